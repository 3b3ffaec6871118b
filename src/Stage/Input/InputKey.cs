using Stage.UI;

namespace Stage.Input;

/// <summary>The keys the window gives meaning to; script lines name them as written here.</summary>
/// <remarks>The editing keys are the input field's own <see cref="EditKey"/> values, so a press reaches a field as it is.</remarks>
public enum InputKey
{
    /// <inheritdoc cref="EditKey.Backspace"/>
    Backspace = EditKey.Backspace,

    /// <inheritdoc cref="EditKey.Delete"/>
    Delete = EditKey.Delete,

    /// <summary>Moves the caret of the focused field left, or the focused slider.</summary>
    Left = EditKey.Left,

    /// <summary>Moves the caret of the focused field right, or the focused slider.</summary>
    Right = EditKey.Right,

    /// <inheritdoc cref="EditKey.Home"/>
    Home = EditKey.Home,

    /// <inheritdoc cref="EditKey.End"/>
    End = EditKey.End,

    /// <summary>Selects the whole text of the focused field (control and A).</summary>
    SelectAll = EditKey.SelectAll,

    /// <summary>Moves the focus to the next selectable, or the previous one with shift.</summary>
    Tab = EditKey.Submit + 1,

    /// <summary>Clears the focus.</summary>
    Escape,

    /// <summary>Finishes editing a field, or clicks the focused button or toggle.</summary>
    Enter,

    /// <summary>Clicks the focused button or toggle.</summary>
    Space,

    /// <summary>Moves the focused slider, or the highlight of an open dropdown's list, up.</summary>
    Up,

    /// <summary>Moves the focused slider, or the highlight of an open dropdown's list, down.</summary>
    Down,
}
