namespace Stage;

/// <summary>The contrast ratio of the web content accessibility guidelines, version 2.2, for opaque sRGB colours.</summary>
public static class Wcag
{
    /// <summary>The relative luminance of an opaque colour, from 0 (black) to 1 (white).</summary>
    public static double RelativeLuminance(Color color) =>
        0.2126 * Linear(color.r) + 0.7152 * Linear(color.g) + 0.0722 * Linear(color.b);

    /// <summary>The contrast ratio of two opaque colours, from 1 to 21; the order does not matter.</summary>
    public static double ContrastRatio(Color first, Color second)
    {
        var a = RelativeLuminance(first);
        var b = RelativeLuminance(second);
        return (Math.Max(a, b) + 0.05) / (Math.Min(a, b) + 0.05);
    }

    private static double Linear(float channel)
    {
        var c = Math.Clamp((double)channel, 0.0, 1.0);
        return c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
    }
}
