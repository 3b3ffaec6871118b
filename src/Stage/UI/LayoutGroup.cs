using System.Numerics;

namespace Stage.UI;

/// <summary>The base of layouts: places the active children of its object, at most once per frame and only when something
/// they depend on changed.</summary>
/// <remarks>
/// Children are placed through their anchors and offsets, so that a layout needs no knowledge of its own rectangle's size:
/// alignment anchors the block of children to the matching point of the rectangle. A child's size comes from
/// <see cref="LayoutSizes.GetPreferredSize"/>, so rows fit their labels and nested layouts their children.
/// </remarks>
public abstract class LayoutGroup : Behaviour
{
    private int placedSignature;
    private bool placed;

    /// <summary>Room kept free inside the rectangle.</summary>
    [field: SerializeField]
    public Padding padding { get; set; }

    /// <summary>The point of the rectangle the block of children is aligned to.</summary>
    [field: SerializeField]
    public TextAnchor childAlignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Whether the layout sizes its own rectangle to its preferred size, on each axis where its anchors meet.</summary>
    [field: SerializeField]
    public bool fitContent { get; set; }

    /// <summary>The size the children and padding need together.</summary>
    public abstract Vector2 GetPreferredSize();

    /// <summary>Places the children now, whether or not anything changed.</summary>
    public void LayoutNow()
    {
        PlaceChildren();
        if (fitContent)
            FitOwnSize();
        placedSignature = ComputeSignature();
        placed = true;
    }

    /// <summary>Places the children of this frame when something under the layout changed since it last placed them.</summary>
    protected override void Update()
    {
        if (!placed || ComputeSignature() != placedSignature)
            LayoutNow();
    }

    /// <summary>Sets the anchors and offsets of every child that takes part.</summary>
    private protected abstract void PlaceChildren();

    /// <summary>Adds the layout's own settings to <paramref name="hash"/>.</summary>
    private protected abstract void AddSettings(ref HashCode hash);

    /// <summary>The alignment as fractions of the rectangle: 0 at the left or top, 0.5 in the middle, 1 at the right or bottom.</summary>
    private protected Vector2 AlignmentFractions() => childAlignment switch
    {
        TextAnchor.UpperLeft => new(0f, 0f),
        TextAnchor.UpperCenter => new(0.5f, 0f),
        TextAnchor.UpperRight => new(1f, 0f),
        TextAnchor.MiddleLeft => new(0f, 0.5f),
        TextAnchor.MiddleCenter => new(0.5f, 0.5f),
        TextAnchor.MiddleRight => new(1f, 0.5f),
        TextAnchor.LowerLeft => new(0f, 1f),
        TextAnchor.LowerCenter => new(0.5f, 1f),
        _ => new(1f, 1f),
    };

    /// <summary>Where a block of <paramref name="total"/> pixels starts, relative to the anchor point at <paramref name="fraction"/> of an axis
    /// whose padding is <paramref name="before"/> and <paramref name="after"/>.</summary>
    private protected static float BlockStart(float fraction, float total, float before, float after) =>
        -fraction * total + before * (1f - fraction) - after * fraction;

    /// <summary>Places <paramref name="child"/> on the X axis: anchored at <paramref name="anchor"/>, from <paramref name="start"/> for <paramref name="length"/> pixels.</summary>
    private protected static void PlaceX(Transform child, float anchor, float start, float length)
    {
        child.anchorMin.X = child.anchorMax.X = anchor;
        child.offsetMin.X = start;
        child.offsetMax.X = start + length;
    }

    /// <summary>Places <paramref name="child"/> on the Y axis: anchored at <paramref name="anchor"/>, from <paramref name="start"/> for <paramref name="length"/> pixels.</summary>
    private protected static void PlaceY(Transform child, float anchor, float start, float length)
    {
        child.anchorMin.Y = child.anchorMax.Y = anchor;
        child.offsetMin.Y = start;
        child.offsetMax.Y = start + length;
    }

    /// <summary>Stretches <paramref name="child"/> across the X axis, inside the padding.</summary>
    private protected void StretchX(Transform child)
    {
        (child.anchorMin.X, child.anchorMax.X) = (0f, 1f);
        (child.offsetMin.X, child.offsetMax.X) = (padding.left, -padding.right);
    }

    /// <summary>Stretches <paramref name="child"/> across the Y axis, inside the padding.</summary>
    private protected void StretchY(Transform child)
    {
        (child.anchorMin.Y, child.anchorMax.Y) = (0f, 1f);
        (child.offsetMin.Y, child.offsetMax.Y) = (padding.top, -padding.bottom);
    }

    private void FitOwnSize()
    {
        var own = transform;
        var size = GetPreferredSize();
        if (own.anchorMin.X == own.anchorMax.X)
            own.offsetMax.X = own.offsetMin.X + size.X;
        if (own.anchorMin.Y == own.anchorMax.Y)
            own.offsetMax.Y = own.offsetMin.Y + size.Y;
    }

    // Everything placing depends on: the settings, and each child's part, wanted size and current placement, so that a
    // child moved by anything else is put back.
    private int ComputeSignature()
    {
        var hash = new HashCode();
        AddSettings(ref hash);
        hash.Add(padding.left);
        hash.Add(padding.top);
        hash.Add(padding.right);
        hash.Add(padding.bottom);
        hash.Add(childAlignment);
        hash.Add(fitContent);
        var own = transform;
        // Only the own size counts: a scroll view moves its content without changing what the layout placed.
        if (fitContent)
        {
            hash.Add(own.anchorMin);
            hash.Add(own.anchorMax);
            hash.Add(own.offsetMax - own.offsetMin);
        }
        for (var i = 0; i < own.childCount; i++)
        {
            var child = own.GetChild(i);
            var takesPart = LayoutSizes.TakesPart(child);
            hash.Add(takesPart);
            if (!takesPart)
                continue;
            hash.Add(LayoutSizes.GetPreferredSize(child));
            AddPlacement(ref hash, child);
        }
        return hash.ToHashCode();
    }

    private static void AddPlacement(ref HashCode hash, Transform node)
    {
        hash.Add(node.anchorMin);
        hash.Add(node.anchorMax);
        hash.Add(node.offsetMin);
        hash.Add(node.offsetMax);
    }
}
