/*
 * Pins which comparer decides whether a colour Set counts as a change. The theme holds one in
 * ColorsComparer and the colour table behind the facade holds another, and the tests tell the two
 * apart by reading both after changing one.
 */
using Stage;

namespace Skinvane.Tests;

public partial class ThemeTests
{
    [Fact]
    public void A_float_precision_colour_comparer_stays_installed_after_reading_Colors()
    {
        var fixture = new ThemeFixture();
        var theme = fixture.Theme;
        var option = theme.Colors.AddOption("Background", new Color(0.5f, 0, 0, 1)).Id;

        theme.ColorsComparer = ColorComparer.Instance;

        // Reading Colors must not put the 8-bit comparer back, or the small change below would be
        // dismissed as equal.
        Assert.Same(ColorComparer.Instance, theme.Colors.Comparer);
        Assert.True(theme.Colors.Set(ThemeFixture.Light, option, new Color(0.501f, 0, 0, 1)));
    }

    [Fact]
    public void The_8_bit_colour_comparer_ignores_differences_below_one_step()
    {
        var fixture = new ThemeFixture();
        var option = fixture.Theme.Colors.AddOption("Background", new Color(0.5f, 0, 0, 1)).Id;
        fixture.Announced.Clear();

        // The reds differ by 0.001, about a quarter of one 8-bit step (0.001 × 255 = 0.255), so
        // Set reports no change and nothing is announced.
        Assert.False(fixture.Theme.Colors.Set(ThemeFixture.Light, option, new Color(0.501f, 0, 0, 1)));
        Assert.Empty(fixture.Announced);
    }

    [Fact]
    public void A_comparer_set_through_the_facade_stays_while_the_theme_keeps_its_own()
    {
        var theme = new Theme();
        var colors = theme.Colors;

        colors.Comparer = ColorComparer.Instance;

        Assert.Same(ColorComparer.Instance, theme.Colors.Comparer);
        Assert.Same(Color32Comparer.Instance, theme.ColorsComparer);
    }

    [Fact]
    public void ColorsComparer_refuses_null() =>
        Assert.Throws<ArgumentNullException>(() => new Theme().ColorsComparer = null!);
}
