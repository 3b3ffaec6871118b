namespace Stage.Appearance;

/// <summary>Turns the personalisation and accessibility registry values into a preference.</summary>
public static class WindowsAppearance
{
    private const int HighContrastOn = 1;

    /// <summary>The preference the two registry values say.</summary>
    /// <param name="appsUseLightTheme">The personalisation DWORD: 0 dark, any other number light; absent or of another type, no preference.</param>
    /// <param name="highContrastFlags">The accessibility high-contrast flags, a decimal string or a number whose lowest bit is "on".</param>
    public static AppearancePreference Parse(object? appsUseLightTheme, object? highContrastFlags)
    {
        var scheme = appsUseLightTheme switch
        {
            0 => ColorScheme.Dark,
            int => ColorScheme.Light,
            _ => ColorScheme.NoPreference,
        };
        return new AppearancePreference(scheme, (ParseFlags(highContrastFlags) & HighContrastOn) != 0);
    }

    private static long ParseFlags(object? flags) => flags switch
    {
        int number => number,
        long number => number,
        string text when long.TryParse(text.Trim(), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var number) => number,
        _ => 0,
    };
}
