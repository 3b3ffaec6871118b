namespace Stage;

/// <summary>Work that runs once per frame, after the behaviours' update hooks, without being a component.</summary>
public interface IFrameCallback
{
    /// <summary>Does this frame's work.</summary>
    /// <returns>True to run again next frame; false to be dropped until added again.</returns>
    bool OnFrame();
}
