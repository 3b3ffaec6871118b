/*
 * Checks the tolerant equality of FontSizeValue, its refusal of other types and its conversions to
 * and from float.
 */
namespace Skinvane.Tests.ValueWrappers;

public class FontSizeValueTests
{
    /// <summary>
    /// The tolerance grows with the size: at 24 it is about 0.000024, so a gap of 0.00002 passes
    /// and 0.0001 does not.
    /// </summary>
    [Theory]
    [InlineData(24f, 24.00002f, true)]
    [InlineData(24f, 24.0001f, false)]
    [InlineData(0f, 0f, true)]
    public void Equality_is_relative_to_one_part_in_a_million(float a, float b, bool equal)
    {
        FontSizeValue left = a;
        FontSizeValue right = b;

        Assert.Equal(equal, left == right);
        Assert.Equal(equal, left.Equals((object)right));
    }

    [Fact]
    public void Untyped_equality_rejects_other_kinds_holding_the_same_number()
    {
        object value = new FontSizeValue(24f);

        Assert.False(value.Equals(new ColorMultiplierValue(24f)));
        Assert.False(value.Equals(24f));
    }

    [Fact]
    public void Conversions_keep_the_float()
    {
        FontSizeValue value = 18.25f;

        Assert.Equal(18.25f, (float)value);
        Assert.Equal(18.25f, value.Value);
    }
}
