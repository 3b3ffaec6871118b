namespace Stage.UI;

/// <summary>An arrow key pressed while a widget has the focus.</summary>
public enum MoveDirection
{
    /// <summary>The left arrow.</summary>
    Left,

    /// <summary>The right arrow.</summary>
    Right,

    /// <summary>The up arrow.</summary>
    Up,

    /// <summary>The down arrow.</summary>
    Down,
}
