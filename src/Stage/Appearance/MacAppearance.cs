namespace Stage.Appearance;

/// <summary>Turns the global interface style and the increase-contrast setting into a preference.</summary>
public static class MacAppearance
{
    /// <summary>The preference the two settings say.</summary>
    /// <param name="interfaceStyle">The global interface style as read ("Dark"), or null when the key is absent, which means light.</param>
    /// <param name="increaseContrast">The accessibility increase-contrast value as read ("1" or "true" when on), or null when absent.</param>
    public static AppearancePreference Parse(string? interfaceStyle, string? increaseContrast)
    {
        var dark = string.Equals(interfaceStyle?.Trim(), "Dark", StringComparison.OrdinalIgnoreCase);
        var contrast = increaseContrast?.Trim().ToLowerInvariant() is "1" or "true" or "yes";
        return new AppearancePreference(dark ? ColorScheme.Dark : ColorScheme.Light, contrast);
    }
}
