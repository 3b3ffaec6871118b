namespace Stage.Input;

/// <summary>Where a frame's pointer and keyboard input comes from: the real mouse and keyboard, or a script.</summary>
public interface IInputSource
{
    /// <summary>Writes this frame's input into <paramref name="state"/>, which has been cleared of last frame's keys and text.</summary>
    void Read(InputState state);
}
