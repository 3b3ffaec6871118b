namespace Stage.Data;

/// <summary>Where the rows of a PNG image lie in its inflated data: one pass, or the seven passes of an interlaced image.</summary>
internal readonly struct PngLayout
{
    // Each interlace pass: first column and row, then the step between columns and between rows.
    private static readonly (int x, int y, int dx, int dy)[] interlacePasses = [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];
    private static readonly (int x, int y, int dx, int dy)[] single = [(0, 0, 1, 1)];

    private readonly int width;
    private readonly int height;
    private readonly int bitsPerPixel;
    private readonly bool interlaced;

    public PngLayout(int width, int height, int bitsPerPixel, bool interlaced)
    {
        this.width = width;
        this.height = height;
        this.bitsPerPixel = bitsPerPixel;
        this.interlaced = interlaced;
    }

    /// <summary>The bytes a filter looks back by: one pixel, or one byte for pixels smaller than a byte.</summary>
    public int filterStep => Math.Max(1, bitsPerPixel / 8);

    /// <summary>Each pass that holds pixels: its width and height in pixels, its bytes per row without the filter byte, and where it starts.</summary>
    public IEnumerable<(int width, int height, int rowBytes, long start)> Passes()
    {
        var start = 0L;
        foreach (var (x, y, dx, dy) in interlaced ? interlacePasses : single)
        {
            var passWidth = (width - x + dx - 1) / dx;
            var passHeight = (height - y + dy - 1) / dy;
            if (passWidth <= 0 || passHeight <= 0)
                continue;
            var rowBytes = (int)(((long)passWidth * bitsPerPixel + 7) / 8);
            yield return (passWidth, passHeight, rowBytes, start);
            start += (long)passHeight * (rowBytes + 1);
        }
    }

    /// <summary>The length of the whole inflated data: every row of every pass with its filter byte.</summary>
    public long totalBytes => Passes().Sum(pass => (long)pass.height * (pass.rowBytes + 1));
}
