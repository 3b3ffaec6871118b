namespace Stage.Appearance;

/// <summary>The system's appearance preference: a colour scheme, whether high contrast is asked for, the accent colour and reduced motion.</summary>
/// <param name="colorScheme">Light, dark or no preference.</param>
/// <param name="highContrast">Whether the system asks for high contrast.</param>
public readonly record struct AppearancePreference(ColorScheme colorScheme, bool highContrast)
{
    /// <summary>No colour scheme and no high contrast: what is answered when the system cannot be asked.</summary>
    public static AppearancePreference NoPreference => default;

    /// <summary>The desktop's accent colour, opaque; null when the desktop gives none.</summary>
    public Color? accentColor { get; init; }

    /// <summary>Whether the system asks programs to keep motion to a minimum.</summary>
    public bool reducedMotion { get; init; }

    /// <summary>The preference in the words the environment variable uses, for example "dark+contrast+accent=#E0A000+reduced-motion".</summary>
    public override string ToString()
    {
        var words = new List<string>
        {
            colorScheme switch
            {
                ColorScheme.Light => "light",
                ColorScheme.Dark => "dark",
                _ => "none",
            },
        };
        if (highContrast)
            words.Add("contrast");
        if (accentColor is { } accent)
            words.Add("accent=" + ColorBlend.ToHex(accent));
        if (reducedMotion)
            words.Add("reduced-motion");
        return string.Join('+', words);
    }
}
