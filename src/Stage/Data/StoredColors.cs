using System.Globalization;

namespace Stage.Data;

/// <summary>The stored forms of a colour besides its four channels: a <c>"#RRGGBB"</c> or <c>"#RRGGBBAA"</c> text, which people write by hand.</summary>
internal static class StoredColors
{
    /// <summary>The colour a hex text names; anything else fails with the form that is expected.</summary>
    public static Color ReadHex(string text, JsonPath path, ReadContext context)
    {
        var digits = text.StartsWith('#') ? text[1..] : string.Empty;
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            throw context.Fail(path, $"Expected a colour ({{\"r\", \"g\", \"b\", \"a\"}}, \"#RRGGBB\" or \"#RRGGBBAA\"), found the text '{text}'.");
        if (digits.Length == 6)
            value = (value << 8) | 0xFF;
        return Color.FromBytes((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }

    /// <summary>Refuses a channel outside 0 to 1 when the read is strict; a lenient read keeps it, as stored files may rely on it.</summary>
    public static void CheckRange(Color color, JsonPath path, ReadContext context)
    {
        if (!context.strict)
            return;
        Check(color.r, "r");
        Check(color.g, "g");
        Check(color.b, "b");
        Check(color.a, "a");

        void Check(float channel, string name)
        {
            if (!(channel is >= 0f and <= 1f))
                throw context.Fail(path.Property(name), $"The colour channel is {channel.ToString(CultureInfo.InvariantCulture)}; a channel runs from 0 to 1.");
        }
    }
}
