namespace Stage;

/// <summary>Work that runs once per frame, after the behaviours' update hooks, without being a component.</summary>
public interface IFrameCallback
{
    /// <summary>Does this frame's work.</summary>
    /// <returns>True to run again next frame; false to be dropped until added again.</returns>
    bool OnFrame();

    /// <summary>Called instead of the frames left when the player stops, or a new one starts, before this callback asked to stop.</summary>
    /// <remarks>Finish the work at once here, so that nothing stays half done; the default does nothing.</remarks>
    void OnDropped()
    {
    }
}
