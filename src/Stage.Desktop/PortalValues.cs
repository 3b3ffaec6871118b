using Stage.Appearance;
using Tmds.DBus.Protocol;

namespace Stage.Desktop;

/// <summary>The portal's two appearance values as last read: color-scheme (0 none, 1 dark, 2 light) and contrast (1 high).</summary>
internal readonly record struct PortalValues(long ColorScheme, long Contrast)
{
    private const long Dark = 1;
    private const long Light = 2;
    private const long HighContrast = 1;

    /// <summary>The preference these values say; unknown numbers count as no preference and normal contrast.</summary>
    public AppearancePreference Preference => new(
        ColorScheme switch
        {
            Dark => Stage.Appearance.ColorScheme.Dark,
            Light => Stage.Appearance.ColorScheme.Light,
            _ => Stage.Appearance.ColorScheme.NoPreference,
        },
        Contrast == HighContrast);

    /// <summary>These values with <paramref name="key"/> set to <paramref name="value"/>; other keys and non-numbers change nothing.</summary>
    public PortalValues With(string key, VariantValue value)
    {
        if (PortalSettings.ReadNumber(value) is not { } number)
            return this;
        return key switch
        {
            PortalSettings.ColorSchemeKey => this with { ColorScheme = number },
            PortalSettings.ContrastKey => this with { Contrast = number },
            _ => this,
        };
    }
}
