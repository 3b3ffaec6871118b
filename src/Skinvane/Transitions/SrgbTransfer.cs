namespace Skinvane;

/// <summary>The sRGB transfer curve between encoded channels, as colours store them, and linear light.</summary>
/// <remarks>Negative channels mirror the curve, so that colours outside the gamut survive a round trip.</remarks>
internal static class SrgbTransfer
{
    private const int Segments = 4096;

    // The encoding curve at evenly spaced linear values; straight lines between them stay within 1.7e-5 of it.
    private static readonly float[] EncodedAt = MakeTable();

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

    /// <summary><see cref="ToEncoded"/> within 1.7e-5, read from a table for linear light from 0 to 1.</summary>
    public static float ToEncodedQuick(float linear)
    {
        if (!(linear >= 0f && linear <= 1f))
            return ToEncoded(linear);
        var position = linear * Segments;
        var index = Math.Min((int)position, Segments - 1);
        var below = EncodedAt[index];
        return below + (EncodedAt[index + 1] - below) * (position - index);
    }

    private static float[] MakeTable()
    {
        var table = new float[Segments + 1];
        for (var i = 0; i <= Segments; i++)
        {
            var linear = (double)i / Segments;
            table[i] = (float)(linear <= 0.0031308 ? linear * 12.92 : 1.055 * Math.Pow(linear, 1.0 / 2.4) - 0.055);
        }

        return table;
    }
}
