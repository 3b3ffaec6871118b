using System.Numerics;

namespace Stage.UI;

/// <summary>Places the active children one after another along an axis, with spacing between them, each at its preferred size
/// or stretched across the layout.</summary>
public class StackLayout : LayoutGroup
{
    /// <summary>Whether children follow each other left to right or top to bottom.</summary>
    [field: SerializeField]
    public Orientation orientation { get; set; } = Orientation.Vertical;

    /// <summary>Pixels between neighbouring children.</summary>
    [field: SerializeField]
    public float spacing { get; set; }

    /// <summary>Whether children take the layout's whole size across the axis, inside the padding, instead of their preferred size.</summary>
    [field: SerializeField]
    public bool stretchChildren { get; set; }

    /// <inheritdoc/>
    public override Vector2 GetPreferredSize()
    {
        var (along, across, count) = (0f, 0f, 0);
        var own = transform;
        for (var i = 0; i < own.childCount; i++)
        {
            var child = own.GetChild(i);
            if (!LayoutSizes.TakesPart(child))
                continue;
            var size = Along(LayoutSizes.GetPreferredSize(child));
            along += size.X;
            across = Math.Max(across, size.Y);
            count++;
        }
        along += Math.Max(0, count - 1) * spacing;
        var block = new Vector2(along, across);
        return Along(block) + new Vector2(padding.horizontal, padding.vertical);
    }

    /// <inheritdoc/>
    private protected override void PlaceChildren()
    {
        var own = transform;
        var fractions = AlignmentFractions();
        var total = Along(GetPreferredSize() - new Vector2(padding.horizontal, padding.vertical)).X;
        var horizontal = orientation == Orientation.Horizontal;
        var at = horizontal
            ? BlockStart(fractions.X, total, padding.left, padding.right)
            : BlockStart(fractions.Y, total, padding.top, padding.bottom);
        for (var i = 0; i < own.childCount; i++)
        {
            var child = own.GetChild(i);
            if (!LayoutSizes.TakesPart(child))
                continue;
            var size = LayoutSizes.GetPreferredSize(child);
            if (horizontal)
            {
                PlaceX(child, fractions.X, at, size.X);
                PlaceAcrossY(child, fractions.Y, size.Y);
                at += size.X + spacing;
            }
            else
            {
                PlaceY(child, fractions.Y, at, size.Y);
                PlaceAcrossX(child, fractions.X, size.X);
                at += size.Y + spacing;
            }
        }
    }

    /// <inheritdoc/>
    private protected override void AddSettings(ref HashCode hash)
    {
        hash.Add(orientation);
        hash.Add(spacing);
        hash.Add(stretchChildren);
    }

    private void PlaceAcrossX(Transform child, float fraction, float width)
    {
        if (stretchChildren)
            StretchX(child);
        else
            PlaceX(child, fraction, BlockStart(fraction, width, padding.left, padding.right), width);
    }

    private void PlaceAcrossY(Transform child, float fraction, float height)
    {
        if (stretchChildren)
            StretchY(child);
        else
            PlaceY(child, fraction, BlockStart(fraction, height, padding.top, padding.bottom), height);
    }

    // Swaps the axes of a vertical layout, so that X is always along it and Y across it.
    private Vector2 Along(Vector2 size) => orientation == Orientation.Horizontal ? size : new Vector2(size.Y, size.X);
}
