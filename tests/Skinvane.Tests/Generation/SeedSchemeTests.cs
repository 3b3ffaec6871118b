/*
 * Tests what SeedScheme.Generate makes of a seed colour: neutral looks from a grey, a light accent
 * that is the seed itself or a moved one, and equal results for equal seeds. The accent tests put
 * a candidate accent into a scheme used as a probe and ask the role table's pairs about it, so the
 * expected answer does not rest on what the scheme reports. The last test covers the role names
 * and their parsing.
 */
using Skinvane.Generation;
using Stage;

namespace Skinvane.Tests.Generation;

public sealed class SeedSchemeTests
{
    [Theory]
    [InlineData("#000000")]
    [InlineData("#FFFFFF")]
    [InlineData("#808080")]
    [InlineData("#3C3C3C")]
    [InlineData("#D7D7D7")]
    public void A_grey_white_or_black_seed_gives_neutral_looks(string seed)
    {
        var scheme = SeedScheme.Generate(Hex(seed));

        foreach (var look in Enum.GetValues<LookKind>())
        {
            foreach (var role in ColorRoles.All)
                Assert.True(OklchColor.FromColor(scheme[look][role]).C <= 0.02, $"{look} {ColorRoles.Name(role)} is {ColorBlend.ToHex(scheme[look][role])}");
        }
    }

    [Theory]
    [InlineData("#2E6BDB", true)]
    [InlineData("#808080", true)]
    [InlineData("#FFDD00", false)]
    [InlineData("#00FFFF", false)]
    [InlineData("#FFFFFF", false)]
    public void The_seed_is_the_light_accent_exactly_when_it_meets_the_accents_pairs(string seed, bool meets)
    {
        var color = Hex(seed);
        var probe = SeedScheme.Generate(color).Light;
        probe[ColorRole.Accent] = color;
        // Judges the seed itself as accent, whether or not the generator kept it.
        var seedMeets = RoleTable.InFrontOf(ColorRole.Accent).All(pair => pair.Holds(probe));

        var scheme = SeedScheme.Generate(color);

        // Checks the row's own expectation first, so that a wrong row shows apart from a wrong
        // generator.
        Assert.Equal(meets, seedMeets);
        Assert.Equal(meets, scheme.SeedKept);
        Assert.Equal(meets, scheme.Light[ColorRole.Accent] == color);
        // A kept seed must report a distance of 0, a moved one its distance to the accent that was
        // chosen.
        Assert.Equal(meets ? 0.0 : OklchColor.Distance(color, scheme.Light[ColorRole.Accent]), scheme.SeedDistance, 9);
        // White has next to no chroma, so its hue means nothing and is not compared.
        if (!meets && OklchColor.FromColor(color).C > 0.05)
            Assert.True(SchemeAssert.HueDistance(color, scheme.Light[ColorRole.Accent]) < 3.0);
    }

    [Fact]
    public void A_moved_seed_takes_the_nearest_lightness_that_meets_its_pairs()
    {
        var scheme = SeedScheme.Generate(Hex("#FFDD00"));
        var chosen = OklchColor.FromColor(scheme.Light[ColorRole.Accent]).L;
        var palette = SeedScheme.AccentPalette(scheme.Seed);
        var probe = SeedScheme.Generate(scheme.Seed).Light;

        // A tone only 0.01 lighter than the chosen one must already break a pair, which shows that
        // the yellow was not darkened further than it had to be.
        probe[ColorRole.Accent] = palette.Tone(chosen + 0.01);

        Assert.False(RoleTable.InFrontOf(ColorRole.Accent).All(pair => pair.Holds(probe)));
    }

    [Fact]
    public void The_same_seed_always_gives_the_same_colours()
    {
        var first = SeedScheme.Generate(Hex("#7A3FC0"));
        var second = SeedScheme.Generate(Hex("#7A3FC0"));

        foreach (var look in Enum.GetValues<LookKind>())
        {
            foreach (var role in ColorRoles.All)
                Assert.Equal(first[look][role], second[look][role]);
        }
    }

    [Fact]
    public void Role_names_read_as_the_role_table_prints_them_and_parse_back()
    {
        // The index ties this line to the table's order, so a pair inserted ahead of it breaks the
        // test.
        Assert.Equal("Text on Panel: 4.5 7", RoleTable.Pairs[1].ToString());
        Assert.Equal("Button Face on Panel: 3 4.5", RoleTable.Pairs.Single(p => p is { Front: ColorRole.ButtonFace, Back: ColorRole.Panel }).ToString());
        foreach (var role in ColorRoles.All)
        {
            Assert.True(ColorRoles.TryParse(ColorRoles.Name(role), out var parsed));
            Assert.Equal(role, parsed);
        }
        // Parsing is strict: neither lower case nor the enum member's spelling is accepted.
        Assert.False(ColorRoles.TryParse("muted text", out _));
        Assert.False(ColorRoles.TryParse("MutedText", out _));
    }

    /// <summary>
    /// Throws on unreadable text, so a mistyped row fails instead of running with a default colour.
    /// </summary>
    private static Color Hex(string text) => ColorBlend.TryParseHex(text, out var color) ? color : throw new ArgumentException(text);
}
