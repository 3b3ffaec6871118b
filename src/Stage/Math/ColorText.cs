namespace Stage;

/// <summary>Colours as text: written as <c>#RRGGBBAA</c>, each channel rounded to a byte; read from <c>#RRGGBB</c> or <c>#RRGGBBAA</c>, as stored files and the inspector take them.</summary>
public static class ColorText
{
    /// <summary>The colour as <c>#RRGGBBAA</c>.</summary>
    public static string Format(Color color) =>
        $"#{Channel(color.r):X2}{Channel(color.g):X2}{Channel(color.b):X2}{Channel(color.a):X2}";

    /// <summary>Reads <c>#RRGGBB</c> (opaque) or <c>#RRGGBBAA</c>, in either letter case; false for anything else, spaces and a missing '#' included.</summary>
    /// <remarks>The strict form of <see cref="ColorBlend.TryParseHex"/>, which decodes it.</remarks>
    public static bool TryParse(string? text, out Color color)
    {
        color = default;
        return text is { Length: > 1 } && text[0] == '#' && text[1] != '#' && text.Trim().Length == text.Length && ColorBlend.TryParseHex(text, out color);
    }

    private static int Channel(float value) => FloatMath.RoundToInt(Math.Clamp(value, 0f, 1f) * 255f);
}
