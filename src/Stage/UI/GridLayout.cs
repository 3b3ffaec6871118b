using System.Numerics;

namespace Stage.UI;

/// <summary>Places the active children in cells of one size, row by row with a fixed number of columns, or column by column with a fixed number of rows.</summary>
public class GridLayout : LayoutGroup
{
    /// <summary>The size of every cell in pixels.</summary>
    [field: SerializeField]
    public Vector2 cellSize { get; set; } = new(100f, 100f);

    /// <summary>Pixels between neighbouring cells, across and down.</summary>
    [field: SerializeField]
    public Vector2 spacing { get; set; }

    /// <summary>Whether the number of columns or of rows is fixed.</summary>
    [field: SerializeField]
    public GridConstraint constraint { get; set; } = GridConstraint.FixedColumns;

    /// <summary>The fixed number of columns or rows; at least 1 is used.</summary>
    [field: SerializeField]
    public int constraintCount { get; set; } = 2;

    /// <inheritdoc/>
    public override Vector2 GetPreferredSize()
    {
        var (columns, rows) = Shape(CountParts());
        return Block(columns, rows) + new Vector2(padding.horizontal, padding.vertical);
    }

    /// <inheritdoc/>
    private protected override void PlaceChildren()
    {
        var own = transform;
        var (columns, rows) = Shape(CountParts());
        var block = Block(columns, rows);
        var fractions = AlignmentFractions();
        var left = BlockStart(fractions.X, block.X, padding.left, padding.right);
        var top = BlockStart(fractions.Y, block.Y, padding.top, padding.bottom);
        var index = 0;
        for (var i = 0; i < own.childCount; i++)
        {
            var child = own.GetChild(i);
            if (!LayoutSizes.TakesPart(child))
                continue;
            var (column, row) = constraint == GridConstraint.FixedColumns ? (index % columns, index / columns) : (index / rows, index % rows);
            PlaceX(child, fractions.X, left + column * (cellSize.X + spacing.X), cellSize.X);
            PlaceY(child, fractions.Y, top + row * (cellSize.Y + spacing.Y), cellSize.Y);
            index++;
        }
    }

    /// <inheritdoc/>
    private protected override void AddSettings(ref HashCode hash)
    {
        hash.Add(cellSize);
        hash.Add(spacing);
        hash.Add(constraint);
        hash.Add(constraintCount);
    }

    private int CountParts()
    {
        var own = transform;
        var count = 0;
        for (var i = 0; i < own.childCount; i++)
        {
            if (LayoutSizes.TakesPart(own.GetChild(i)))
                count++;
        }
        return count;
    }

    // A grid with fewer children than its fixed count is only as wide, or as tall, as its children.
    private (int Columns, int Rows) Shape(int count)
    {
        var fixedCount = Math.Max(1, constraintCount);
        var other = (count + fixedCount - 1) / fixedCount;
        var used = Math.Min(fixedCount, count);
        return constraint == GridConstraint.FixedColumns ? (used, other) : (other, used);
    }

    private Vector2 Block(int columns, int rows) => new(
        columns * cellSize.X + Math.Max(0, columns - 1) * spacing.X,
        rows * cellSize.Y + Math.Max(0, rows - 1) * spacing.Y);
}
