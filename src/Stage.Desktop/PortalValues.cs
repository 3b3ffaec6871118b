using Stage.Appearance;
using Tmds.DBus.Protocol;

namespace Stage.Desktop;

/// <summary>The portal's appearance values as last read: color-scheme (0 none, 1 dark, 2 light), contrast (1 high), accent-color and reduced-motion (1 on).</summary>
/// <remarks>An older portal lacks accent-color and reduced-motion: they stay none and off.</remarks>
internal readonly record struct PortalValues(long ColorScheme, long Contrast)
{
    private const long Dark = 1;
    private const long Light = 2;
    private const long HighContrast = 1;
    private const long ReducedMotionOn = 1;

    /// <summary>The accent colour, or null when the portal gives none or gives one that is not three channels from 0 to 1.</summary>
    public Color? Accent { get; init; }

    /// <summary>The reduced-motion number; 1 asks for reduced motion.</summary>
    public long ReducedMotion { get; init; }

    /// <summary>The preference these values say; unknown numbers count as no preference and normal contrast.</summary>
    public AppearancePreference Preference => new(
        ColorScheme switch
        {
            Dark => Stage.Appearance.ColorScheme.Dark,
            Light => Stage.Appearance.ColorScheme.Light,
            _ => Stage.Appearance.ColorScheme.NoPreference,
        },
        Contrast == HighContrast)
    {
        accentColor = Accent,
        reducedMotion = ReducedMotion == ReducedMotionOn,
    };

    /// <summary>These values with <paramref name="key"/> set to <paramref name="value"/>; other keys, and non-numbers for the number keys, change nothing.</summary>
    public PortalValues With(string key, VariantValue value)
    {
        if (key == PortalSettings.AccentColorKey)
            return this with { Accent = PortalSettings.ReadColor(value) };
        if (PortalSettings.ReadNumber(value) is not { } number)
            return this;
        return key switch
        {
            PortalSettings.ColorSchemeKey => this with { ColorScheme = number },
            PortalSettings.ContrastKey => this with { Contrast = number },
            PortalSettings.ReducedMotionKey => this with { ReducedMotion = number },
            _ => this,
        };
    }
}
