namespace Skinvane;

/// <summary>Eases colour multipliers evenly in OKLab lightness: the multiplier is read as the grey level it makes of white.</summary>
/// <remarks>A multiplier brightens or darkens; stepping its perceived lightness keeps a fading highlight from jumping at the dark end.</remarks>
public sealed class ColorMultiplierInterpolation : IThemeInterpolation<ColorMultiplierValue>
{
    /// <summary>The one instance.</summary>
    public static readonly ColorMultiplierInterpolation Instance = new();

    private ColorMultiplierInterpolation()
    {
    }

    /// <summary>The multiplier whose lightness lies <paramref name="progress"/> of the way; exact at 0 and 1.</summary>
    public ColorMultiplierValue Interpolate(ColorMultiplierValue from, ColorMultiplierValue to, float progress)
    {
        if (progress <= 0f)
            return from;
        if (progress >= 1f)
            return to;
        var lightness = float.Lerp(Lightness(from.Value), Lightness(to.Value), progress);
        return SrgbTransfer.ToEncoded(lightness * lightness * lightness);
    }

    // For a grey, the three cone responses are equal, so OKLab lightness is the cube root of its linear light.
    private static float Lightness(float grey) => MathF.Cbrt(SrgbTransfer.ToLinear(grey));
}
