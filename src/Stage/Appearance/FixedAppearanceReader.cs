namespace Stage.Appearance;

/// <summary>Answers one preference and never changes: what the override variable asks for.</summary>
/// <param name="answer">The preference to answer.</param>
public sealed class FixedAppearanceReader(AppearancePreference answer) : IAppearanceReader
{
    /// <inheritdoc/>
    public void Start(AppearanceFeed feed)
    {
        ArgumentNullException.ThrowIfNull(feed);
        feed.Report(answer);
    }

    /// <inheritdoc/>
    public void Dispose()
    {
    }
}
