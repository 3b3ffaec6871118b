namespace Skinvane;

/// <summary>The sRGB transfer curve between encoded channels, as colours store them, and linear light.</summary>
/// <remarks>Negative channels mirror the curve, so that colours outside the gamut survive a round trip.</remarks>
internal static class SrgbTransfer
{
    /// <summary>The linear light of an encoded channel.</summary>
    public static float ToLinear(float encoded)
    {
        var magnitude = float.Abs(encoded);
        var linear = magnitude <= 0.04045f ? magnitude / 12.92f : MathF.Pow((magnitude + 0.055f) / 1.055f, 2.4f);
        return float.CopySign(linear, encoded);
    }

    /// <summary>The encoded channel of a linear light.</summary>
    public static float ToEncoded(float linear)
    {
        var magnitude = float.Abs(linear);
        var encoded = magnitude <= 0.0031308f ? magnitude * 12.92f : 1.055f * MathF.Pow(magnitude, 1f / 2.4f) - 0.055f;
        return float.CopySign(encoded, linear);
    }
}
