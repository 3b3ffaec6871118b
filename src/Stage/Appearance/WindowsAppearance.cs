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

    /// <summary>The preference the two registry values, the accent colour and the client-area animation setting say.</summary>
    /// <param name="appsUseLightTheme">The personalisation DWORD, as for <see cref="Parse(object, object)"/>.</param>
    /// <param name="highContrastFlags">The accessibility high-contrast flags, as for <see cref="Parse(object, object)"/>.</param>
    /// <param name="accentColor">The window manager's accent DWORD, stored as ABGR; absent or of another type, no accent.</param>
    /// <param name="clientAreaAnimation">Whether animations inside windows are on; false asks for reduced motion, null when unknown.</param>
    public static AppearancePreference Parse(object? appsUseLightTheme, object? highContrastFlags, object? accentColor, bool? clientAreaAnimation) =>
        Parse(appsUseLightTheme, highContrastFlags) with
        {
            accentColor = accentColor is int abgr ? Color.FromBytes((byte)abgr, (byte)(abgr >> 8), (byte)(abgr >> 16)) : null,
            reducedMotion = clientAreaAnimation == false,
        };

    private static long ParseFlags(object? flags) => flags switch
    {
        int number => number,
        long number => number,
        string text when long.TryParse(text.Trim(), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var number) => number,
        _ => 0,
    };
}
