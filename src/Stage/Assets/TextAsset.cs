/*
 * Turns UTF-8 file bytes into a string, and on reload takes over another instance's string in
 * place, so references to this asset stay valid.
 */
using System.Text;

namespace Stage;

/// <summary>A text file kept as an asset.</summary>
public sealed class TextAsset : Asset
{
    /// <summary>
    /// Malformed bytes throw instead of silently becoming U+FFFD replacement characters.
    /// </summary>
    private static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private static ReadOnlySpan<byte> byteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>The whole text.</summary>
    public string text { get; internal set; } = string.Empty;

    /// <summary>Creates a text asset holding <paramref name="text"/>.</summary>
    public static TextAsset Create(string text, string name = "Text") => new() { text = text, name = name };

    internal override void ReadContent(byte[] bytes)
    {
        // GetString would keep a leading mark as U+FEFF, so it is sliced off first: EF BB BF 41
        // gives "A".
        var body = bytes.AsSpan();
        if (body.StartsWith(byteOrderMark))
            body = body[byteOrderMark.Length..];
        text = strictUtf8.GetString(body);
    }

    private protected override void ReloadContent(Asset source, ICollection<string> changes)
    {
        var fresh = (TextAsset)source;
        // Ordinal comparison notices any differing character; equal text leaves the changes list
        // untouched.
        if (string.Equals(fresh.text, text, StringComparison.Ordinal))
            return;
        text = fresh.text;
        changes.Add(nameof(text));
    }
}
