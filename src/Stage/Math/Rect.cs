using System.Numerics;

namespace Stage;

// The backing fields are marked so that stored data keeps a rectangle as its four numbers.
/// <summary>An axis-aligned rectangle; in layout, y grows downwards from the top-left corner.</summary>
public record struct Rect(
    [field: SerializeField] float x,
    [field: SerializeField] float y,
    [field: SerializeField] float width,
    [field: SerializeField] float height)
{
    /// <summary>The smallest x.</summary>
    public readonly float xMin => x;

    /// <summary>The smallest y.</summary>
    public readonly float yMin => y;

    /// <summary>The largest x.</summary>
    public readonly float xMax => x + width;

    /// <summary>The largest y.</summary>
    public readonly float yMax => y + height;

    /// <summary>The corner with the smallest coordinates.</summary>
    public readonly Vector2 position => new(x, y);

    /// <summary>The width and height.</summary>
    public readonly Vector2 size => new(width, height);

    /// <summary>The middle of the rectangle.</summary>
    public readonly Vector2 center => new(x + width / 2, y + height / 2);

    /// <summary>Whether <paramref name="point"/> lies inside, edges at the small side included.</summary>
    public readonly bool Contains(Vector2 point) => point.X >= x && point.X < xMax && point.Y >= y && point.Y < yMax;
}
