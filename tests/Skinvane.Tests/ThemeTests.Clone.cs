/*
 * Checks how a theme duplicates the values of one variation into another, through Clone, which
 * adds the target itself, and through Copy, which overwrites an existing one. Both are read back
 * through the facades of several kinds, and neither may raise OnChange.
 */
using Stage;

namespace Skinvane.Tests;

public partial class ThemeTests
{
    [Fact]
    public void Clone_makes_a_unique_name_and_copies_every_kind_with_zero_values_where_missing()
    {
        var fixture = new ThemeFixture();
        var theme = fixture.Theme;
        var light = theme.GetVariation(ThemeFixture.Light)!;
        var color = theme.Colors.AddOption("Background");
        var size = theme.FontSizes.AddOption("Body");
        var sprite = new Sprite();
        var icon = theme.Sprites.RequireOption(ThemeFixture.Dark, sprite, "Icon");
        theme.Colors.Set(ThemeFixture.Light, color.Id, Color.red);
        theme.AddVariation("Light (Clone)");
        fixture.Announced.Clear();

        // The fixture holds identifiers 1 to 3 and the extra variation took 4, so the clone gets
        // 5. Its name gains a number because the plain "(Clone)" name is already taken.
        var clone = theme.Clone(light);

        Assert.Equal("Light (Clone) (1)", clone.Name);
        Assert.Equal(new VariationId(5), clone.Id);
        Assert.Equal(Color.red, theme.Colors.Get(clone.Id, color.Id));
        Assert.Equal(24f, theme.FontSizes.Get(clone.Id, size.Id).Value);
        Assert.Same(sprite, theme.Sprites.Get(clone.Id, icon));
        Assert.Empty(fixture.Announced);
    }

    [Fact]
    public void Copy_gives_the_zero_value_where_the_source_has_no_cell()
    {
        var fixture = new ThemeFixture();
        var theme = fixture.Theme;
        var option = theme.ColorMultipliers.AddOption("Tint");
        var light = theme.GetVariation(ThemeFixture.Light)!;
        // Added after the option, so this variation has no cell for it. Copying then writes 0 over
        // Light's value instead of the kind's default of 1, and stays silent although Light is
        // active.
        var fresh = theme.AddVariation("Fresh");
        fixture.Announced.Clear();

        theme.Copy(fresh, light);

        Assert.Equal(0f, theme.ColorMultipliers.Get(ThemeFixture.Light, option.Id).Value);
        Assert.Empty(fixture.Announced);
    }

    [Theory]
    [InlineData(new string[0], "Light (Clone)")]
    [InlineData(new[] { "Light (Clone)" }, "Light (Clone) (1)")]
    [InlineData(new[] { "Light (Clone)", "Light (Clone) (1)" }, "Light (Clone) (2)")]
    public void Clone_names_count_up_in_brackets_from_one(string[] taken, string expected)
    {
        var theme = new Theme();
        var source = theme.AddVariation("Light");
        // The names are occupied before cloning, so each row makes the search for a free name go
        // one step further.
        foreach (var name in taken)
            theme.AddVariation(name);

        Assert.Equal(expected, theme.Clone(source).Name);
    }
}
