/*
 * Specifies how a look reads values through its base, when changes are announced, and which bases
 * a theme refuses. Most cases start from DerivedLookFixture, where Dimmer derives from Dim and Dim
 * from Dark, while Light is active and stands apart. Several tests clear the recorded
 * announcements after their set-up, so that what is left belongs to the step being tested. The
 * helpers at the end turn values and their sources into text, or record what the looks show for
 * comparison before and after a change.
 */
using Stage;

namespace Skinvane.Tests.Looks;

public sealed class ThemeBasesTests
{
    /// <summary>
    /// Differs from the fixture's white and black and from the red used below, so a value read
    /// shows which look it came from.
    /// </summary>
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);

    [Theory]
    // Which looks set a value of their own (besides Light and Dark), then what Dim and Dimmer read and where it comes from.
    [InlineData("", "black from 2", "black from 2")]
    [InlineData("Dim", "grey from 3", "grey from 3")]
    [InlineData("Dimmer", "black from 2", "red from 4")]
    [InlineData("Dim Dimmer", "grey from 3", "red from 4")]
    public void A_derived_look_reads_its_own_value_else_the_nearest_base_along_its_chain(string ownValues, string dim, string dimmer)
    {
        var fixture = new DerivedLookFixture();
        var colors = fixture.Theme.Colors;
        // "Dim" is also the start of "Dimmer", so it is matched with a space after it or as the
        // whole text. A plain search for "Dim" would give Dim a value in the "Dimmer" row too.
        if (ownValues.Contains("Dim ", StringComparison.Ordinal) || ownValues == "Dim")
            colors.Set(DerivedLookFixture.Dim, fixture.Option, Grey);
        if (ownValues.Contains("Dimmer", StringComparison.Ordinal))
            colors.Set(DerivedLookFixture.Dimmer, fixture.Option, Color.red);

        Assert.Equal((dim, dimmer), (Shown(colors, DerivedLookFixture.Dim, fixture.Option), Shown(colors, DerivedLookFixture.Dimmer, fixture.Option)));
        // Dimmer inherits exactly when it has no value of its own, even if the value comes from
        // two steps up, as in the first row.
        Assert.Equal(!ownValues.Contains("Dimmer", StringComparison.Ordinal), colors.IsInherited(DerivedLookFixture.Dimmer, fixture.Option));
        Assert.False(colors.IsInherited(DerivedLookFixture.Dark, fixture.Option));
    }

    [Fact]
    public void Every_kind_inherits_and_an_unset_chain_reads_the_kind_default()
    {
        var theme = new Theme();
        var dark = theme.AddVariation("Dark").Id;
        var dim = theme.AddVariation("Dim", dark).Id;
        var sprite = Sprite.Create(new Texture2D(1, 1, [Color.white]), new Rect(0, 0, 1, 1));

        // The last argument is what the kind reads when no look on the chain has a value: white, a
        // multiplier of 1, null for assets, and a size of 24.
        AssertInherits(theme.Colors, dark, dim, Color.red, Color.white);
        AssertInherits(theme.ColorMultipliers, dark, dim, new ColorMultiplierValue(0.5f), new ColorMultiplierValue(1f));
        AssertInherits(theme.Sprites, dark, dim, sprite, null);
        AssertInherits(theme.Textures, dark, dim, sprite.texture!, null);
        AssertInherits(theme.Fonts, dark, dim, Font.FromBytes([1], "Body"), null);
        AssertInherits(theme.FontsGlyph, dark, dim, FontAsset.FromBytes([2], "Glyphs"), null);
        AssertInherits(theme.FontSizes, dark, dim, new FontSizeValue(13f), new FontSizeValue(24f));
    }

    [Fact]
    public void A_plain_variation_keeps_its_answers_a_missing_value_reads_the_default_and_is_not_inherited()
    {
        var fixture = new DerivedLookFixture();
        var colors = fixture.Theme.Colors;
        var other = colors.AddOption("Accent").Id;
        // Clearing makes sure Light has no value for the new option, whatever adding the option
        // may have given it.
        colors.ClearValue(DerivedLookFixture.Light, other);

        Assert.False(colors.HasValue(DerivedLookFixture.Light, other));
        Assert.Equal(Color.white, colors.Get(DerivedLookFixture.Light, other));
        // No source is reported for a default, which tells it apart from a stored white.
        Assert.Equal(VariationId.None, colors.ValueSource(DerivedLookFixture.Light, other));
        // HasValue follows the chain: Dim has no colour of its own, yet it counts as having one
        // through Dark.
        Assert.True(colors.HasValue(DerivedLookFixture.Dim, fixture.Option));
    }

    [Fact]
    public void An_edit_of_a_base_reaches_every_derived_look_and_is_announced_once_when_the_active_look_inherits_it()
    {
        var fixture = new DerivedLookFixture();
        var colors = fixture.Theme.Colors;
        // Light is active and does not derive from Dark, so this edit changes nothing on show and
        // is not announced.
        colors.Set(DerivedLookFixture.Dark, fixture.Option, Color.blue);
        Assert.Empty(fixture.Announced);

        fixture.Theme.ActiveVariationId = DerivedLookFixture.Dimmer;
        // Switching looks may announce too, so the list is emptied to leave just the edit.
        fixture.Announced.Clear();
        colors.Set(DerivedLookFixture.Dark, fixture.Option, Color.green);

        // The announcement names the active look and not the edited one, and comes once although
        // the edit passes through Dim on its way to Dimmer.
        Assert.Equal([DerivedLookFixture.Dimmer], fixture.Announced);
        Assert.Equal(Color.green, colors.Get(DerivedLookFixture.Dim, fixture.Option));
        Assert.Equal(Color.green, colors.Get(DerivedLookFixture.Dimmer, fixture.Option));
    }

    [Fact]
    public void ClearValue_drops_the_own_value_so_the_look_reads_its_base_again_and_announces_only_a_change()
    {
        var fixture = new DerivedLookFixture();
        var colors = fixture.Theme.Colors;
        fixture.Theme.ActiveVariationId = DerivedLookFixture.Dim;
        colors.Set(DerivedLookFixture.Dim, fixture.Option, Grey);
        fixture.Announced.Clear();

        Assert.True(colors.ClearValue(DerivedLookFixture.Dim, fixture.Option));
        // The second call finds no own value to drop, returns false and adds no announcement, so
        // the list below has a single entry.
        Assert.False(colors.ClearValue(DerivedLookFixture.Dim, fixture.Option));

        Assert.Equal(Color.black, colors.Get(DerivedLookFixture.Dim, fixture.Option));
        Assert.True(colors.IsInherited(DerivedLookFixture.Dim, fixture.Option));
        Assert.Equal([DerivedLookFixture.Dim], fixture.Announced);
    }

    [Fact]
    public void A_new_option_gives_derived_looks_no_value_of_their_own()
    {
        var fixture = new DerivedLookFixture();
        var sizes = fixture.Theme.FontSizes;
        var body = sizes.AddOption("Body", new FontSizeValue(16f)).Id;
        sizes.Set(DerivedLookFixture.Dark, body, new FontSizeValue(18f));
        // Light is named as the look here, and the derived looks must still get no value of their
        // own for the option.
        var caption = sizes.RequireOption(DerivedLookFixture.Light, new FontSizeValue(11f), "Caption");

        Assert.True(sizes.IsInherited(DerivedLookFixture.Dimmer, body));
        // Dimmer finds 18 at Dark, two steps up. A copy of the initial 16 in Dim or Dimmer would
        // hide it.
        Assert.Equal(18f, sizes.Get(DerivedLookFixture.Dimmer, body).Value);
        Assert.True(sizes.IsInherited(DerivedLookFixture.Dim, caption));
    }

    [Fact]
    public void Setting_and_removing_a_base_announces_once_when_the_active_look_reads_through_it()
    {
        var fixture = new DerivedLookFixture();
        fixture.Theme.ActiveVariationId = DerivedLookFixture.Dim;
        fixture.Announced.Clear();

        fixture.Theme.SetVariationBase(DerivedLookFixture.Dim, DerivedLookFixture.Light);
        // Setting the same base again is no change. The two announcements expected below come from
        // the first call and from the removal.
        fixture.Theme.SetVariationBase(DerivedLookFixture.Dim, DerivedLookFixture.Light);
        Assert.Equal(Color.white, fixture.Theme.Colors.Get(DerivedLookFixture.Dimmer, fixture.Option));
        fixture.Theme.SetVariationBase(DerivedLookFixture.Dim, VariationId.None);

        Assert.Equal([DerivedLookFixture.Dim, DerivedLookFixture.Dim], fixture.Announced);
        // White is now the kind's default and no longer Light's colour. The two look alike, so
        // HasValue is needed to show that the link is gone.
        Assert.Equal(Color.white, fixture.Theme.Colors.Get(DerivedLookFixture.Dim, fixture.Option));
        Assert.False(fixture.Theme.Colors.HasValue(DerivedLookFixture.Dim, fixture.Option));
    }

    /// <summary>
    /// The fixture has looks 1 to 4, so 9 is missing. Base 3 for look 2 closes a cycle directly,
    /// since 3 derives from 2, and base 4 closes one through 3. The last row has a valid base but
    /// an unknown look, so the error blames the other parameter.
    /// </summary>
    [Theory]
    [InlineData(3, 3, "baseId", "A variation cannot be its own base: 3")]
    [InlineData(3, 9, "baseId", "Not found base variation with id: 9")]
    [InlineData(2, 3, "baseId", "The base would close a cycle of bases: 2 and 3")]
    [InlineData(2, 4, "baseId", "The base would close a cycle of bases: 2 and 4")]
    [InlineData(9, 1, "id", "Not found variation with id: 9")]
    public void A_base_that_is_the_look_itself_missing_or_closing_a_cycle_is_refused_with_the_theme_unchanged(int id, int baseId, string parameter, string message)
    {
        var fixture = new DerivedLookFixture();
        var before = fixture.Bases;

        var error = Assert.Throws<ArgumentException>(() => fixture.Theme.SetVariationBase(new VariationId(id), new VariationId(baseId)));

        // ArgumentException adds the parameter's name to its message, so the expected text has to
        // carry the same ending.
        Assert.Equal((parameter, message + $" (Parameter '{parameter}')"), (error.ParamName, error.Message));
        Assert.Equal(before, fixture.Bases);
        Assert.Empty(fixture.Announced);
    }

    [Fact]
    public void AddVariation_with_a_missing_base_is_refused_and_adds_nothing()
    {
        var fixture = new DerivedLookFixture();

        var error = Assert.Throws<ArgumentException>(() => fixture.Theme.AddVariation("Sepia", new VariationId(7)));

        Assert.Equal("baseId", error.ParamName);
        // The count stays at the fixture's four, so the base is checked before the look is added
        // or the look is taken out again.
        Assert.Equal(4, fixture.Theme.Variations.Count);
        Assert.Equal(VariationId.None, fixture.Theme.AddVariation("Sepia", VariationId.None).BaseId);
    }

    /// <summary>
    /// Deleting 2 removes the root of the chain and deleting 3 removes its middle link.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void Deleting_a_base_changes_nothing_a_derived_look_shows_and_hands_it_the_deleted_look_s_base(int deleted)
    {
        var fixture = new DerivedLookFixture();
        var theme = fixture.Theme;
        var accent = theme.Colors.AddOption("Accent").Id;
        // Accent is set on both Dark and Dim, while Background is set on Dark but not on Dim.
        // Deleting Dark must therefore hand its black down to Dim without overwriting Dim's own
        // grey accent.
        theme.Colors.Set(DerivedLookFixture.Dark, accent, Color.red);
        theme.Colors.Set(DerivedLookFixture.Dim, accent, Grey);
        theme.FontSizes.AddOption("Body", new FontSizeValue(15f));
        var shown = ShownEverywhere(theme);
        // The look is made active before it is deleted, so the test also covers removing the look
        // on show.
        theme.ActiveVariationId = new VariationId(deleted);

        Assert.True(theme.DeleteVariation(new VariationId(deleted)));

        var remaining = ShownEverywhere(theme);
        // Just the looks that remain are compared. The earlier record still has entries for the
        // deleted look, and these are ignored.
        Assert.All(remaining, pair => Assert.Equal(shown[pair.Key], pair.Value));
        // The heir takes the base of the deleted look: Dim gets none from Dark, and Dimmer gets
        // Dark from Dim.
        var expectedBase = deleted == 2 ? VariationId.None : DerivedLookFixture.Dark;
        Assert.Equal(expectedBase, theme.GetVariation(deleted == 2 ? DerivedLookFixture.Dim : DerivedLookFixture.Dimmer)!.BaseId);
    }

    [Fact]
    public void A_clone_of_a_derived_look_holds_what_it_shows()
    {
        var fixture = new DerivedLookFixture();

        var clone = fixture.Theme.Clone(fixture.Theme.GetVariation(DerivedLookFixture.Dimmer)!);

        Assert.Equal(VariationId.None, clone.BaseId);
        // Dimmer shows black only through Dark. The clone has no base, so that black must have
        // been copied into it as its own value.
        Assert.Equal(Color.black, fixture.Theme.Colors.Get(clone.Id, fixture.Option));
        Assert.False(fixture.Theme.Colors.IsInherited(clone.Id, fixture.Option));
    }

    /// <summary>
    /// Joins a colour's name and the id of the look it comes from, as in "black from 2". A colour
    /// outside the three named ones appears in its own text form, so a failed test shows what was
    /// read.
    /// </summary>
    private static string Shown(Theme.ValuesWrapper<Color> colors, VariationId look, OptionId option)
    {
        var value = colors.Get(look, option);
        var name = value.Equals(Color.black) ? "black" : value.Equals(Color.red) ? "red" : value.Equals(Grey) ? "grey" : value.ToString();
        return $"{name} from {colors.ValueSource(look, option)}";
    }

    /// <summary>
    /// Takes one kind through both states of a chain. With dark cleared, dim reads the default and
    /// has no value; once dark is set, dim reads that value, marked as inherited and with dark as
    /// its source. The look dim must derive from dark and is never set here.
    /// </summary>
    private static void AssertInherits<TValue>(Theme.ValuesWrapper<TValue> values, VariationId dark, VariationId dim, TValue set, TValue? unset)
    {
        var option = values.AddOption("Slot").Id;
        values.ClearValue(dark, option);
        Assert.Equal(unset, values.Get(dim, option));
        Assert.False(values.HasValue(dim, option));
        values.Set(dark, option, set);
        Assert.Equal(set, values.Get(dim, option));
        Assert.True(values.IsInherited(dim, option));
        Assert.Equal(dark, values.ValueSource(dim, option));
    }

    /// <summary>
    /// Records what each look shows for each colour and font size, keyed by kind, look id and
    /// option id. The kind is part of the key because a colour option and a size option may have
    /// the same id number.
    /// </summary>
    private static Dictionary<(string, int, int), object?> ShownEverywhere(Theme theme)
    {
        var shown = new Dictionary<(string, int, int), object?>();
        foreach (var variation in theme.Variations)
        {
            foreach (var option in theme.Colors.Options)
                shown[("colour", variation.Id.Id, option.Id.Id)] = theme.Colors.Get(variation.Id, option.Id);
            foreach (var option in theme.FontSizes.Options)
                shown[("size", variation.Id.Id, option.Id.Id)] = theme.FontSizes.Get(variation.Id, option.Id).Value;
        }

        return shown;
    }
}
