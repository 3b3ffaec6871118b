namespace Stage.UI;

/// <summary>A widget that reacts to the arrow keys while it has the focus.</summary>
public interface IMoveHandler
{
    /// <summary>An arrow key was pressed.</summary>
    /// <returns>Whether the widget used the key.</returns>
    bool OnMove(MoveDirection direction);
}
