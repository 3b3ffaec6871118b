namespace Stage.UI;

/// <summary>Room a layout keeps free inside its rectangle, in pixels from each edge.</summary>
public struct Padding
{
    /// <summary>Pixels from the left edge.</summary>
    public float left;

    /// <summary>Pixels from the top edge.</summary>
    public float top;

    /// <summary>Pixels from the right edge.</summary>
    public float right;

    /// <summary>Pixels from the bottom edge.</summary>
    public float bottom;

    /// <summary>Padding of the given pixels from each edge.</summary>
    public Padding(float left, float top, float right, float bottom) => (this.left, this.top, this.right, this.bottom) = (left, top, right, bottom);

    /// <summary>The same padding from every edge.</summary>
    public static Padding All(float pixels) => new(pixels, pixels, pixels, pixels);

    /// <summary>The left and right padding together.</summary>
    public readonly float horizontal => left + right;

    /// <summary>The top and bottom padding together.</summary>
    public readonly float vertical => top + bottom;
}
