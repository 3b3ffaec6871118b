/*
 * Checks the comparer that treats colours as equal when their channels round to the same bytes.
 * Equality and hash code are tested together, since equal colours must share a hash. The expected
 * values follow from clamping a channel to 0 to 1, multiplying by 255 and rounding halves to the
 * even number.
 */
using Stage;

namespace Skinvane.Tests.Utilities;

public class Color32ComparerTests
{
    /// <summary>
    /// 0.5 gives 127.5, which rounds to 128 like 0.501 (127.755), while 0.498 (126.99) gives 127.
    /// Both 1.5 and 2.5 round to 2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.501f, true)]
    [InlineData(0.5f, 0.498f, false)]
    [InlineData(1.2f, 1f, true)]
    [InlineData(-0.3f, 0f, true)]
    [InlineData(0.5f / 255f, 0f, true)]
    [InlineData(1.5f / 255f, 2f / 255f, true)]
    [InlineData(2.5f / 255f, 2f / 255f, true)]
    [InlineData(0.51f / 255f, 0f, false)]
    public void Channels_compare_after_rounding_half_to_even_at_8_bits(float a, float b, bool equal)
    {
        var left = new Color(a, 0, 0, 1);
        var right = new Color(b, 0, 0, 1);

        Assert.Equal(equal, Color32Comparer.Instance.Equals(left, right));
        if (equal)
            Assert.Equal(Color32Comparer.Instance.GetHashCode(left), Color32Comparer.Instance.GetHashCode(right));
    }

    [Fact]
    public void Every_channel_takes_part()
    {
        var baseColor = new Color(0.2f, 0.4f, 0.6f, 0.8f);
        // One step is one byte level, the smallest difference that must count. Red is left out
        // because the theory above varies it.
        var step = 1f / 255f;

        Assert.False(Color32Comparer.Instance.Equals(baseColor, new Color(0.2f, 0.4f + step, 0.6f, 0.8f)));
        Assert.False(Color32Comparer.Instance.Equals(baseColor, new Color(0.2f, 0.4f, 0.6f + step, 0.8f)));
        Assert.False(Color32Comparer.Instance.Equals(baseColor, new Color(0.2f, 0.4f, 0.6f, 0.8f - step)));
    }

    [Theory]
    [InlineData(float.NaN, 0)]
    [InlineData(float.NegativeInfinity, 0)]
    [InlineData(-0f, 0)]
    [InlineData(float.PositiveInfinity, 255)]
    [InlineData(0.5f, 128)]
    [InlineData(126.5f / 255f, 126)]
    public void Every_channel_quantises_on_its_own_to_its_byte_of_the_hash(float channel, int quantised)
    {
        var comparer = Color32Comparer.Instance;

        // The hash packs red into the lowest byte, then green, blue and alpha.
        Assert.Equal(quantised, comparer.GetHashCode(new Color(channel, 0f, 0f, 0f)));
        Assert.Equal(quantised << 8, comparer.GetHashCode(new Color(0f, channel, 0f, 0f)));
        Assert.Equal(quantised << 16, comparer.GetHashCode(new Color(0f, 0f, channel, 0f)));
        Assert.Equal(quantised << 24, comparer.GetHashCode(new Color(0f, 0f, 0f, channel)));
        // NaN equals no float, yet it counts as byte 0 here and so equals black with zero alpha.
        Assert.True(comparer.Equals(new Color(channel, channel, channel, channel), new Color(quantised / 255f, quantised / 255f, quantised / 255f, quantised / 255f)));
    }
}
