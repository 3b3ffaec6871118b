/*
 * Checks the tolerant equality of ColorMultiplierValue, its refusal of other types and its
 * conversions.
 */
namespace Skinvane.Tests.ValueWrappers;

public class ColorMultiplierValueTests
{
    /// <summary>
    /// Near 1 the tolerance is about 0.000001, so a gap of 0.0000005 passes and 0.000002 does not.
    /// Zero equals 1e-44, which a purely relative tolerance would refuse.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.0000005f, true)]
    [InlineData(1f, 1.000002f, false)]
    [InlineData(0f, 0f, true)]
    [InlineData(0f, 1e-44f, true)]
    [InlineData(-2f, 2f, false)]
    public void Equality_is_relative_to_one_part_in_a_million(float a, float b, bool equal)
    {
        ColorMultiplierValue left = a;
        ColorMultiplierValue right = b;

        Assert.Equal(equal, left == right);
        Assert.Equal(!equal, left != right);
        Assert.Equal(equal, left.Equals((object)right));
    }

    [Fact]
    public void Untyped_equality_rejects_other_kinds_holding_the_same_number()
    {
        // Held as object, so that Equals(object) is called and 2f is not converted implicitly
        // first.
        object value = new ColorMultiplierValue(2f);

        Assert.False(value.Equals(new FontSizeValue(2f)));
        Assert.False(value.Equals(2f));
    }

    [Fact]
    public void Conversions_and_text_round_the_float()
    {
        ColorMultiplierValue value = 1.5f;
        float back = value;

        Assert.Equal(1.5f, back);
        Assert.Equal("1.5", value.ToString());
    }
}
