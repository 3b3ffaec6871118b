namespace Stage.UI;

/// <summary>The editing keys an input field understands.</summary>
public enum EditKey
{
    /// <summary>Delete before the caret.</summary>
    Backspace,

    /// <summary>Delete after the caret.</summary>
    Delete,

    /// <summary>Caret one left.</summary>
    Left,

    /// <summary>Caret one right.</summary>
    Right,

    /// <summary>Caret to the start.</summary>
    Home,

    /// <summary>Caret to the end.</summary>
    End,

    /// <summary>Select everything.</summary>
    SelectAll,

    /// <summary>Finish editing.</summary>
    Submit,
}
