/*
 * Covers the life of a theme's variations: adding, looking up, moving and deleting them, and which
 * of these steps raise OnChange. Most tests start from the fixture's Light, Dark and Dusk, with
 * identifiers 1 to 3 and Light active, and compare the resulting order as a joined string.
 * Deleting the active variation first moves the active role to another one, which is the only
 * deletion here that announces.
 */
using Stage;

namespace Skinvane.Tests;

public partial class ThemeTests
{
    private static string Order(Theme theme) => string.Join(' ', theme.Variations.Select(v => v.Name));

    [Fact]
    public void AddVariation_numbers_from_one_accepts_duplicates_and_announces_nothing()
    {
        var fixture = new ThemeFixture(0);

        var first = fixture.Theme.AddVariation("Light");
        var second = fixture.Theme.AddVariation("Light");

        Assert.Equal([1, 2], new[] { first.Id.Id, second.Id.Id });
        // With duplicate names, lookup by name answers the one added first.
        Assert.Same(first, fixture.Theme.GetVariation("Light"));
        Assert.Equal(VariationId.None, fixture.Theme.ActiveVariationId);
        Assert.Empty(fixture.Announced);
    }

    [Fact]
    public void Deleting_the_highest_variation_frees_its_identifier_and_the_new_one_has_no_values()
    {
        var fixture = new ThemeFixture();
        var theme = fixture.Theme;
        var color = theme.Colors.AddOption("Background");
        var sprite = theme.Sprites.AddOption("Icon");
        theme.Colors.Set(ThemeFixture.Dusk, color.Id, Color.red);

        // Dusk has the highest identifier, 3, so the next variation receives 3 again. Its old
        // values must be gone by then, or the newcomer would inherit Dusk's red.
        Assert.True(theme.DeleteVariation(ThemeFixture.Dusk));
        var again = theme.AddVariation("Night");

        Assert.Equal(ThemeFixture.Dusk, again.Id);
        Assert.False(theme.Colors.HasValue(again.Id, color.Id));
        Assert.False(theme.Sprites.HasValue(again.Id, sprite.Id));
        // With no cell to read, Get falls back to the default colour, which is why HasValue is
        // checked separately.
        Assert.Equal(Color.white, theme.Colors.Get(again.Id, color.Id));
    }

    [Fact]
    public void Variation_lookups_are_ordinal_and_answer_null_when_missing()
    {
        var theme = new ThemeFixture().Theme;

        Assert.True(theme.HasVariation("Dark"));
        Assert.False(theme.HasVariation("dark"));
        Assert.Null(theme.GetVariation("DARK"));
        Assert.Null(theme.GetVariation(new VariationId(9)));
        Assert.False(theme.HasVariation(VariationId.None));
    }

    /// <summary>
    /// The new index names a gap in the list as it stands before the item is taken out. Moving 0 to
    /// 2 puts Light in front of Dusk, and 3, the count, means the end. Moving 0 to 1 leaves the
    /// order alone yet returns true, while equal indexes, a negative index or one past the count
    /// return false.
    /// </summary>
    [Theory]
    [InlineData(0, 2, true, "Dark Light Dusk")]
    [InlineData(0, 3, true, "Dark Dusk Light")]
    [InlineData(0, 1, true, "Light Dark Dusk")]
    [InlineData(2, 0, true, "Dusk Light Dark")]
    [InlineData(0, 4, false, "Light Dark Dusk")]
    [InlineData(2, 2, false, "Light Dark Dusk")]
    [InlineData(-1, 1, false, "Light Dark Dusk")]
    public void MoveVariation_takes_the_new_index_before_the_move(int oldIndex, int newIndex, bool moved, string order)
    {
        var fixture = new ThemeFixture();

        Assert.Equal(moved, fixture.Theme.MoveVariation(oldIndex, newIndex));

        Assert.Equal(order, Order(fixture.Theme));
        Assert.Equal(ThemeFixture.Light, fixture.Theme.ActiveVariationId);
        Assert.Empty(fixture.Announced);
    }

    [Fact]
    public void The_last_variation_null_and_strangers_are_never_deleted()
    {
        var single = new ThemeFixture(1);
        var three = new ThemeFixture();

        Assert.False(single.Theme.DeleteVariation(ThemeFixture.Light));
        Assert.False(three.Theme.DeleteVariation((Variation?)null));
        Assert.False(three.Theme.DeleteVariation(new VariationId(9)));
        // A variation built outside the theme is refused even though its identifier exists, so
        // deletion goes by the object and not by its identifier.
        Assert.False(three.Theme.DeleteVariation(new Variation(ThemeFixture.Dark, "Other")));

        Assert.Single(single.Theme.Variations);
        Assert.Equal(3, three.Theme.Variations.Count);
        Assert.Empty(single.Announced);
        Assert.Empty(three.Announced);
    }

    [Fact]
    public void A_stranger_with_the_active_identifier_does_not_switch_the_active_variation()
    {
        var fixture = new ThemeFixture();

        // The refusal has to come before the active role is handed on, otherwise a failed deletion
        // would still switch the theme and announce it.
        Assert.False(fixture.Theme.DeleteVariation(new Variation(ThemeFixture.Light, "Other")));

        Assert.Equal(ThemeFixture.Light, fixture.Theme.ActiveVariationId);
        Assert.Empty(fixture.Announced);
    }

    [Fact]
    public void Deleting_the_active_first_variation_announces_the_second_while_the_first_still_exists()
    {
        var fixture = new ThemeFixture();
        var theme = fixture.Theme;
        var option = theme.Colors.AddOption("Background");
        theme.Colors.Set(ThemeFixture.Light, option.Id, Color.red);
        fixture.Announced.Clear();
        var seenDuringAnnouncement = false;
        // Records what a subscriber can read at the moment of the announcement. The switch to Dark
        // happens before Light and its cells are removed, so both must still be there.
        theme.OnChange += _ => seenDuringAnnouncement =
            theme.HasVariation(ThemeFixture.Light) && theme.Colors.HasValue(ThemeFixture.Light, option.Id);

        Assert.True(theme.DeleteVariation(theme.GetVariation(ThemeFixture.Light)));

        Assert.Equal([ThemeFixture.Dark], fixture.Announced);
        Assert.True(seenDuringAnnouncement);
        Assert.Equal("Dark Dusk", Order(theme));
    }

    [Fact]
    public void Deleting_an_active_later_variation_makes_the_first_active()
    {
        var fixture = new ThemeFixture();
        // Dusk is not the first variation, so the first one, Light, takes over. When the first
        // itself is deleted, the second does.
        fixture.Theme.ActiveVariationId = ThemeFixture.Dusk;
        fixture.Announced.Clear();

        Assert.True(fixture.Theme.DeleteVariation(ThemeFixture.Dusk));

        Assert.Equal([ThemeFixture.Light], fixture.Announced);
        Assert.Equal(ThemeFixture.Light, fixture.Theme.ActiveVariationId);
    }

    [Fact]
    public void Deleting_an_inactive_variation_announces_nothing_and_keeps_the_initial_identifier()
    {
        var fixture = new ThemeFixture();
        fixture.Theme.InitialVariationId = ThemeFixture.Dark;

        Assert.True(fixture.Theme.DeleteVariation(ThemeFixture.Dark));

        Assert.Empty(fixture.Announced);
        // The initial identifier is left pointing at a variation that no longer exists, so readers
        // of it cannot assume that a lookup will succeed.
        Assert.Equal(ThemeFixture.Dark, fixture.Theme.InitialVariationId);
        Assert.Equal("Light Dusk", Order(fixture.Theme));
    }
}
