/*
 * Checks that colours compare equal when their channels, limited to 0 to 1, round to the same
 * 8-bit levels.
 */
using Stage;

namespace Skinvane.Tests.Utilities;

public class Color32ComparerTests
{
    /// <summary>
    /// Level is channel × 255. 0.5 gives 127.5, which rounds to the even 128, as 0.501 does, while
    /// 0.498 gives 127. Likewise 1.5 and 2.5 both become 2, and 0.5 becomes 0.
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
        // Equal colours must share a hash, or hashed collections would miss them.
        if (equal)
            Assert.Equal(Color32Comparer.Instance.GetHashCode(left), Color32Comparer.Instance.GetHashCode(right));
    }

    [Fact]
    public void Every_channel_takes_part()
    {
        var baseColor = new Color(0.2f, 0.4f, 0.6f, 0.8f);
        // One level is the smallest visible difference. The theory above covers red; these cases
        // cover green, blue and alpha.
        var step = 1f / 255f;

        Assert.False(Color32Comparer.Instance.Equals(baseColor, new Color(0.2f, 0.4f + step, 0.6f, 0.8f)));
        Assert.False(Color32Comparer.Instance.Equals(baseColor, new Color(0.2f, 0.4f, 0.6f + step, 0.8f)));
        Assert.False(Color32Comparer.Instance.Equals(baseColor, new Color(0.2f, 0.4f, 0.6f, 0.8f - step)));
    }
}
