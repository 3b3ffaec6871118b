/*
 * Pins how raw platform settings and the override variable become an AppearancePreference, a
 * colour scheme plus a high-contrast flag. The Windows and macOS parsers take values directly, so
 * these tests run on any system without touching a registry. They never refuse input: a value they
 * cannot use falls back to a default, whereas AppearanceOverride.TryParse reports failure.
 */
using Stage.Appearance;

namespace Stage.Tests.Appearance;

/// <summary>The Windows registry values, the macOS settings and the override variable, read into a preference.</summary>
public class AppearanceParsingTests
{
    /// <summary>
    /// Columns: theme value, contrast flags, expected scheme, expected contrast. The theme counts
    /// only as an integer, so the text "0" gives no preference. Contrast follows the lowest bit of
    /// the flags: 127 is odd and turns it on, 126 is even and does not. Flags may be a number or
    /// text with spaces around it; unreadable flags mean no contrast.
    /// </summary>
    public static TheoryData<object?, object?, ColorScheme, bool> WindowsValues => new()
    {
        { 0, null, ColorScheme.Dark, false },
        { 1, null, ColorScheme.Light, false },
        { null, null, ColorScheme.NoPreference, false },
        { "0", null, ColorScheme.NoPreference, false },
        { 1, "127", ColorScheme.Light, true },
        { 0, "126", ColorScheme.Dark, false },
        { 0, " 123 ", ColorScheme.Dark, true },
        { 1, 1, ColorScheme.Light, true },
        { 1, "on", ColorScheme.Light, false },
        { 1, new byte[] { 1 }, ColorScheme.Light, false },
    };

    /// <summary>
    /// A missing or unknown style means Light here, unlike a missing Windows value, which gives no
    /// preference. Case and a trailing line break are ignored, and contrast is on for "1" and
    /// "true" but not for "2".
    /// </summary>
    public static TheoryData<string?, string?, ColorScheme, bool> MacValues => new()
    {
        { "Dark\n", null, ColorScheme.Dark, false },
        { "dark", "1\n", ColorScheme.Dark, true },
        { null, null, ColorScheme.Light, false },
        { "Light", "0", ColorScheme.Light, false },
        { null, "true", ColorScheme.Light, true },
        { "Graphite", "2", ColorScheme.Light, false },
    };

    [Theory]
    [MemberData(nameof(WindowsValues))]
    public void Windows_registry_values_give_the_preference(object? appsUseLightTheme, object? highContrastFlags, ColorScheme scheme, bool highContrast) =>
        Assert.Equal(new AppearancePreference(scheme, highContrast), WindowsAppearance.Parse(appsUseLightTheme, highContrastFlags));

    [Theory]
    [MemberData(nameof(MacValues))]
    public void Mac_settings_give_the_preference(string? interfaceStyle, string? increaseContrast, ColorScheme scheme, bool highContrast) =>
        Assert.Equal(new AppearancePreference(scheme, highContrast), MacAppearance.Parse(interfaceStyle, increaseContrast));

    [Theory]
    [InlineData("light", ColorScheme.Light, false)]
    [InlineData("DARK", ColorScheme.Dark, false)]
    [InlineData("none", ColorScheme.NoPreference, false)]
    [InlineData(" dark + contrast ", ColorScheme.Dark, true)]
    [InlineData("none+Contrast", ColorScheme.NoPreference, true)]
    public void The_override_variable_reads_a_scheme_and_an_optional_contrast(string value, ColorScheme scheme, bool highContrast)
    {
        Assert.True(AppearanceOverride.TryParse(value, out var preference));
        Assert.Equal(new AppearancePreference(scheme, highContrast), preference);
        // The text form must parse back to the same value, so ToString and TryParse have to change
        // together.
        Assert.True(AppearanceOverride.TryParse(preference.ToString(), out var again));
        Assert.Equal(preference, again);
    }

    /// <summary>
    /// A scheme must come first and may be followed by one contrast suffix, so contrast alone, a
    /// repeated suffix and a bare plus sign are refused.
    /// </summary>
    [Theory]
    [InlineData("contrast")]
    [InlineData("dusk")]
    [InlineData("dark+bright")]
    [InlineData("dark+contrast+contrast")]
    [InlineData("+")]
    public void Other_override_values_are_refused(string value) => Assert.False(AppearanceOverride.TryParse(value, out _));
}
