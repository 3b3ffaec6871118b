/*
 * Checks that ValueKey compares by its variation and its option, through the operators and through
 * untyped Equals, and that equal keys hash alike.
 */
namespace Skinvane.Tests;

public class ValueKeyTests
{
    [Fact]
    public void Keys_with_equal_parts_are_equal_and_hash_equal()
    {
        var a = new ValueKey(new VariationId(1), new OptionId(2));
        var b = new ValueKey(new VariationId(1), new OptionId(2));

        Assert.True(a == b);
        Assert.True(a.Equals((object)b));
        Assert.Equal(a.GetHashCode(), b.GetHashCode());
    }

    [Fact]
    public void Keys_with_swapped_parts_are_not_equal()
    {
        var a = new ValueKey(new VariationId(1), new OptionId(2));
        // The same two numbers in swapped roles catch a comparison that ignores which part is
        // which.
        var b = new ValueKey(new VariationId(2), new OptionId(1));

        Assert.True(a != b);
        Assert.False(a.Equals((object)b));
    }
}
