using Stage;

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
    public override ColorMultiplierValue Blend(float from, float to, float progress) => GreyOf(float.Lerp(from, to, progress));

    // The encoded grey of a lightness. Its linear light is the cube, and the encoding's power of that cube,
    // (L^3)^(1/2.4) = L^1.25, is two square roots away, exactly and without a costly power.
    private static float GreyOf(float lightness)
    {
        var magnitude = float.Abs(lightness);
        var linear = magnitude * magnitude * magnitude;
        var encoded = linear <= 0.0031308f ? linear * 12.92f : 1.055f * magnitude * MathF.Sqrt(MathF.Sqrt(magnitude)) - 0.055f;
        return float.CopySign(encoded, lightness);
    }
}
