namespace Skinvane;

/// <summary>What a <see cref="SystemAppearanceFollower"/> does while the system states no light or dark preference.</summary>
public enum NoPreferenceAction
{
    /// <summary>Switch to the light variation.</summary>
    UseLight,

    /// <summary>Switch to the dark variation.</summary>
    UseDark,

    /// <summary>Leave the active variation as it is.</summary>
    Keep,
}
