using System.Numerics;
using Stage.Frames;
using Stage.UI;

namespace Stage.Input;

/// <summary>Finds what the pointer is over: the topmost raycast-target graphic under it, and the selectable it belongs to.</summary>
public static class HitTester
{
    /// <summary>The selectable on or above the topmost raycast-target graphic at <paramref name="point"/>, or null.</summary>
    /// <remarks>A raycast target without a selectable still blocks whatever lies beneath it.</remarks>
    public static Selectable? FindSelectable(DrawList list, Vector2 point, Rect screen)
    {
        var graphics = list.Graphics;
        for (var i = graphics.Count - 1; i >= 0; i--)
        {
            var graphic = graphics[i];
            if (graphic.raycastTarget && WidgetGeometry.Of(graphic.transform, screen).Contains(point))
                return FindInParents(graphic.transform);
        }
        return null;
    }

    private static Selectable? FindInParents(Transform? node)
    {
        for (; node is not null; node = node.parent)
        {
            var selectable = node.sceneObject.GetComponent<Selectable>();
            if (selectable is not null)
                return selectable;
        }
        return null;
    }
}
