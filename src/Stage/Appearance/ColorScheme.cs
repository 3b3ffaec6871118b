namespace Stage.Appearance;

/// <summary>Whether the system asks programs for light or dark colours.</summary>
public enum ColorScheme
{
    /// <summary>The system states no preference, or could not be asked.</summary>
    NoPreference,

    /// <summary>The system prefers light colours.</summary>
    Light,

    /// <summary>The system prefers dark colours.</summary>
    Dark,
}
