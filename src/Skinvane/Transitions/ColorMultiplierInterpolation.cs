namespace Skinvane;

/// <summary>Eases colour multipliers evenly in OKLab lightness: the multiplier is read as the grey level it makes of white.</summary>
/// <remarks>A multiplier brightens or darkens; stepping its perceived lightness keeps a fading highlight from jumping at the dark end.</remarks>
public sealed class ColorMultiplierInterpolation : PreparedInterpolation<ColorMultiplierValue, float>
{
    /// <summary>The one instance.</summary>
    public static readonly ColorMultiplierInterpolation Instance = new();

    private ColorMultiplierInterpolation()
    {
    }

    /// <summary>The OKLab lightness of the grey; for a grey the three cone responses are equal, so it is the cube root of its linear light.</summary>
    public override float Prepare(ColorMultiplierValue value) => MathF.Cbrt(SrgbTransfer.ToLinearQuick(value.Value));

    /// <summary>The multiplier whose lightness lies <paramref name="progress"/> of the way.</summary>
    public override ColorMultiplierValue Blend(float from, float to, float progress)
    {
        var lightness = float.Lerp(from, to, progress);
        return SrgbTransfer.ToEncodedQuick(lightness * lightness * lightness);
    }
}
