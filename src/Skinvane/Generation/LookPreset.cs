namespace Skinvane.Generation;

/// <summary>Where one look puts its roles on the tonal palettes: the lightness each starts from before contrast moves it.</summary>
internal sealed record LookPreset(
    double Background,
    double Panel,
    double Field,
    double ToggleBox,
    double Text,
    double MutedText,
    double Shadow,
    float ShadowAlpha,
    double Highlighted,
    double Pressed,
    double Selection,
    float SelectionAlpha,
    double Disabled,
    float DisabledAlpha)
{
    /// <summary>The preset of <paramref name="look"/>.</summary>
    public static LookPreset Of(LookKind look) => look switch
    {
        LookKind.Light => new(0.965, 1.0, 0.985, 0.92, 0.22, 0.48, 0.25, 0.3f, 0.93, 0.84, 0.82, 0.5f, 0.92, 0.45f),
        LookKind.Dark => new(0.17, 0.23, 0.20, 0.34, 0.95, 0.78, 0.0, 0.6f, 0.93, 0.84, 0.45, 0.6f, 0.70, 0.45f),
        _ => new(0.0, 0.10, 0.06, 0.22, 1.0, 0.92, 0.0, 0.9f, 0.96, 0.90, 0.40, 0.7f, 0.60, 0.5f),
    };
}
