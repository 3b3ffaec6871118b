using System.Numerics;

namespace Stage.UI;

/// <summary>A widget that follows the pointer while its button is held down after a press on it.</summary>
/// <remarks>Points and rectangles are in the window's scene pixels; the rectangle is the widget's own, before rotation.</remarks>
public interface IDragHandler
{
    /// <summary>The pointer was pressed at <paramref name="point"/> on the widget laid out in <paramref name="rect"/>.</summary>
    void OnBeginDrag(Vector2 point, Rect rect);

    /// <summary>The pointer moved to <paramref name="point"/> with the button still held.</summary>
    void OnDrag(Vector2 point, Rect rect);

    /// <summary>The button was released, or the drag was taken over.</summary>
    void OnEndDrag();
}
