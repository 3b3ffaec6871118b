/*
 * Checks the number behind an option id: its None value, its decimal text and its equality, which
 * never crosses over to a variation id.
 */
namespace Skinvane.Tests;

public class OptionIdTests
{
    [Fact]
    public void None_equals_minus_one_and_zero_is_not_None()
    {
        Assert.Equal(new OptionId(-1), OptionId.None);
        Assert.True(new OptionId(0) != OptionId.None);
    }

    [Theory]
    [InlineData(-1, "-1")]
    [InlineData(42, "42")]
    public void ToString_is_the_number_in_decimal(int id, string expected) =>
        Assert.Equal(expected, new OptionId(id).ToString());

    [Fact]
    public void Untyped_equality_holds_only_for_an_option_id_with_the_same_number()
    {
        // Typed as object, so the calls below reach Equals(object).
        object id = new OptionId(3);

        Assert.True(id.Equals(new OptionId(3)));
        Assert.False(id.Equals(new VariationId(3)));
        Assert.False(id.Equals(null));
    }
}
