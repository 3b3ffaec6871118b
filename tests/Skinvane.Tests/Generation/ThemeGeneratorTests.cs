/*
 * Tests the ways ThemeGenerator writes a scheme into a theme: Create builds a new theme, Fill
 * writes roles into options that a theme already has, and FillAccent redoes the accent while the
 * background stays. Two tests use ThemeFixture for an existing theme and its list of
 * announcements, which they clear after set-up so that only the call under test counts.
 */
using Skinvane.Generation;
using Stage;

namespace Skinvane.Tests.Generation;

public sealed class ThemeGeneratorTests
{
    private static readonly Color Seed = Color.FromBytes(0x2E, 0x6B, 0xDB);

    [Fact]
    public void A_theme_from_a_seed_has_the_three_looks_and_one_colour_option_per_role_named_by_it()
    {
        var theme = ThemeGenerator.Create(Seed, "Brand");
        var scheme = SeedScheme.Generate(Seed);

        Assert.Equal(["Light", "Dark", "Contrast"], theme.Variations.Select(v => v.Name));
        Assert.Equal("Light", theme.ActiveVariationName);
        Assert.Equal(ColorRoles.All.Select(ColorRoles.Name), theme.Colors.Options.Select(o => o.Name));
        foreach (var look in Enum.GetValues<LookKind>())
        {
            // RoleNames pairs each option name with its role, so the stored colours can be
            // compared role by role with a scheme generated separately.
            var read = SchemeAssert.Read(theme, look.ToString(), ThemeGenerator.RoleNames());
            Assert.All(ColorRoles.All, role => Assert.Equal(scheme[look][role], read[role]));
        }
    }

    [Fact]
    public void Filling_an_existing_theme_by_a_map_writes_its_own_option_names_in_one_announcement()
    {
        var fixture = new ThemeFixture();
        // Sepia is none of the look names Light, Dark and Contrast, so the scheme has nothing for
        // this variation and its Title must still be white at the end.
        fixture.Theme.GetVariation("Dusk")!.Name = "Sepia";
        var colors = fixture.Theme.Colors;
        foreach (var name in new[] { "Title", "Subtitle", "Back", "Card", "Untouched" })
            colors.AddOption(name);
        fixture.Announced.Clear();
        var map = new Dictionary<string, ColorRole>
        {
            ["Title"] = ColorRole.Text, ["Subtitle"] = ColorRole.MutedText, ["Back"] = ColorRole.Background, ["Card"] = ColorRole.Panel,
        };

        var scheme = ThemeGenerator.Fill(fixture.Theme, Seed, map);

        // Four options are written in both Light and Dark, yet listeners must hear of it once.
        Assert.Single(fixture.Announced);
        Assert.Equal(scheme.Dark[ColorRole.MutedText], colors.Get(ThemeFixture.Dark, "Subtitle"));
        Assert.Equal(scheme.Light[ColorRole.Text], colors.Get(ThemeFixture.Light, "Title"));
        Assert.Equal(Color.white, colors.Get(ThemeFixture.Dusk, "Title"));
        Assert.Equal(Color.white, colors.Get(ThemeFixture.Light, "Untouched"));
    }

    [Fact]
    public void A_map_naming_an_option_the_theme_lacks_is_refused_and_nothing_is_written()
    {
        var fixture = new ThemeFixture();
        var title = fixture.Theme.Colors.AddOption("Title").Id;
        fixture.Announced.Clear();

        // Title is valid and stands first in the map, so its staying white shows that the missing
        // Headline is found before anything is written.
        var error = Assert.Throws<ArgumentException>(() =>
            ThemeGenerator.Fill(fixture.Theme, Seed, new Dictionary<string, ColorRole> { ["Title"] = ColorRole.Text, ["Headline"] = ColorRole.Text }));

        Assert.Contains("'Headline'", error.Message);
        Assert.Equal(Color.white, fixture.Theme.Colors.Get(ThemeFixture.Light, title));
        Assert.Empty(fixture.Announced);
    }

    [Theory]
    [InlineData("#FFDD00")]
    [InlineData("#00FFFF")]
    [InlineData("#FFFFFF")]
    [InlineData("#101010")]
    public void Regenerating_the_accent_keeps_the_themes_backgrounds_and_meets_the_pairs_against_them(string accent)
    {
        var theme = ThemeGenerator.Create(Color.FromBytes(0x80, 0x20, 0x20), "Brand");
        // Index 1 is Dark, as Create orders the variations Light, Dark, Contrast. This background
        // comes from the dark red seed and has to survive the new accent.
        var background = theme.Colors.Get(theme.Variations[1].Id, "Background");
        ColorBlend.TryParseHex(accent, out var color);

        ThemeGenerator.FillAccent(theme, color, ThemeGenerator.RoleNames(), ThemeGenerator.LookNames());

        Assert.Equal(background, theme.Colors.Get(theme.Variations[1].Id, "Background"));
        // Measures the colours as stored in the theme, so an accent that was chosen well but not
        // written would show up here too.
        foreach (var look in Enum.GetValues<LookKind>())
            Assert.Empty(SchemeAssert.Failures(SchemeAssert.Read(theme, look.ToString(), ThemeGenerator.RoleNames()), accent));
    }
}
