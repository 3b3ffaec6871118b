namespace Stage;

/// <summary>Colour compositing as the window's renderer blends (straight alpha in sRGB, source over destination), and colours in hex.</summary>
public static class ColorBlend
{
    /// <summary>The opaque colour seen where <paramref name="top"/> is drawn over the opaque <paramref name="below"/>.</summary>
    public static Color Over(Color top, Color below)
    {
        var a = Math.Clamp(top.a, 0f, 1f);
        return new Color(Mix(top.r, below.r, a), Mix(top.g, below.g, a), Mix(top.b, below.b, a));
    }

    /// <summary>The colour as #RRGGBB, or #RRGGBBAA when it is not opaque.</summary>
    public static string ToHex(Color color)
    {
        var hex = $"#{ToByte(color.r):X2}{ToByte(color.g):X2}{ToByte(color.b):X2}";
        return ToByte(color.a) == 255 ? hex : hex + $"{ToByte(color.a):X2}";
    }

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA", the leading '#' optional, in either letter case; false for anything else.</summary>
    public static bool TryParseHex(string? text, out Color color)
    {
        color = default;
        var digits = text?.Trim().TrimStart('#') ?? string.Empty;
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, System.Globalization.NumberStyles.AllowHexSpecifier, System.Globalization.CultureInfo.InvariantCulture, out var value))
            return false;
        if (digits.Length == 6)
            value = value << 8 | 0xFF;
        color = Color.FromBytes((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
        return true;
    }

    private static float Mix(float top, float below, float alpha) => Math.Clamp(top, 0f, 1f) * alpha + below * (1f - alpha);

    private static byte ToByte(float channel) => (byte)float.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
