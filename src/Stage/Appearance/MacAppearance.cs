namespace Stage.Appearance;

/// <summary>Turns the global interface style, the increase-contrast setting, the accent colour and the reduce-motion setting into a preference.</summary>
public static class MacAppearance
{
    private const int DefaultAccent = 5;

    // Graphite first (−1), then the named accents 0 to 6 in the system's order.
    private static readonly Color[] AccentColors =
    [
        Color.FromBytes(0x8C, 0x8C, 0x8C), Color.FromBytes(0xE0, 0x38, 0x3E), Color.FromBytes(0xF7, 0x82, 0x1B), Color.FromBytes(0xFF, 0xC6, 0x00),
        Color.FromBytes(0x62, 0xBA, 0x46), Color.FromBytes(0x00, 0x7A, 0xFF), Color.FromBytes(0x95, 0x3D, 0x96), Color.FromBytes(0xF7, 0x4F, 0x9E),
    ];

    /// <summary>The preference the two settings say.</summary>
    /// <param name="interfaceStyle">The global interface style as read ("Dark"), or null when the key is absent, which means light.</param>
    /// <param name="increaseContrast">The accessibility increase-contrast value as read ("1" or "true" when on), or null when absent.</param>
    public static AppearancePreference Parse(string? interfaceStyle, string? increaseContrast)
    {
        var dark = string.Equals(interfaceStyle?.Trim(), "Dark", StringComparison.OrdinalIgnoreCase);
        var contrast = IsOn(increaseContrast);
        return new AppearancePreference(dark ? ColorScheme.Dark : ColorScheme.Light, contrast);
    }

    /// <summary>The preference the two settings, the accent colour and the reduce-motion setting say.</summary>
    /// <param name="interfaceStyle">The global interface style, as for <see cref="Parse(string, string)"/>.</param>
    /// <param name="increaseContrast">The increase-contrast value, as for <see cref="Parse(string, string)"/>.</param>
    /// <param name="accentColor">The global accent number as read: −1 graphite, 0 to 6 red, orange, yellow, green, blue, purple, pink; absent means the default blue, anything else no accent.</param>
    /// <param name="reduceMotion">The accessibility reduce-motion value as read ("1" or "true" when on), or null when absent.</param>
    public static AppearancePreference Parse(string? interfaceStyle, string? increaseContrast, string? accentColor, string? reduceMotion) =>
        Parse(interfaceStyle, increaseContrast) with { accentColor = Accent(accentColor), reducedMotion = IsOn(reduceMotion) };

    private static Color? Accent(string? number)
    {
        if (number is null)
            return AccentColors[DefaultAccent];
        if (!int.TryParse(number.Trim(), System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var index))
            return null;
        return index >= -1 && index < AccentColors.Length - 1 ? AccentColors[index + 1] : null;
    }

    private static bool IsOn(string? value) => value?.Trim().ToLowerInvariant() is "1" or "true" or "yes";
}
