using System.Numerics;
using Stage.Frames;
using Stage.UI;

namespace Stage.Input;

/// <summary>Finds what the pointer is over: the topmost raycast-target graphic or widget under it, and the selectable it belongs to.</summary>
/// <remarks>What lies outside the scroll view that clips it cannot be hit.</remarks>
public static class HitTester
{
    /// <summary>The selectable on or above the topmost raycast-target graphic at <paramref name="point"/>, or null.</summary>
    /// <remarks>A raycast target without a selectable still blocks whatever lies beneath it.</remarks>
    public static Selectable? FindSelectable(DrawList list, Vector2 point, Rect screen) => SelectableOf(FindTop(list, point, screen));

    /// <summary>The topmost item at <paramref name="point"/> that takes the pointer: a raycast-target graphic or a widget that draws its own parts; or null.</summary>
    public static Component? FindTop(DrawList list, Vector2 point, Rect screen)
    {
        var items = list.Items;
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (item is Graphic { raycastTarget: false } || !list.GetClip(i).Contains(point))
                continue;
            if (WidgetGeometry.Of(item.transform, screen).Contains(point))
                return item;
        }
        return null;
    }

    /// <summary>The selectable <paramref name="item"/> belongs to: itself, or the nearest on its object or above it.</summary>
    public static Selectable? SelectableOf(Component? item) => item switch
    {
        null => null,
        Selectable selectable => selectable,
        _ => FindInParents(item.transform),
    };

    /// <summary>The nearest component of type <typeparamref name="T"/> on <paramref name="node"/>'s object or above it.</summary>
    public static T? FindInParents<T>(Transform? node) where T : class
    {
        for (; node is not null; node = node.parent)
        {
            if (node.sceneObject.GetComponent<T>() is { } found)
                return found;
        }
        return null;
    }

    private static Selectable? FindInParents(Transform? node) => FindInParents<Selectable>(node);
}
