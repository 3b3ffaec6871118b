/*
 * Holds the quick sRGB curves against the exact ones, and the exact ones against each other as
 * inverses.
 */
namespace Stage.Tests.Math;

public class SrgbTransferTests
{
    [Fact]
    public void The_quick_curves_stay_close_to_the_exact_ones_and_are_exact_outside_the_unit_range()
    {
        // Both ends are included, so 0 and 1 are tested as well as the steps of 0.00001 between
        // them.
        for (var step = 0; step <= 100_000; step++)
        {
            var channel = step / 100_000f;
            Assert.Equal(SrgbTransfer.ToEncoded(channel), SrgbTransfer.ToEncodedQuick(channel), 2e-5f);
            Assert.Equal(SrgbTransfer.ToLinear(channel), SrgbTransfer.ToLinearQuick(channel), 1e-6f);
        }

        // Outside 0 to 1 no tolerance is given: both versions must return equal floats.
        foreach (var channel in new[] { -0.5f, 1.5f, 7f })
        {
            Assert.Equal(SrgbTransfer.ToEncoded(channel), SrgbTransfer.ToEncodedQuick(channel));
            Assert.Equal(SrgbTransfer.ToLinear(channel), SrgbTransfer.ToLinearQuick(channel));
        }

        Assert.True(float.IsNaN(SrgbTransfer.ToEncodedQuick(float.NaN)));
        Assert.True(float.IsNaN(SrgbTransfer.ToLinearQuick(float.NaN)));
    }

    /// <summary>
    /// 0.02 falls on the straight piece of the sRGB curve near black and 0.5 on the power piece.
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
