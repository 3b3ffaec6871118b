namespace Stage.Data;

/// <summary>Checks that a stored file is UTF-8 text, naming the encoding it has instead when it can tell.</summary>
internal static class StoredTextEncoding
{
    private static ReadOnlySpan<byte> Utf8Mark => [0xEF, 0xBB, 0xBF];

    /// <summary>The file's text after a UTF-8 byte-order mark, if it has one.</summary>
    /// <exception cref="StoredDataException">The file is not UTF-8.</exception>
    public static ReadOnlyMemory<byte> Utf8Body(byte[] bytes, string file)
    {
        var start = bytes.AsSpan().StartsWith(Utf8Mark) ? Utf8Mark.Length : 0;
        var body = bytes.AsMemory(start);
        if (OtherEncoding(body.Span) is { } encoding)
            throw new StoredDataException(file, "$", $"The file is {encoding} text; stored files must be UTF-8.");
        if (!System.Text.Unicode.Utf8.IsValid(body.Span))
            throw new StoredDataException(file, "$", "The file is not valid UTF-8 text.");
        return body;
    }

    // JSON text starts with an ASCII character, so zero bytes among the first four give away UTF-16 or UTF-32, marked or not.
    private static string? OtherEncoding(ReadOnlySpan<byte> text) => text switch
    {
        [0xFF, 0xFE, 0, 0, ..] or [0, 0, 0xFE, 0xFF, ..] => "UTF-32",
        [0xFF, 0xFE, ..] or [0xFE, 0xFF, ..] => "UTF-16",
        [0, 0, 0, not 0, ..] or [not 0, 0, 0, 0, ..] => "UTF-32",
        [0, not 0, ..] or [not 0, 0, ..] => "UTF-16",
        _ => null,
    };
}
