/*
 * Checks the Color type, above all its two kinds of equality. The == operator tolerates a small
 * distance between colours, while Equals compares exactly so that equal colours have equal hashes.
 * Tests of arithmetic and conversion therefore use Equals, which lets no rounding difference pass.
 * The remaining tests cover the hash, Lerp, products, byte channels and text output.
 */
namespace Stage.Tests.Math;

public class ColorTests
{
    /// <summary>
    /// The cases place the limit on the summed squares at about 1e-10. One channel off by 0.0000099
    /// gives 9.8e-11 and is equal, while 0.00001 is not. Four channels off by 0.0000049 sum to
    /// 9.6e-11 and pass; at 0.0000051 they sum to 1.04e-10 and fail.
    /// </summary>
    [Theory]
    [InlineData(0.0000099f, 0f, 0f, 0f, true)]
    [InlineData(0.00001f, 0f, 0f, 0f, false)]
    [InlineData(0f, 0f, 0f, -0.0000099f, true)]
    [InlineData(0f, 0f, -0.00001f, 0f, false)]
    [InlineData(0.0000049f, 0.0000049f, 0.0000049f, 0.0000049f, true)]
    [InlineData(0.0000051f, 0.0000051f, 0.0000051f, 0.0000051f, false)]
    [InlineData(0f, 0f, 0f, 0f, true)]
    [InlineData(1f, 0f, 0f, 0f, false)]
    public void Equality_holds_while_the_squared_channel_distance_stays_below_the_threshold(float dr, float dg, float db, float da, bool equal)
    {
        var zero = new Color(0f, 0f, 0f, 0f);
        var other = new Color(dr, dg, db, da);

        Assert.Equal(equal, zero == other);
        Assert.Equal(!equal, zero != other);
        Assert.Equal(equal, other == zero);
    }

    [Fact]
    public void Equals_is_exact_so_that_it_agrees_with_the_hash()
    {
        var color = new Color(0.2f, 0.4f, 0.6f, 0.8f);
        // A difference of 1e-6 squares to about 1e-12, far inside the tolerance of ==, yet the
        // floats are not identical.
        var near = new Color(0.2f + 1e-6f, 0.4f, 0.6f, 0.8f);

        Assert.True(color == near);
        Assert.False(color.Equals(near));
        Assert.False(color.Equals((object)near));
        Assert.True(color.Equals((object)new Color(0.2f, 0.4f, 0.6f, 0.8f)));
        Assert.False(color.Equals("RGBA"));
    }

    [Theory]
    [InlineData(0.2f, 0.4f, 0.6f, 0.8f)]
    [InlineData(1f, 0f, 0.5f, 1f)]
    [InlineData(-0.3f, 1.2f, 0f, 0f)]
    public void The_hash_is_the_standard_channel_hash(float r, float g, float b, float a)
    {
        // The shifts differ per channel so that a value contributes different bits depending on
        // the channel it sits in.
        var expected = r.GetHashCode() ^ (g.GetHashCode() << 2) ^ (b.GetHashCode() >> 2) ^ (a.GetHashCode() >> 1);

        Assert.Equal(expected, new Color(r, g, b, a).GetHashCode());
    }

    [Fact]
    public void Swapping_channels_changes_the_hash()
    {
        // Both colours hold the values 1, 0, 0, 1 in some order, so a plain XOR of the channels
        // would give them the same hash.
        Assert.NotEqual(new Color(1f, 0f, 0f, 1f).GetHashCode(), new Color(0f, 1f, 0f, 1f).GetHashCode());
    }

    [Fact]
    public void Lerp_blends_channel_by_channel_and_clamps_its_factor()
    {
        var from = new Color(0f, 1f, 0f, 0f);
        var to = new Color(1f, 0f, 0.5f, 1f);

        Assert.True(Color.Lerp(from, to, 0.5f).Equals(new Color(0.5f, 0.5f, 0.25f, 0.5f)));
        // Factors outside 0 to 1 must return an endpoint exactly, not extrapolate past it.
        Assert.True(Color.Lerp(from, to, -1f).Equals(from));
        Assert.True(Color.Lerp(from, to, 2f).Equals(to));
    }

    [Fact]
    public void Products_multiply_every_channel_alpha_included()
    {
        var color = new Color(0.5f, 0.25f, 1f, 0.5f);

        // Blue becomes 2, so products are not clamped to 1.
        Assert.True((color * 2f).Equals(new Color(1f, 0.5f, 2f, 1f)));
        Assert.True((color * new Color(0.5f, 2f, 0f, 1f)).Equals(new Color(0.25f, 0.5f, 0f, 0.5f)));
    }

    [Fact]
    public void Byte_channels_map_255_to_one_and_alpha_defaults_to_opaque()
    {
        // 51 / 255 is 0.2. The omitted fourth argument gives an alpha of 1.
        Assert.True(Color.FromBytes(255, 0, 51).Equals(new Color(1f, 0f, 0.2f, 1f)));
        Assert.True(Color.FromBytes(0, 0, 0, 0).Equals(Color.clear));
    }

    [Fact]
    public void The_text_form_is_invariant()
    {
        var previous = Thread.CurrentThread.CurrentCulture;
        // German formatting writes a decimal comma, so culture-dependent output would read
        // "1,000". The finally block restores the culture because the thread may go on to run
        // other tests.
        Thread.CurrentThread.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
        try
        {
            Assert.Equal("RGBA(1.000, 0.500, 0.000, 1.000)", new Color(1f, 0.5f, 0f).ToString());
        }
        finally
        {
            Thread.CurrentThread.CurrentCulture = previous;
        }
    }
}
