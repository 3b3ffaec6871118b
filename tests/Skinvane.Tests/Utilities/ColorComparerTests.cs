/*
 * Checks the tolerance of colour equality and the exact hash formula.
 */
using Stage;

namespace Skinvane.Tests.Utilities;

public class ColorComparerTests
{
    /// <summary>
    /// Squared, 0.0000099 is about 9.8e-11 and still equal, while 0.00001 is about 1e-10 and no
    /// longer is.
    /// </summary>
    [Theory]
    [InlineData(0.0000099f, true)]
    [InlineData(0.00001f, false)]
    public void Colours_are_equal_below_the_squared_distance_threshold(float red, bool equal) =>
        Assert.Equal(equal, ColorComparer.Instance.Equals(new Color(0, 0, 0, 0), new Color(red, 0, 0, 0)));

    [Fact]
    public void Hash_is_the_standard_colour_hash()
    {
        var color = new Color(0.1f, 0.2f, 0.3f, 0.4f);

        // The differing shifts make a channel's position count.
        var expected = 0.1f.GetHashCode() ^ (0.2f.GetHashCode() << 2) ^ (0.3f.GetHashCode() >> 2) ^ (0.4f.GetHashCode() >> 1);
        Assert.Equal(expected, ColorComparer.Instance.GetHashCode(color));
    }
}
