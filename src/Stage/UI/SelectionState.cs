namespace Stage.UI;

/// <summary>The visual state of a selectable.</summary>
public enum SelectionState
{
    /// <summary>Idle.</summary>
    Normal,

    /// <summary>The pointer is over it.</summary>
    Highlighted,

    /// <summary>The pointer is pressed on it.</summary>
    Pressed,

    /// <summary>It has the focus.</summary>
    Selected,

    /// <summary>It is not interactable.</summary>
    Disabled,
}
