using System.Globalization;

namespace Stage;

/// <summary>Colours as text: written as <c>#RRGGBBAA</c>, each channel rounded to a byte; read from <c>#RRGGBB</c> or <c>#RRGGBBAA</c>, as stored files and the inspector take them.</summary>
public static class ColorText
{
    /// <summary>The colour as <c>#RRGGBBAA</c>.</summary>
    public static string Format(Color color) =>
        $"#{Channel(color.r):X2}{Channel(color.g):X2}{Channel(color.b):X2}{Channel(color.a):X2}";

    /// <summary>Reads <c>#RRGGBB</c> (opaque) or <c>#RRGGBBAA</c>, in either letter case; false for anything else.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        color = default;
        var digits = text is not null && text.StartsWith('#') ? text[1..] : string.Empty;
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var packed))
            return false;
        if (digits.Length == 6)
            packed = (packed << 8) | 0xFF;
        color = Color.FromBytes((byte)(packed >> 24), (byte)(packed >> 16), (byte)(packed >> 8), (byte)packed);
        return true;
    }

    private static int Channel(float value) => FloatMath.RoundToInt(Math.Clamp(value, 0f, 1f) * 255f);
}
