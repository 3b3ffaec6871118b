using Stage;

namespace Skinvane.Tool.Contrast;

/// <summary>Colour compositing as the window's renderer blends: straight alpha in sRGB, source over destination.</summary>
internal static class ColorBlend
{
    /// <summary>The opaque colour seen where <paramref name="top"/> is drawn over the opaque <paramref name="below"/>.</summary>
    public static Color Over(Color top, Color below)
    {
        var a = Math.Clamp(top.a, 0f, 1f);
        return new Color(Mix(top.r, below.r, a), Mix(top.g, below.g, a), Mix(top.b, below.b, a));
    }

    /// <summary>The colour as #RRGGBB, or #RRGGBBAA when it is not opaque, as every tool shows colours.</summary>
    public static string ToHex(Color color) => ValueDisplay.Hex(color);

    private static float Mix(float top, float below, float alpha) => Math.Clamp(top, 0f, 1f) * alpha + below * (1f - alpha);
}
