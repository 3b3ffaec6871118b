/*
 * Checks that VariationId acts as its wrapped number in equality, hashing and text, with -1
 * standing for None.
 */
namespace Skinvane.Tests;

public class VariationIdTests
{
    [Fact]
    public void None_equals_minus_one_and_zero_is_not_None()
    {
        Assert.Equal(new VariationId(-1), VariationId.None);
        Assert.True(VariationId.None == new VariationId(-1));
        // Zero is an ordinary id, so default(VariationId) must not be taken for None.
        Assert.True(new VariationId(0) != VariationId.None);
    }

    [Theory]
    [InlineData(-1, "-1")]
    [InlineData(42, "42")]
    public void ToString_is_the_number_in_decimal(int id, string expected) =>
        Assert.Equal(expected, new VariationId(id).ToString());

    [Fact]
    public void Untyped_equality_holds_only_for_a_variation_id_with_the_same_number()
    {
        object id = new VariationId(3);

        Assert.True(id.Equals(new VariationId(3)));
        // An OptionId or a bare int holding the same 3 stays unequal.
        Assert.False(id.Equals(new OptionId(3)));
        Assert.False(id.Equals(3));
        Assert.False(id.Equals(null));
    }

    [Fact]
    public void Hash_is_the_number() => Assert.Equal(17, new VariationId(17).GetHashCode());
}
