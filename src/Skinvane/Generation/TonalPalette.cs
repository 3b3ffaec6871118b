using Stage;

namespace Skinvane.Generation;

/// <summary>Every lightness of one hue at up to one chroma, each tone the nearest sRGB colour in 8-bit channels.</summary>
/// <param name="Hue">The hue in OKLCH degrees.</param>
/// <param name="Chroma">The chroma tones aim at; a tone outside the sRGB gamut gets the most chroma that fits.</param>
public readonly record struct TonalPalette(double Hue, double Chroma)
{
    private const int GamutSteps = 24;

    /// <summary>The tone of OKLab lightness <paramref name="lightness"/>, clamped to 0 to 1.</summary>
    public Color Tone(double lightness)
    {
        var l = Math.Clamp(lightness, 0.0, 1.0);
        var color = new OklchColor(l, Chroma, Hue);
        if (!color.IsInGamut)
            color = color with { C = FittingChroma(l) };
        return Quantize(color.ToColor());
    }

    /// <summary>This palette with its chroma capped at <paramref name="limit"/>.</summary>
    public TonalPalette WithChromaAtMost(double limit) => this with { Chroma = Math.Min(Chroma, limit) };

    /// <summary>The colour in 8-bit channels, as themes keep it, so that what is checked is what is stored.</summary>
    public static Color Quantize(Color color) => Color.FromBytes(ToByte(color.r), ToByte(color.g), ToByte(color.b), ToByte(color.a));

    // Bisection: the gamut is convex enough along chroma that the boundary is crossed once.
    private double FittingChroma(double lightness)
    {
        var (inside, outside) = (0.0, Chroma);
        for (var i = 0; i < GamutSteps; i++)
        {
            var middle = (inside + outside) / 2;
            if (new OklchColor(lightness, middle, Hue).IsInGamut)
                inside = middle;
            else
                outside = middle;
        }
        return inside;
    }

    private static byte ToByte(float channel) => (byte)Math.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
