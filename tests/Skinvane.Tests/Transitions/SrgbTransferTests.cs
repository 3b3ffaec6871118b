/*
 * Holds the quick sRGB encoding to the full curve, and the full curve to its inverse, by sampling
 * rather than by fixed expected colours.
 */
namespace Skinvane.Tests.Transitions;

public class SrgbTransferTests
{
    [Fact]
    public void The_quick_encoding_stays_within_2e_5_of_the_curve_and_is_exact_outside_the_unit_range()
    {
        for (var step = 0; step <= 100_000; step++)
        {
            var linear = step / 100_000f;
            Assert.Equal(SrgbTransfer.ToEncoded(linear), SrgbTransfer.ToEncodedQuick(linear), 2e-5f);
        }

        // Outside 0 to 1 the comparison has no tolerance, so the quick encoding must return the
        // very value of the full curve.
        foreach (var linear in new[] { -0.5f, 1.5f, 7f })
            Assert.Equal(SrgbTransfer.ToEncoded(linear), SrgbTransfer.ToEncodedQuick(linear));
        Assert.True(float.IsNaN(SrgbTransfer.ToEncodedQuick(float.NaN)));
    }

    /// <summary>
    /// 0.02 exercises the straight part of the curve, -0.3 and 2 the range outside 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.02f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    [InlineData(-0.3f)]
    [InlineData(2f)]
    public void Encoding_undoes_linearising(float encoded)
    {
        Assert.Equal(encoded, SrgbTransfer.ToEncoded(SrgbTransfer.ToLinear(encoded)), 1e-6f);
    }
}
