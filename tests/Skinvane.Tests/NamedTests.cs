/*
 * Checks the equality that variations and options share: two entries are equal when they are of
 * the same type and have equal ids and names. The tests go through the operators, the untyped
 * Equals and the hash code, which all have to agree.
 */
namespace Skinvane.Tests;

public class NamedTests
{
    [Fact]
    public void Separate_entries_with_the_same_id_and_name_are_equal_and_hash_equal()
    {
        var a = new Variation(new VariationId(1), "Light");
        var b = new Variation(new VariationId(1), "Light");

        Assert.NotSame(a, b);
        Assert.True(a == b);
        Assert.True(a.Equals((object)b));
        Assert.Equal(a.GetHashCode(), b.GetHashCode());
    }

    /// <summary>
    /// The rows differ in letter case, in id, and in null against an empty name, which count as
    /// different names.
    /// </summary>
    [Theory]
    [InlineData(1, "Light", 1, "light")]
    [InlineData(1, "Light", 2, "Light")]
    [InlineData(1, null, 1, "")]
    public void Entries_differing_in_id_or_ordinal_name_are_not_equal(int idA, string? nameA, int idB, string? nameB)
    {
        var a = new Variation(new VariationId(idA), nameA!);
        var b = new Variation(new VariationId(idB), nameB!);

        Assert.False(a == b);
        Assert.True(a != b);
    }

    [Fact]
    public void Entries_with_null_names_are_equal()
    {
        Assert.True(new Option(new OptionId(1), null!) == new Option(new OptionId(1), null!));
    }

    /// <summary>
    /// Both variables are typed as object so that Equals(object) runs, and it is asked from both
    /// sides because equality must be symmetric.
    /// </summary>
    [Fact]
    public void A_variation_never_equals_an_option_with_the_same_number_and_name()
    {
        object variation = new Variation(new VariationId(1), "N");
        object option = new Option(new OptionId(1), "N");

        Assert.False(variation.Equals(option));
        Assert.False(option.Equals(variation));
    }

    [Fact]
    public void Equality_operator_handles_null_on_either_side()
    {
        Variation? none = null;
        var some = new Variation(new VariationId(1), "N");

        Assert.True(none == null);
        Assert.False(none == some);
        Assert.False(some == none);
        Assert.False(some.Equals(none));
    }

    /// <summary>
    /// The name can change after construction while the id stays, so references by id survive a
    /// rename.
    /// </summary>
    [Fact]
    public void Renaming_an_entry_changes_its_name()
    {
        var entry = new Option(new OptionId(5), "Old") { Name = "New" };

        Assert.Equal("New", entry.Name);
        Assert.Equal(new OptionId(5), entry.Id);
    }
}
