/*
 * Checks how a theme kind turns a boxed value into a display, and how it reads one cell of a theme
 * without the caller knowing the value type. The rows of Displays feed the first test, which
 * compares form and text, while the second looks at the colour, number or object carried beside
 * them. The last two build a theme and go through the kind with a variation and option identifier,
 * once for cells that exist and once for requests that must be refused.
 */
using Stage;

namespace Skinvane.Tests;

public sealed class ThemeKindDisplayTests
{
    /// <summary>
    /// A float kind built here with no display form of its own, so its values must fall back to
    /// text.
    /// </summary>
    private static readonly ThemeKind<Theme, ThemeTarget, float> Shades =
        new("Shades", _ => new ValuesTable<float>(), _ => [], 0f, "Change Shade", ownable: false);

    /// <summary>
    /// Alpha appears in the text only when the colour is not opaque: 0.25 of 255 is 63.75, which
    /// rounds to 64, or 40 in hex, giving #FF000040. The string row hands ColorsKind a value of the
    /// wrong type and expects plain text instead of an exception.
    /// </summary>
    public static TheoryData<ThemeKind, object?, DisplayForm, string> Displays() => new()
    {
        { Theme.ColorsKind, new Color(1f, 0f, 0f), DisplayForm.Color, "#FF0000" },
        { Theme.ColorsKind, new Color(1f, 0f, 0f, 0.25f), DisplayForm.Color, "#FF000040" },
        { Theme.ColorMultipliersKind, new ColorMultiplierValue(1.5f), DisplayForm.Number, "x1.5" },
        { Theme.FontSizesKind, new FontSizeValue(18f), DisplayForm.Number, "18 px" },
        { Theme.SpritesKind, new Sprite { name = "Arrow" }, DisplayForm.Image, "Arrow" },
        { Theme.SpritesKind, null, DisplayForm.Image, ValueDisplay.None },
        { Theme.TexturesKind, null, DisplayForm.Image, ValueDisplay.None },
        { Theme.FontsKind, new Font { name = "Serif" }, DisplayForm.Font, "Serif" },
        { Theme.FontsGlyphKind, null, DisplayForm.Font, ValueDisplay.None },
        { Theme.ColorsKind, "not a colour", DisplayForm.Text, "not a colour" },
        { Shades, 2.5f, DisplayForm.Text, "2.5" },
        { Shades, null, DisplayForm.Text, ValueDisplay.None },
    };

    [Theory]
    [MemberData(nameof(Displays))]
    public void Each_kind_shows_its_values_in_its_own_form_and_anything_else_as_text(ThemeKind kind, object? value, DisplayForm form, string text)
    {
        var display = kind.Display(value);

        Assert.Equal((form, text), (display.Form, display.Text));
    }

    [Fact]
    public void A_display_carries_what_its_form_draws()
    {
        var sprite = new Sprite { name = "Arrow" };
        var font = new Font();
        // The reference stays non-null after Destroy, so this sprite shows that a destroyed object
        // is displayed like a missing one.
        var destroyed = new Sprite { name = "Gone" };
        EngineObject.Destroy(destroyed);

        Assert.Equal(new Color(0f, 0f, 1f), Theme.ColorsKind.Display(new Color(0f, 0f, 1f)).Color);
        Assert.Same(sprite, Theme.SpritesKind.Display(sprite).Visual);
        Assert.Same(font, Theme.FontsKind.Display(font).Visual);
        Assert.Equal((18f, (float?)18f), (Theme.FontSizesKind.Display(new FontSizeValue(18f)).Number, Theme.FontSizesKind.Display(new FontSizeValue(18f)).TextSize));
        Assert.Null(Theme.ColorMultipliersKind.Display(new ColorMultiplierValue(2f)).TextSize);
        Assert.Equal((null, ValueDisplay.None), (Theme.SpritesKind.Display(destroyed).Visual, Theme.SpritesKind.Display(destroyed).Text));
        Assert.Equal(45f, ValueDisplay.OfImage(sprite, 45f).Rotation);
    }

    [Fact]
    public void Every_kind_reads_a_cell_as_an_object_and_tells_whether_it_is_set()
    {
        var theme = new Theme();
        var light = theme.AddVariation("Light").Id;
        var ink = theme.Colors.AddOption("Ink").Id;
        var body = theme.FontSizes.AddOption("Body").Id;
        var dark = theme.AddVariation("Dark").Id;
        theme.Colors.Set(light, ink, Color.black);

        Assert.Equal((Color.black, true), (Theme.ColorsKind.GetValue(theme, light, ink), Theme.ColorsKind.HasValue(theme, light, ink)));
        Assert.Equal(new FontSizeValue(24f), Theme.FontSizesKind.GetValue(theme, light, body));
        Assert.Equal("#000000", Theme.ColorsKind.Display(theme, light, ink).Text);
        // Dark was added after the option and never set, so the expected answer comes from the
        // table itself and not from a fixed true or false.
        Assert.Equal(theme.Colors.HasValue(dark, ink), Theme.ColorsKind.HasValue(theme, dark, ink));
        // Goes through the untyped facade, so a newly added built-in kind is covered here without
        // a new row, provided FacadeOf returns its table.
        foreach (var kind in Theme.BuiltInKinds)
        {
            var option = kind.FacadeOf(theme)!.AddOption("Added").Id;
            Assert.Equal(kind.FacadeOf(theme)!.HasValue(dark, option), kind.HasValue(theme, dark, option));
            Assert.Equal(kind.Display(kind.GetValue(theme, dark, option)).Form, kind.Display(theme, dark, option).Form);
        }
    }

    [Fact]
    public void A_cell_of_another_theme_type_or_of_a_missing_option_or_variation_is_refused()
    {
        var theme = new Theme();
        var light = theme.AddVariation("Light").Id;
        var ink = theme.Colors.AddOption("Ink").Id;
        // This kind reads from SubTheme only, so the plain Theme below must be rejected before any
        // cell is looked up.
        var subKind = new ThemeKind<SubTheme, SubThemeTarget, float>("Shades", _ => new ValuesTable<float>(), _ => [], 0f, "Change Shade", ownable: false);

        Assert.Throws<ArgumentException>(() => subKind.GetValue(theme, light, ink));
        Assert.Throws<ArgumentException>(() => subKind.HasValue(theme, light, ink));
        // ThrowsAny also accepts subclasses of ArgumentException, whereas the two checks above
        // demand that exact type.
        Assert.ThrowsAny<ArgumentException>(() => Theme.ColorsKind.GetValue(theme, light, new OptionId(123456)));
        Assert.ThrowsAny<ArgumentException>(() => Theme.ColorsKind.HasValue(theme, new VariationId(123456), ink));
        Assert.Throws<ArgumentNullException>(() => Theme.ColorsKind.GetValue(null!, light, ink));
    }
}
