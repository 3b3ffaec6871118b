/*
 * Pins the edge cases of the FloatMath helpers: relative closeness, rounding of exact halves and
 * the smallest positive float.
 */
namespace Stage.Tests.Math;

public class FloatMathTests
{
    /// <summary>
    /// The allowance grows with the numbers: about 0.000001 at 1 and 0.000024 at 24, so 24.00002
    /// passes and 24.0001 does not. Near zero that share vanishes, and 1e-44, a few times the
    /// smallest float, must still pass.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.0000005f, true)]
    [InlineData(1f, 1.000002f, false)]
    [InlineData(24f, 24.00002f, true)]
    [InlineData(24f, 24.0001f, false)]
    [InlineData(0f, 0f, true)]
    [InlineData(0f, 1e-44f, true)]
    [InlineData(0f, 1e-7f, false)]
    [InlineData(-5f, 5f, false)]
    public void Approximately_allows_one_part_in_a_million_of_the_larger_magnitude(float a, float b, bool expected)
    {
        Assert.Equal(expected, FloatMath.Approximately(a, b));
        Assert.Equal(expected, FloatMath.Approximately(b, a));
    }

    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-2.5f, -2)]
    [InlineData(-3.5f, -4)]
    [InlineData(12.4f, 12)]
    [InlineData(12.6f, 13)]
    public void RoundToInt_sends_an_exact_half_to_the_even_integer(float value, int expected)
    {
        Assert.Equal(expected, FloatMath.RoundToInt(value));
    }

    [Fact]
    public void Epsilon_is_the_smallest_positive_float()
    {
        // BitDecrement steps to the next lower float, which is zero only from the smallest
        // positive one.
        Assert.Equal(0f, float.BitDecrement(FloatMath.Epsilon));
        Assert.True(FloatMath.Epsilon > 0f);
    }
}
