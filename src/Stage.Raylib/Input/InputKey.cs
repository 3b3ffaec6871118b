namespace Stage.Raylib.Input;

/// <summary>The keys the window gives meaning to; script lines name them as written here.</summary>
internal enum InputKey
{
    /// <summary>Moves the focus to the next selectable, or the previous one with shift.</summary>
    Tab,

    /// <summary>Clears the focus.</summary>
    Escape,

    /// <summary>Finishes editing a field, or clicks the focused button or toggle.</summary>
    Enter,

    /// <summary>Clicks the focused button or toggle.</summary>
    Space,

    /// <summary>Deletes before the caret.</summary>
    Backspace,

    /// <summary>Deletes after the caret.</summary>
    Delete,

    /// <summary>Moves the caret left.</summary>
    Left,

    /// <summary>Moves the caret right.</summary>
    Right,

    /// <summary>Moves the caret to the start.</summary>
    Home,

    /// <summary>Moves the caret to the end.</summary>
    End,

    /// <summary>Selects the whole text of the focused field (control and A).</summary>
    SelectAll,
}
