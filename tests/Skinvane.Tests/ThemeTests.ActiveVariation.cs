/*
 * Specifies how a theme tracks its active and initial variation: which identifiers and names it
 * accepts, when a change is announced, and how ValidateVariations repairs identifiers that no
 * longer match a variation. ThemeFixture supplies a theme with Light active and collects the
 * announced identifiers in Announced, so the tests can check both the resulting state and the
 * silence after a refused or needless change.
 */
using Stage;

namespace Skinvane.Tests;

public partial class ThemeTests
{
    [Fact]
    public void Setting_the_active_identifier_announces_only_a_change()
    {
        var fixture = new ThemeFixture();

        // Light is already active in a new fixture, so this assignment changes nothing and stays
        // silent.
        fixture.Theme.ActiveVariationId = ThemeFixture.Light;
        Assert.Empty(fixture.Announced);

        fixture.Theme.ActiveVariationId = ThemeFixture.Dark;
        Assert.Equal([ThemeFixture.Dark], fixture.Announced);
    }

    [Fact]
    public void Active_and_initial_identifiers_refuse_unknown_variations_and_stay_unchanged()
    {
        var fixture = new ThemeFixture();
        fixture.Theme.InitialVariationId = ThemeFixture.Dark;

        var active = Assert.Throws<ArgumentException>(() => fixture.Theme.ActiveVariationId = new VariationId(9));
        // None is refused like any unknown identifier and shows up as -1 in the message. Setting
        // the initial identifier to Dark beforehand lets the test see that the failed assignment
        // left it alone.
        var initial = Assert.Throws<ArgumentException>(() => fixture.Theme.InitialVariationId = VariationId.None);

        Assert.Equal("value", active.ParamName);
        Assert.Equal("Theme does not have variation: 9 (Parameter 'value')", active.Message);
        Assert.Equal("Theme does not have variation: -1 (Parameter 'value')", initial.Message);
        Assert.Equal(ThemeFixture.Light, fixture.Theme.ActiveVariationId);
        Assert.Equal(ThemeFixture.Dark, fixture.Theme.InitialVariationId);
        Assert.Empty(fixture.Announced);
    }

    [Fact]
    public void A_theme_without_variations_accepts_no_identifier()
    {
        var theme = new Theme();

        // None is rejected even when there is nothing else to choose, so it cannot be used to
        // clear the active variation.
        Assert.Throws<ArgumentException>(() => theme.ActiveVariationId = VariationId.None);
        Assert.Throws<ArgumentException>(() => theme.InitialVariationId = new VariationId(1));
    }

    [Fact]
    public void ActiveVariationName_is_null_until_a_variation_is_made_active_and_follows_renames()
    {
        var theme = new Theme();
        var light = theme.AddVariation("Light");
        theme.AddVariation("Dark");

        // Adding variations does not make one of them active; that takes an explicit switch.
        Assert.Null(theme.ActiveVariationName);
        theme.SetActiveVariation("Dark");
        Assert.Equal("Dark", theme.ActiveVariationName);
        theme.ActiveVariationId = light.Id;
        // The name is changed on the Variation itself after it became active, so the theme has to
        // read it from there on demand.
        light.Name = "Day";
        Assert.Equal("Day", theme.ActiveVariationName);
    }

    [Fact]
    public void SetActiveVariation_switches_by_name()
    {
        var fixture = new ThemeFixture();

        Assert.True(fixture.Theme.SetActiveVariation("Dusk"));
        // The result says whether the name was found, not whether anything changed: the repeat is
        // also true, yet Dusk is announced once.
        Assert.True(fixture.Theme.SetActiveVariation("Dusk"));

        Assert.Equal(ThemeFixture.Dusk, fixture.Theme.ActiveVariationId);
        Assert.Equal([ThemeFixture.Dusk], fixture.Announced);
    }

    [Fact]
    public void SetActiveVariation_with_a_name_differing_in_case_warns_and_keeps_active()
    {
        using var log = CapturingLogSink.Install();
        var fixture = new ThemeFixture();

        // Names match by exact case, so "dark" does not find "Dark". The miss is reported by a
        // false result and a warning tied to the theme, not by an exception.
        Assert.False(fixture.Theme.SetActiveVariation("dark"));

        var entry = Assert.Single(log.entries);
        Assert.Equal(LogLevel.Warning, entry.level);
        Assert.Equal("Theme Variation with name 'dark' not found.", entry.message);
        Assert.Same(fixture.Theme, entry.context);
        Assert.Equal(ThemeFixture.Light, fixture.Theme.ActiveVariationId);
        Assert.Empty(fixture.Announced);
    }

    [Fact]
    public void ValidateVariations_repairs_a_deleted_active_variation_and_announces()
    {
        var fixture = new ThemeFixture();
        fixture.Theme.InitialVariationId = ThemeFixture.Dusk;
        fixture.Theme.ActiveVariationId = ThemeFixture.Dusk;
        // Both identifiers now point at a variation that is gone. The announcements made by the
        // setup are cleared next, so the one expected below can only come from the repair.
        RemoveVariationBehindTheThemesBack(fixture.Theme, ThemeFixture.Dusk);
        fixture.Announced.Clear();

        Assert.True(Theme.ValidateVariations(fixture.Theme));

        Assert.Equal(ThemeFixture.Light, fixture.Theme.ActiveVariationId);
        Assert.Equal(ThemeFixture.Light, fixture.Theme.InitialVariationId);
        Assert.Equal([ThemeFixture.Light], fixture.Announced);
    }

    [Fact]
    public void ValidateVariations_repairs_only_the_initial_identifier_without_announcing()
    {
        var fixture = new ThemeFixture();

        // Light is already a valid active variation here, so only the initial identifier needs
        // repair, and that is not announced. True means something was repaired, which is why the
        // second call returns false.
        Assert.True(Theme.ValidateVariations(fixture.Theme));

        Assert.Equal(ThemeFixture.Light, fixture.Theme.InitialVariationId);
        Assert.Empty(fixture.Announced);
        Assert.False(Theme.ValidateVariations(fixture.Theme));
    }

    [Fact]
    public void ValidateVariations_of_a_theme_without_variations_is_false() =>
        Assert.False(Theme.ValidateVariations(new Theme()));

    /// <summary>
    /// Removes the entry from the private list by reflection, bypassing the theme so that it cannot
    /// react. The field name is a string, so renaming the field breaks this helper at run time and
    /// not at compile time.
    /// </summary>
    private static void RemoveVariationBehindTheThemesBack(Theme theme, VariationId id)
    {
        var field = typeof(Theme).GetField("variations", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!;
        ((List<Variation>)field.GetValue(theme)!).RemoveAll(v => v.Id == id);
    }
}
