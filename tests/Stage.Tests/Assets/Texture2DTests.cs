/*
 * Checks pixel access in Texture2D: reading single pixels and blocks, refusing bad coordinates and
 * sizes, copying arrays and counting versions. The reading tests share one small static texture
 * that none of them changes, and Pixel computes the colour expected at each position. Tests that
 * write make a texture of their own.
 */
namespace Stage.Tests.Assets;

public class Texture2DTests
{
    // 3 by 2, row by row from the top: the pixel at (x, y) has red x / 10 and green y / 10.
    private static readonly Texture2D Texture = new(3, 2,
    [
        Pixel(0, 0), Pixel(1, 0), Pixel(2, 0),
        Pixel(0, 1), Pixel(1, 1), Pixel(2, 1),
    ]);

    [Fact]
    public void A_texture_from_pixels_has_their_size_and_reads_them_back_by_column_and_row()
    {
        Assert.Equal((3, 2), (Texture.width, Texture.height));
        Assert.True(Texture.GetPixel(2, 1).Equals(Pixel(2, 1)));
        Assert.True(Texture.GetPixel(0, 1).Equals(Pixel(0, 1)));
    }

    /// <summary>
    /// Empty blocks are allowed, even at (3, 2), just past the last pixel, because nothing is read
    /// there.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, 2)]
    [InlineData(1, 0, 2, 2)]
    [InlineData(1, 1, 2, 1)]
    [InlineData(2, 0, 1, 2)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(3, 2, 0, 0)]
    public void GetPixels_reads_a_block_row_by_row_from_its_top_left_pixel(int x, int y, int width, int height)
    {
        var block = Texture.GetPixels(x, y, width, height);

        var expected = new List<Color>();
        for (var row = y; row < y + height; row++)
        {
            for (var column = x; column < x + width; column++)
                expected.Add(Pixel(column, row));
        }
        Assert.Equal(expected, block);
    }

    /// <summary>
    /// A block must fit on both axes: x 1 with width 3 ends at 4, past the width of 3. In the last
    /// row 1 + int.MaxValue wraps to a negative number, so a plain check of the sum against the
    /// width would let it through.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 1, 1)]
    [InlineData(0, -1, 1, 1)]
    [InlineData(0, 0, -1, 1)]
    [InlineData(0, 0, 1, -1)]
    [InlineData(1, 0, 3, 1)]
    [InlineData(0, 1, 1, 2)]
    [InlineData(3, 0, 1, 1)]
    [InlineData(1, 1, int.MaxValue, 1)]
    public void GetPixels_refuses_a_block_that_leaves_the_texture(int x, int y, int width, int height)
    {
        // Throws matches the exact type, so a derived exception such as
        // ArgumentOutOfRangeException would fail this test.
        Assert.Throws<ArgumentException>(() => Texture.GetPixels(x, y, width, height));
    }

    /// <summary>
    /// Each axis needs its own check. With rows stored one after another, (3, 0) gives index 0 * 3
    /// + 3 = 3, which is inside the array but belongs to the pixel (0, 1).
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(3, 0)]
    [InlineData(0, 2)]
    [InlineData(0, -1)]
    public void GetPixel_refuses_a_pixel_outside_the_texture_instead_of_reading_the_next_row(int x, int y)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Texture.GetPixel(x, y));
    }

    /// <summary>
    /// In the first two rows the empty array matches the product of the sizes, so only the check
    /// for positive sizes can refuse them. The other two have one pixel too few and one too many
    /// for 2 * 2 = 4.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(2, 0, 0)]
    [InlineData(2, 2, 3)]
    [InlineData(2, 2, 5)]
    public void A_size_that_is_not_positive_or_does_not_match_the_pixels_is_refused(int width, int height, int count)
    {
        Assert.Throws<ArgumentException>(() => new Texture2D(width, height, new Color[count]));
    }

    [Fact]
    public void The_texture_keeps_its_own_copy_of_the_pixels_both_ways()
    {
        var source = new[] { Color.red, Color.blue };
        var texture = new Texture2D(2, 1, source);

        source[0] = Color.green;
        // Writes into the returned array, which must be a copy as well, or the texture would turn
        // green here.
        texture.GetPixels()[1] = Color.green;

        Assert.Equal([Color.red, Color.blue], texture.GetPixels());
    }

    [Fact]
    public void SetPixels_replaces_size_and_pixels_and_counts_a_version_while_a_refused_call_changes_nothing()
    {
        var texture = new Texture2D();
        Assert.Equal((1, 1, 0), (texture.width, texture.height, texture.version));
        Assert.True(texture.GetPixel(0, 0).Equals(Color.white));

        texture.SetPixels(1, 2, [Color.red, Color.blue]);
        // Four pixels are needed and one is given. The checks below show that size, pixels and
        // version all stay as the first call left them, with the version at 1.
        Assert.Throws<ArgumentException>(() => texture.SetPixels(2, 2, [Color.red]));

        Assert.Equal((1, 2, 1), (texture.width, texture.height, texture.version));
        Assert.Equal([Color.red, Color.blue], texture.GetPixels());
    }

    /// <summary>
    /// Gives each position its own colour, so a swapped row and column or a wrong offset is
    /// noticed.
    /// </summary>
    private static Color Pixel(int x, int y) => new(x / 10f, y / 10f, 0f, 1f);
}
