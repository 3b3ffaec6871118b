namespace Stage;

/// <summary>A texture with pixels in memory, row by row from the top-left corner.</summary>
public sealed class Texture2D : Texture
{
    private Color[] pixels;
    private int pixelWidth;
    private int pixelHeight;

    /// <summary>Creates a 1 by 1 white texture; stored data replaces its pixels when it loads.</summary>
    public Texture2D()
        : this(1, 1, [Color.white])
    {
    }

    /// <summary>Creates a texture from <paramref name="width"/> times <paramref name="height"/> pixels, row by row from the top.</summary>
    /// <exception cref="ArgumentException">The size is not positive or the pixel count does not match it.</exception>
    public Texture2D(int width, int height, Color[] pixels)
    {
        this.pixels = Validate(width, height, pixels);
        pixelWidth = width;
        pixelHeight = height;
    }

    /// <inheritdoc/>
    public override int width => pixelWidth;

    /// <inheritdoc/>
    public override int height => pixelHeight;

    /// <summary>Grows by one each time the pixels change, so that GPU copies know to refresh.</summary>
    public int version { get; private set; }

    /// <summary>The pixel at column <paramref name="x"/>, row <paramref name="y"/> from the top.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The pixel does not lie inside the texture.</exception>
    public Color GetPixel(int x, int y)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(x);
        ArgumentOutOfRangeException.ThrowIfNegative(y);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(x, pixelWidth);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(y, pixelHeight);
        return pixels[y * pixelWidth + x];
    }

    /// <summary>A copy of all pixels, row by row from the top.</summary>
    public Color[] GetPixels() => (Color[])pixels.Clone();

    /// <summary>The block of <paramref name="blockWidth"/> by <paramref name="blockHeight"/> pixels whose top-left pixel is (<paramref name="x"/>, <paramref name="y"/>), row by row.</summary>
    /// <exception cref="ArgumentException">The block does not lie inside the texture.</exception>
    public Color[] GetPixels(int x, int y, int blockWidth, int blockHeight)
    {
        if (x < 0 || y < 0 || blockWidth < 0 || blockHeight < 0 || blockWidth > pixelWidth - x || blockHeight > pixelHeight - y)
            throw new ArgumentException($"The block ({x}, {y}, {blockWidth}, {blockHeight}) does not lie inside the {pixelWidth}x{pixelHeight} texture.");
        var block = new Color[blockWidth * blockHeight];
        for (var row = 0; row < blockHeight; row++)
            Array.Copy(pixels, (y + row) * pixelWidth + x, block, row * blockWidth, blockWidth);
        return block;
    }

    /// <summary>Replaces the size and all pixels.</summary>
    /// <exception cref="ArgumentException">The size is not positive or the pixel count does not match it.</exception>
    public void SetPixels(int width, int height, Color[] newPixels)
    {
        pixels = Validate(width, height, newPixels);
        pixelWidth = width;
        pixelHeight = height;
        version++;
    }

    internal override void ReadContent(byte[] bytes)
    {
        var decoded = Data.PngDecoder.Decode(bytes, out var width, out var height);
        SetPixels(width, height, decoded);
    }

    private protected override void ReloadContent(Asset source, ICollection<string> changes)
    {
        var fresh = (Texture2D)source;
        if (fresh.pixelWidth == pixelWidth && fresh.pixelHeight == pixelHeight && fresh.pixels.AsSpan().SequenceEqual(pixels))
            return;
        pixels = fresh.pixels;
        pixelWidth = fresh.pixelWidth;
        pixelHeight = fresh.pixelHeight;
        version++;
        changes.Add(nameof(pixels));
    }

    private static Color[] Validate(int width, int height, Color[] pixels)
    {
        ArgumentNullException.ThrowIfNull(pixels);
        if (width <= 0 || height <= 0)
            throw new ArgumentException($"A texture needs a positive size, not {width}x{height}.");
        if (pixels.Length != (long)width * height)
            throw new ArgumentException($"A {width}x{height} texture needs {(long)width * height} pixels, not {pixels.Length}.");
        return (Color[])pixels.Clone();
    }
}
