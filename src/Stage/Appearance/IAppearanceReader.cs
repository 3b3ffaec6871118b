namespace Stage.Appearance;

/// <summary>Reads the system's appearance preference in one way (a settings service, a registry value, a preferences file).</summary>
/// <remarks>
/// A reader may answer from any thread; <see cref="SystemAppearance"/> hands its answers to the main thread.
/// It must not block <see cref="Start"/> and must not throw from its background work.
/// </remarks>
public interface IAppearanceReader : IDisposable
{
    /// <summary>Starts reading: reports the preference at once, then each change, or reports why it cannot answer.</summary>
    /// <param name="feed">Where answers and failures go.</param>
    void Start(AppearanceFeed feed);
}
