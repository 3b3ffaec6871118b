/*
 * Polls raylib's window state into an InputState. The pointer fields are overwritten on each Read,
 * while keys and text are appended to what the state already holds, so nothing here clears earlier
 * entries. Named keys go through KeyMap, and typed characters come separately from raylib's
 * character queue.
 */
using System.Text;
using Raylib_cs;
using Stage.Input;

namespace Stage.Raylib.Input;

/// <summary>Reads the real mouse and keyboard of the window.</summary>
internal sealed class RaylibInputSource : IInputSource
{
    private static readonly (KeyboardKey native, InputKey key)[] KeyMap =
    [
        (KeyboardKey.Tab, InputKey.Tab),
        (KeyboardKey.Escape, InputKey.Escape),
        (KeyboardKey.Enter, InputKey.Enter),
        (KeyboardKey.KpEnter, InputKey.Enter),
        (KeyboardKey.Space, InputKey.Space),
        (KeyboardKey.Backspace, InputKey.Backspace),
        (KeyboardKey.Delete, InputKey.Delete),
        (KeyboardKey.Left, InputKey.Left),
        (KeyboardKey.Right, InputKey.Right),
        (KeyboardKey.Up, InputKey.Up),
        (KeyboardKey.Down, InputKey.Down),
        (KeyboardKey.Home, InputKey.Home),
        (KeyboardKey.End, InputKey.End),
    ];

    /// <inheritdoc/>
    public void Read(InputState state)
    {
        state.PointerPresent = Native.IsCursorOnScreen();
        // PointerZoom must be set and non-zero before Read; with a zoom of 2, a mouse at (300,
        // 200) becomes (150, 100).
        state.PointerPosition = Native.GetMousePosition() / state.PointerZoom;
        state.PointerDown = Native.IsMouseButtonDown(MouseButton.Left);
        state.WheelTurn = Native.GetMouseWheelMoveV();
        ReadKeys(state);
        ReadText(state.TypedText);
    }

    private static void ReadKeys(InputState state)
    {
        var shift = Native.IsKeyDown(KeyboardKey.LeftShift) || Native.IsKeyDown(KeyboardKey.RightShift);
        var control = Native.IsKeyDown(KeyboardKey.LeftControl) || Native.IsKeyDown(KeyboardKey.RightControl);
        foreach (var (native, key) in KeyMap)
        {
            // Repeats count as presses, so holding Backspace keeps deleting.
            if (Native.IsKeyPressed(native) || Native.IsKeyPressedRepeat(native))
                state.Keys.Add(new KeyPress(key, shift));
        }
        if (control && Native.IsKeyPressed(KeyboardKey.A))
            state.Keys.Add(new KeyPress(InputKey.SelectAll));
    }

    private static void ReadText(StringBuilder typed)
    {
        Span<char> units = stackalloc char[2];
        // Each call takes one code point from the queue, and 0 means it is empty.
        for (var codepoint = Native.GetCharPressed(); codepoint != 0; codepoint = Native.GetCharPressed())
        {
            // Values that are no Unicode scalar are dropped; U+1F600 fills both units.
            if (Rune.TryCreate(codepoint, out var rune))
                typed.Append(units[..rune.EncodeToUtf16(units)]);
        }
    }
}
