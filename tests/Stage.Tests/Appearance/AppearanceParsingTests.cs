/*
 * Feeds literal raw settings to the Windows, macOS and override-variable parsers and compares the
 * resulting preference. The Windows and Mac tables drive the scheme and contrast tests, while
 * later theories pass accent and motion values to the same Parse methods. Accepted override texts
 * are also printed with ToString and parsed again, so a change to the printed form must stay
 * readable by TryParse.
 */
using Stage.Appearance;

namespace Stage.Tests.Appearance;

/// <summary>The Windows registry values, the macOS settings and the override variable, read into a preference.</summary>
public class AppearanceParsingTests
{
    /// <summary>
    /// The theme value counts when it is a number, so the text "0" gives no preference. The
    /// contrast flags may be a number or numeric text, spaces allowed, and the lowest bit decides:
    /// 127 and 123 are odd and turn contrast on, 126 is even and leaves it off. Text such as "on"
    /// or a byte array reads as off.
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
    /// A missing style means Light here, unlike a missing Windows value, which gives no preference.
    /// Letter case and a trailing newline do not matter; for contrast, 1 and true turn it on while
    /// 0 and 2 do not.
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
        Assert.True(AppearanceOverride.TryParse(preference.ToString(), out var again));
        Assert.Equal(preference, again);
    }

    /// <summary>
    /// A scheme is required and comes first, so contrast or an accent alone fails. A repeated
    /// option is refused even when both copies agree, and #12345 fails because it has five hex
    /// digits instead of six.
    /// </summary>
    [Theory]
    [InlineData("contrast")]
    [InlineData("dusk")]
    [InlineData("dark+bright")]
    [InlineData("dark+contrast+contrast")]
    [InlineData("+")]
    [InlineData("dark+accent=#12345")]
    [InlineData("dark+accent=red")]
    [InlineData("dark+accent=#E0A000+accent=#E0A000")]
    [InlineData("light+reduced-motion+reduced-motion")]
    [InlineData("accent=#E0A000")]
    public void Other_override_values_are_refused(string value) => Assert.False(AppearanceOverride.TryParse(value, out _));

    [Theory]
    [InlineData("light+accent=#E0A000+reduced-motion", ColorScheme.Light, false, "#E0A000", true)]
    [InlineData("dark+reduced-motion+contrast", ColorScheme.Dark, true, null, true)]
    [InlineData("none+Accent=#2e6bdb", ColorScheme.NoPreference, false, "#2E6BDB", false)]
    public void The_override_variable_reads_an_accent_and_reduced_motion_in_any_order(string value, ColorScheme scheme, bool highContrast, string? accent, bool reducedMotion)
    {
        Assert.True(AppearanceOverride.TryParse(value, out var preference));

        // Hex prints capitals, so the lowercase input #2e6bdb is expected back as #2E6BDB, and
        // null stands for no accent.
        Assert.Equal((scheme, highContrast, accent, reducedMotion), (preference.colorScheme, preference.highContrast, Hex(preference.accentColor), preference.reducedMotion));
        Assert.True(AppearanceOverride.TryParse(preference.ToString(), out var again));
        Assert.Equal(preference, again);
    }

    /// <summary>
    /// From high byte to low, 0xFF1A8CE0 holds alpha FF, blue 1A, green 8C and red E0, which gives
    /// #E08C1A. The unchecked cast is needed because the literal exceeds int.MaxValue. An accent
    /// given as text is ignored, and an animation setting of null does not ask for reduced motion.
    /// </summary>
    [Theory]
    [InlineData(unchecked((int)0xFF1A8CE0), true, "#E08C1A", false)]
    [InlineData(null, false, null, true)]
    [InlineData("0xFF0000FF", null, null, false)]
    public void Windows_accent_is_stored_as_abgr_and_animations_off_ask_for_reduced_motion(object? accent, bool? animation, string? expected, bool reducedMotion)
    {
        var preference = WindowsAppearance.Parse(1, null, accent, animation);

        Assert.Equal((ColorScheme.Light, expected, reducedMotion), (preference.colorScheme, Hex(preference.accentColor), preference.reducedMotion));
    }

    /// <summary>
    /// A missing accent gives blue, but a value that is present and not recognised, such as 7 or
    /// "blue", gives no accent.
    /// </summary>
    [Theory]
    [InlineData(null, null, "#007AFF", false)]
    [InlineData("-1\n", "1", "#8C8C8C", true)]
    [InlineData("0", "0", "#E0383E", false)]
    [InlineData("6", null, "#F74F9E", false)]
    [InlineData("7", null, null, false)]
    [InlineData("blue", "true", null, true)]
    public void Mac_accent_numbers_name_the_system_accents_and_absent_is_blue(string? accent, string? reduceMotion, string? expected, bool reducedMotion)
    {
        var preference = MacAppearance.Parse(null, null, accent, reduceMotion);

        Assert.Equal((expected, reducedMotion), (Hex(preference.accentColor), preference.reducedMotion));
    }

    private static string? Hex(Color? color) => color is { } c ? ColorBlend.ToHex(c) : null;
}
