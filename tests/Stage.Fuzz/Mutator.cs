/*
 * Derives a damaged input from a seed by applying one to four random changes in a row. Mutate
 * feeds each result into MutateOnce, which draws one kind of change: edits of bits, bytes and
 * spans work on any content, while token swaps decode the data as text and look for JSON-like
 * numbers and strings. The random source comes from the caller, so a seeded one repeats the same
 * changes for the same calls.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Stage.Fuzz;

/// <summary>Changes file contents at random: bytes, spans and, for JSON, whole tokens swapped for troublesome ones.</summary>
public sealed partial class Mutator(Random random)
{
    /// <summary>
    /// Inserted as raw JSON, which is why the strings carry their own quotes. Several sit just past
    /// a limit: 2147483648 for int, 9223372036854775808 for long, 256 for byte and 1e400 for
    /// double.
    /// </summary>
    private static readonly string[] numbers =
    [
        "0", "-0", "1", "-1", "1.5", "1e400", "-1e400", "2147483648", "-2147483649", "9223372036854775808", "255", "256",
        "\"NaN\"", "\"Infinity\"", "\"-Infinity\"", "null", "true", "[]", "{}", "\"\"", "{\"ref\": 1}", "{\"ref\": 99999}",
    ];

    private static readonly string[] texts =
    [
        "", "\\ud800", "\\udfff\\ud800", "Stage.UI.Button", "Stage.Transform", "Stage.Texture2D", "Stage.Sprite", "System.Object",
        "Stage.SceneObject", "Stage.Fuzz.FuzzScript", "Stage.Fuzz.FuzzAsset", "Stage.UI.Graphic", "System.Collections.Generic.List`1[[System.Int32]]",
        "Ping", "Say", "Count", "Secret", "ToString", "GetHashCode", "Destroy", "set_enabled", "EventValue", "Bool", "Float", "Int", "String", "None",
        "Bogus", "Value", "data", "OnPointerClick", "OnPointerDown", "TypeText", "00000000000000000000000000000000", "../../etc/passwd", "/etc/passwd", "ColorTint", "SpriteSwap", "x",
    ];

    private static readonly byte[] interestingBytes = "{}[]\":,0-\\ntfe"u8.ToArray().Concat(new byte[] { 0, 0xFF, 0x80, 0xC3 }).ToArray();

    public byte[] Mutate(byte[] input, IReadOnlyList<byte[]> others)
    {
        var data = input;
        var rounds = 1 + random.Next(4);
        for (var i = 0; i < rounds; i++)
            data = MutateOnce(data, others);
        return data;
    }

    // Byte-order marks an editor may put in front: UTF-8, which is accepted, and UTF-16 and UTF-32, which are not.
    private static readonly byte[][] marks = [[0xEF, 0xBB, 0xBF], [0xFF, 0xFE], [0xFE, 0xFF], [0xFF, 0xFE, 0, 0]];

    /// <summary>
    /// Of ten equally likely draws, numbers and strings get two each and the other six changes one
    /// each.
    /// </summary>
    private byte[] MutateOnce(byte[] data, IReadOnlyList<byte[]> others) => random.Next(10) switch
    {
        9 => [.. marks[random.Next(marks.Length)], .. data],
        0 => FlipBit(data),
        1 => SetByte(data),
        2 => DeleteSpan(data),
        3 => DuplicateSpan(data),
        4 => Splice(data, others[random.Next(others.Count)]),
        5 or 6 => ReplaceToken(data, NumberLike(), numbers),
        _ => ReplaceToken(data, StringLiteral(), texts.Select(t => $"\"{t}\"").ToArray()),
    };

    private byte[] FlipBit(byte[] data)
    {
        // An earlier round can have deleted everything; random.Next(0) gives 0, and index 0 would
        // then be out of range.
        if (data.Length == 0)
            return data;
        var copy = (byte[])data.Clone();
        copy[random.Next(copy.Length)] ^= (byte)(1 << random.Next(8));
        return copy;
    }

    private byte[] SetByte(byte[] data)
    {
        if (data.Length == 0)
            return data;
        var copy = (byte[])data.Clone();
        copy[random.Next(copy.Length)] = interestingBytes[random.Next(interestingBytes.Length)];
        return copy;
    }

    private byte[] DeleteSpan(byte[] data)
    {
        if (data.Length < 2)
            return data;
        var start = random.Next(data.Length);
        // Clips the span to the end of the data: with 10 bytes and a start of 8, at most 2 are
        // removed.
        var length = Math.Min(data.Length - start, 1 + random.Next(32));
        return [.. data[..start], .. data[(start + length)..]];
    }

    private byte[] DuplicateSpan(byte[] data)
    {
        if (data.Length < 2)
            return data;
        var start = random.Next(data.Length);
        var length = Math.Min(data.Length - start, 1 + random.Next(64));
        var at = random.Next(data.Length);
        return [.. data[..at], .. data.AsSpan(start, length), .. data[at..]];
    }

    private byte[] Splice(byte[] data, byte[] other)
    {
        if (data.Length < 2 || other.Length < 2)
            return data;
        var cut = random.Next(data.Length);
        var from = random.Next(other.Length);
        // Joins a head of one file to a tail of another; the tail has at least one byte, the head
        // may be empty.
        return [.. data[..cut], .. other[from..]];
    }

    private byte[] ReplaceToken(byte[] data, Regex token, string[] replacements)
    {
        // Bytes that are not valid UTF-8 decode to U+FFFD and come back as three other bytes, so
        // in a binary file such as the PNG a swap changes more than the token.
        var text = Encoding.UTF8.GetString(data);
        var matches = token.Matches(text);
        if (matches.Count == 0)
            return data;
        var match = matches[random.Next(matches.Count)];
        var replacement = replacements[random.Next(replacements.Length)];
        return Encoding.UTF8.GetBytes(string.Concat(text.AsSpan(0, match.Index), replacement, text.AsSpan(match.Index + match.Length)));
    }

    /// <summary>
    /// Knows nothing of JSON structure, so digits inside a string or a name match too.
    /// </summary>
    [GeneratedRegex(@"-?\d+(\.\d+)?([eE][+-]?\d+)?|\btrue\b|\bfalse\b|\bnull\b")]
    private static partial Regex NumberLike();

    /// <summary>
    /// Takes a backslash together with the character after it, so an escaped quote does not end the
    /// literal. Property names match as well as values.
    /// </summary>
    [GeneratedRegex("\"(?:[^\"\\\\]|\\\\.)*\"")]
    private static partial Regex StringLiteral();
}
