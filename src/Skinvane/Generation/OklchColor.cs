using Stage;

namespace Skinvane.Generation;

/// <summary>A colour in OKLCH, the polar form of OKLab: lightness <see cref="L"/> from 0 to 1, chroma <see cref="C"/> and hue <see cref="H"/> in degrees.</summary>
public readonly record struct OklchColor(double L, double C, double H)
{
    private const double GamutTolerance = 1e-4;

    /// <summary>The OKLCH form of an sRGB colour; its alpha is dropped.</summary>
    public static OklchColor FromColor(Color color)
    {
        var lab = OklabColor.FromColor(color);
        var hue = Math.Atan2(lab.B, lab.A) * 180.0 / Math.PI;
        return new OklchColor(lab.L, Math.Sqrt((double)lab.A * lab.A + (double)lab.B * lab.B), hue < 0 ? hue + 360.0 : hue);
    }

    /// <summary>The opaque sRGB colour, with channels outside 0 to 1 when the colour lies outside the sRGB gamut.</summary>
    public Color ToColor()
    {
        var radians = H * Math.PI / 180.0;
        return new OklabColor((float)L, (float)(C * Math.Cos(radians)), (float)(C * Math.Sin(radians)), 1f).ToColor();
    }

    /// <summary>Whether the colour can be shown in sRGB.</summary>
    public bool IsInGamut
    {
        get
        {
            var color = ToColor();
            return InRange(color.r) && InRange(color.g) && InRange(color.b);
        }
    }

    /// <summary>The distance of two colours in OKLab, the ΔE the generator reports for a seed it had to move.</summary>
    public static double Distance(Color first, Color second)
    {
        var a = OklabColor.FromColor(first);
        var b = OklabColor.FromColor(second);
        var (dl, da, db) = ((double)a.L - b.L, (double)a.A - b.A, (double)a.B - b.B);
        return Math.Sqrt(dl * dl + da * da + db * db);
    }

    private static bool InRange(float channel) => channel >= -GamutTolerance && channel <= 1 + GamutTolerance;
}
