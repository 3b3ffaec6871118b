/*
 * Checks the values Rect derives from its corner and size, and which of its edges count as inside,
 * all on one shared box.
 */
using System.Numerics;

namespace Stage.Tests.Math;

public class RectTests
{
    private static readonly Rect Box = new(10f, 20f, 30f, 40f);

    [Fact]
    public void Edges_centre_and_size_follow_from_corner_and_size()
    {
        Assert.Equal((10f, 20f, 40f, 60f), (Box.xMin, Box.yMin, Box.xMax, Box.yMax));
        Assert.Equal(new Vector2(25f, 40f), Box.center);
        Assert.Equal(new Vector2(10f, 20f), Box.position);
        Assert.Equal(new Vector2(30f, 40f), Box.size);
    }

    /// <summary>
    /// The box spans 10 to 40 in x and 20 to 60 in y. The point (10, 20) is inside, while x = 40 or
    /// y = 60 is already outside.
    /// </summary>
    [Theory]
    [InlineData(10f, 20f, true)]
    [InlineData(39.9f, 59.9f, true)]
    [InlineData(40f, 30f, false)]
    [InlineData(20f, 60f, false)]
    [InlineData(9.9f, 30f, false)]
    public void Contains_includes_the_small_edges_and_excludes_the_large_ones(float x, float y, bool expected)
    {
        Assert.Equal(expected, Box.Contains(new Vector2(x, y)));
    }
}
