using System.Numerics;
using Stage.Input;

namespace Stage.Scripting;

/// <summary>What a script does in one frame, or over <see cref="Frames"/> frames for a wait.</summary>
/// <param name="Line">The script line it comes from, for messages.</param>
/// <param name="Target">The object whose rectangle's centre the pointer moves to, if any.</param>
/// <param name="PointerDown">The new state of the pointer's button, if it changes.</param>
/// <param name="Key">A key pressed, if any.</param>
/// <param name="Text">Text typed, if any.</param>
/// <param name="ScreenshotPath">Where to save a screenshot of this frame, if any.</param>
/// <param name="Frames">How many frames the step lasts.</param>
/// <param name="WindowSize">The window's new width and height at scale 1, if it is resized.</param>
/// <param name="PointerShift">Pixels the pointer moves by from where it is, if it moves without a target.</param>
/// <param name="WheelTurn">Notches the wheel turns this frame, a positive y away from the user, if it turns.</param>
public readonly record struct ScriptStep(
    int Line,
    string? Target = null,
    bool? PointerDown = null,
    KeyPress? Key = null,
    string? Text = null,
    string? ScreenshotPath = null,
    int Frames = 1,
    (int Width, int Height)? WindowSize = null,
    Vector2? PointerShift = null,
    Vector2? WheelTurn = null);
