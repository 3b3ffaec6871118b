namespace Stage.Input;

/// <summary>One key press of a frame, with whether shift was held.</summary>
/// <param name="Key">The key.</param>
/// <param name="Shift">Whether shift was held, which reverses Tab and extends the selection with caret keys.</param>
public readonly record struct KeyPress(InputKey Key, bool Shift = false);
