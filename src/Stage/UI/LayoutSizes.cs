using System.Numerics;

namespace Stage.UI;

/// <summary>What a layout asks of each child: whether it takes part, and the size it would like.</summary>
public static class LayoutSizes
{
    /// <summary>Whether a layout places <paramref name="child"/>: it is active and no layout element tells layouts to leave it.</summary>
    public static bool TakesPart(Transform child) =>
        child.sceneObject.activeSelf && child.GetComponent<LayoutElement>() is not { enabled: true, ignoreLayout: true };

    /// <summary>The size <paramref name="child"/> would like: a layout element's sizes where set, else its own layout's or its text's
    /// preferred size, else its rectangle's own size on each axis where its anchors meet.</summary>
    public static Vector2 GetPreferredSize(Transform child)
    {
        var size = child.GetComponent<LayoutGroup>() is { enabled: true } group ? group.GetPreferredSize()
            : child.GetComponent<TextGraphic>() is { enabled: true } text ? text.GetPreferredSize()
            : OwnSize(child);
        if (child.GetComponent<LayoutElement>() is { enabled: true } element)
        {
            if (element.preferredWidth >= 0f)
                size.X = element.preferredWidth;
            if (element.preferredHeight >= 0f)
                size.Y = element.preferredHeight;
        }
        return size;
    }

    // A rectangle stretched between two anchors has no size of its own on that axis.
    private static Vector2 OwnSize(Transform child)
    {
        var span = child.offsetMax - child.offsetMin;
        return new Vector2(child.anchorMin.X == child.anchorMax.X ? span.X : 0f, child.anchorMin.Y == child.anchorMax.Y ? span.Y : 0f);
    }
}
