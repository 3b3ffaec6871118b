using System.Numerics;
using Stage.Input;
using Stage.Frames;

namespace Stage.Scripting;

/// <summary>Plays a script as the window's input: the pointer moves to named objects and presses there, keys and text arrive
/// as if typed, through the same path as the real mouse and keyboard.</summary>
/// <remarks>Screenshot and resize steps are handed to the callbacks; without one, such a step does nothing.</remarks>
public sealed class ScriptedInputSource(Script script, Action<string>? requestScreenshot = null, Action<int, int>? requestResize = null) : IInputSource
{
    private int next;
    private int framesLeft;
    private bool pointerPresent;
    private Vector2 pointer;
    private bool pointerDown;

    /// <summary>Whether every step has run.</summary>
    public bool IsFinished => next >= script.Steps.Count && framesLeft == 0;

    /// <inheritdoc/>
    /// <exception cref="ScriptException">A step names an object that is not active in any loaded scene.</exception>
    public void Read(InputState state)
    {
        if (framesLeft > 0)
            framesLeft--;
        else if (next < script.Steps.Count)
            Run(script.Steps[next++], state);
        state.PointerPresent = pointerPresent;
        state.PointerPosition = pointer;
        state.PointerDown = pointerDown;
    }

    private void Run(ScriptStep step, InputState state)
    {
        framesLeft = step.Frames - 1;
        if (step.Target is { } target)
            MovePointerTo(step.Line, target, state.ScreenRect);
        if (step.PointerShift is { } shift)
            pointer += shift;
        if (step.WheelTurn is { } turn)
            state.WheelTurn = turn;
        if (step.PointerDown is { } down)
            pointerDown = down;
        if (step.Key is { } key)
            state.Keys.Add(key);
        if (step.Text is { } text)
            state.TypedText.Append(text);
        if (step.ScreenshotPath is { } path)
            requestScreenshot?.Invoke(path);
        if (step.WindowSize is { } size)
            requestResize?.Invoke(size.Width, size.Height);
    }

    private void MovePointerTo(int line, string name, Rect screen)
    {
        var sceneObject = SceneLookup.FindActive(name) ?? throw MissingObject(line, name);
        var geometry = WidgetGeometry.Of(sceneObject.transform, screen);
        pointer = geometry.ToScreen(geometry.Rect.center);
        pointerPresent = true;
    }

    private static ScriptException MissingObject(int line, string name)
    {
        var closest = SceneLookup.ClosestActiveNames(name);
        var hint = closest.Count == 0 ? string.Empty : $" Closest names: {string.Join(", ", closest)}.";
        return new ScriptException($"Line {line}: no active object is named '{name}'.{hint}");
    }
}
