namespace Stage.Appearance;

/// <summary>The system's appearance preference: a colour scheme, and whether high contrast is asked for.</summary>
/// <param name="colorScheme">Light, dark or no preference.</param>
/// <param name="highContrast">Whether the system asks for high contrast.</param>
public readonly record struct AppearancePreference(ColorScheme colorScheme, bool highContrast)
{
    /// <summary>No colour scheme and no high contrast: what is answered when the system cannot be asked.</summary>
    public static AppearancePreference NoPreference => default;

    /// <summary>The preference in the words the environment variable uses, for example "dark+contrast".</summary>
    public override string ToString()
    {
        var scheme = colorScheme switch
        {
            ColorScheme.Light => "light",
            ColorScheme.Dark => "dark",
            _ => "none",
        };
        return highContrast ? scheme + "+contrast" : scheme;
    }
}
