namespace Stage.Data;

/// <summary>Undoes the per-row PNG filters (none, sub, up, average, Paeth) in place.</summary>
internal static class PngFilters
{
    /// <summary>The unfiltered samples of <paramref name="rowCount"/> rows, each stored as a filter byte and <paramref name="rowBytes"/> bytes.</summary>
    /// <exception cref="InvalidDataException">A row names an unknown filter.</exception>
    public static byte[] Unfilter(ReadOnlySpan<byte> filtered, int rowBytes, int pixelBytes, int rowCount)
    {
        var samples = new byte[rowBytes * rowCount];
        for (var y = 0; y < rowCount; y++)
        {
            var filter = filtered[y * (rowBytes + 1)];
            var source = filtered.Slice(y * (rowBytes + 1) + 1, rowBytes);
            var row = samples.AsSpan(y * rowBytes, rowBytes);
            var above = y == 0 ? Span<byte>.Empty : samples.AsSpan((y - 1) * rowBytes, rowBytes);
            for (var x = 0; x < rowBytes; x++)
            {
                var left = x >= pixelBytes ? row[x - pixelBytes] : 0;
                var up = above.IsEmpty ? 0 : above[x];
                var upLeft = above.IsEmpty || x < pixelBytes ? 0 : above[x - pixelBytes];
                row[x] = (byte)(source[x] + Predict(filter, left, up, upLeft));
            }
        }
        return samples;
    }

    private static int Predict(byte filter, int left, int up, int upLeft) => filter switch
    {
        0 => 0,
        1 => left,
        2 => up,
        3 => (left + up) / 2,
        4 => Paeth(left, up, upLeft),
        _ => throw new InvalidDataException($"A PNG row uses the unknown filter {filter}."),
    };

    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        if (pa <= pb && pa <= pc)
            return a;
        return pb <= pc ? b : c;
    }
}
