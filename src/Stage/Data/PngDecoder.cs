using System.Buffers.Binary;
using System.IO.Compression;
using StbImageSharp;

namespace Stage.Data;

/// <summary>Reads PNG files of every kind the format defines (every colour type and bit depth, interlaced or not); row 0 is the top row.</summary>
/// <remarks>
/// The file's structure is checked here first (signature, chunk checksums, header, size limits, palette, image data
/// length, row filters and palette indices), so that a damaged file is refused whole with <see cref="InvalidDataException"/>;
/// image data that inflates to more than the header's size needs is refused once inflation passes that size. Only
/// then are the pixels decoded by a library made for it. Samples of 16 bits keep their high byte.
/// </remarks>
internal sealed class PngDecoder
{
    public const byte ColorTypeGray = 0;
    public const byte ColorTypeRgb = 2;
    public const byte ColorTypePalette = 3;
    public const byte ColorTypeGrayAlpha = 4;
    public const byte ColorTypeRgba = 6;

    /// <summary>The largest width or height accepted.</summary>
    public const int MaxSide = 16384;

    /// <summary>The most pixels accepted, so that a small file cannot ask for a huge image.</summary>
    public const long MaxPixels = 4096L * 4096L;

    /// <summary>
    /// Collects the compressed bytes of the IDAT chunks in file order, since together they form one
    /// zlib stream that may be cut at any point.
    /// </summary>
    private readonly MemoryStream imageData = new();
    private int width;
    private int height;
    private byte bitDepth;
    private byte colorType;
    private bool interlaced;
    /// <summary>
    /// The number of palette entries, not bytes. Zero means that no PLTE chunk was read, because
    /// ReadPalette refuses an empty one.
    /// </summary>
    private int paletteLength;

    private PngDecoder()
    {
    }

    public static ReadOnlySpan<byte> signature => [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>The pixels of the PNG file <paramref name="png"/>, row by row from the top.</summary>
    /// <exception cref="InvalidDataException">The file is not a PNG image, or is damaged.</exception>
    public static Color[] Decode(byte[] png, out int width, out int height)
    {
        var decoder = new PngDecoder();
        decoder.ReadChunks(png);
        decoder.CheckImageData();
        width = decoder.width;
        height = decoder.height;
        return DecodePixels(png, width, height);
    }

    /// <summary>
    /// The last case stands for RGBA alone once ReadHeader has run, since IsValidDepth refuses
    /// unknown colour types. A palette pixel is one sample, the index, although it becomes a full
    /// colour later.
    /// </summary>
    private int samplesPerPixel => colorType switch
    {
        ColorTypeGray or ColorTypePalette => 1,
        ColorTypeGrayAlpha => 2,
        ColorTypeRgb => 3,
        _ => 4,
    };

    /// <summary>
    /// Computed from the header fields at each use, so it has meaning only after ReadHeader. The
    /// third argument is bits per pixel: RGBA with 16 bits per sample gives 4 * 16 = 64.
    /// </summary>
    private PngLayout layout => new(width, height, samplesPerPixel * bitDepth, interlaced);

    private void ReadChunks(byte[] png)
    {
        if (png.Length < signature.Length || !png.AsSpan(0, signature.Length).SequenceEqual(signature))
            throw new InvalidDataException("The file is not a PNG image: the signature is missing.");
        var at = signature.Length;
        var first = true;
        // Every turn either throws or moves forward by at least 12 bytes, so the loop ends. Bytes
        // after the IEND chunk are not looked at.
        while (true)
        {
            // Twelve bytes are the smallest chunk: 4 for the length, 4 for the type and 4 for the
            // checksum, with no data.
            if (png.Length - at < 12)
                throw new InvalidDataException("The PNG file ends before its IEND chunk.");
            var length = BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at));
            // The check above keeps the right side from being negative, and the comparison is made
            // in 64 bits, so a huge unsigned length is refused here and the casts to int below
            // cannot overflow.
            if (length > png.Length - at - 12)
                throw new InvalidDataException("A PNG chunk is longer than the file.");
            // The checksum covers the type and the data but not the length, so the slice starts 4
            // bytes into the chunk.
            var typeAndData = png.AsSpan(at + 4, 4 + (int)length);
            if (BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at + 8 + (int)length)) != PngCrc.Compute(typeAndData))
                throw new InvalidDataException($"The PNG chunk '{ChunkName(typeAndData)}' is damaged: its checksum does not match.");
            at += 12 + (int)length;
            if (!ReadChunk(ChunkName(typeAndData), typeAndData[4..], first))
                break;
            first = false;
        }
        if (imageData.Length == 0)
            throw new InvalidDataException("The PNG file has no image data (IDAT chunk).");
        if (colorType == ColorTypePalette && paletteLength == 0)
            throw new InvalidDataException("The palette PNG file has no palette (PLTE chunk).");
    }

    private static string ChunkName(ReadOnlySpan<byte> typeAndData) =>
        string.Concat(typeAndData[..4].ToArray().Select(b => b is >= 32 and < 127 ? ((char)b).ToString() : $"\\x{b:X2}"));

    /// <summary>Takes in one chunk; false once the end chunk is reached.</summary>
    private bool ReadChunk(string name, ReadOnlySpan<byte> data, bool first)
    {
        // One comparison refuses both a first chunk that is not IHDR and an IHDR that comes later,
        // so the header fields are set once, before any other chunk is taken in.
        if (first != (name == "IHDR"))
            throw new InvalidDataException("The PNG file must start with exactly one IHDR chunk.");
        switch (name)
        {
            case "IHDR": ReadHeader(data); break;
            case "PLTE": ReadPalette(data); break;
            case "IDAT": imageData.Write(data); break;
            case "IEND": return false;
            default:
                // PNG marks a chunk as critical by an upper-case first letter. An unknown critical
                // chunk could change how the image must be read, so it fails the file, while one
                // such as tEXt is skipped.
                if (char.IsAsciiLetterUpper(name[0]))
                    throw new InvalidDataException($"The PNG file has the critical chunk '{name}', which this reader does not know.");
                break;
        }
        return true;
    }

    private void ReadHeader(ReadOnlySpan<byte> data)
    {
        if (data.Length != 13)
            throw new InvalidDataException("The PNG header (IHDR) has the wrong length.");
        // Read as signed, so a stored size above int.MaxValue turns negative and fails the range
        // check below. Both limits apply: 16384x1024 is exactly the most pixels allowed, and
        // 16384x1025 is refused.
        width = BinaryPrimitives.ReadInt32BigEndian(data);
        height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
        bitDepth = data[8];
        colorType = data[9];
        if (width is <= 0 or > MaxSide || height is <= 0 or > MaxSide || (long)width * height > MaxPixels)
            throw new InvalidDataException($"The PNG size {width}x{height} is outside what is accepted (at most {MaxSide} per side and {MaxPixels} pixels).");
        if (!IsValidDepth(colorType, bitDepth))
            throw new InvalidDataException($"The PNG colour type {colorType} with {bitDepth} bits per sample is not valid.");
        if (data[10] != 0 || data[11] != 0)
            throw new InvalidDataException("The PNG file uses an unknown compression or filter method.");
        if (data[12] > 1)
            throw new InvalidDataException($"The PNG interlace method {data[12]} is unknown.");
        interlaced = data[12] == 1;
    }

    private static bool IsValidDepth(byte colorType, byte depth) => colorType switch
    {
        ColorTypeGray => depth is 1 or 2 or 4 or 8 or 16,
        ColorTypePalette => depth is 1 or 2 or 4 or 8,
        ColorTypeRgb or ColorTypeGrayAlpha or ColorTypeRgba => depth is 8 or 16,
        _ => false,
    };

    private void ReadPalette(ReadOnlySpan<byte> data)
    {
        // Each entry is 3 bytes, so a palette of 256 entries has 768. Only the count is kept, for
        // checking indices; the library reads the colours from the file itself.
        if (data.Length % 3 != 0 || data.Length == 0 || data.Length > 256 * 3)
            throw new InvalidDataException("The PNG palette (PLTE) has a wrong length.");
        paletteLength = data.Length / 3;
    }

    // The decoding library is lenient with damaged data, so its length, its row filters and its palette indices are checked first.
    private void CheckImageData()
    {
        var rows = Inflate();
        var step = layout.filterStep;
        foreach (var pass in layout.Passes())
        {
            // Each row is stored as one filter byte followed by rowBytes of samples, hence the + 1
            // in the size of the pass and in the offset of each row.
            var filtered = rows.AsSpan((int)pass.start, pass.height * (pass.rowBytes + 1));
            for (var y = 0; y < pass.height; y++)
            {
                var filter = filtered[y * (pass.rowBytes + 1)];
                if (filter > 4)
                    throw new InvalidDataException($"A PNG row uses the unknown filter {filter}.");
            }
            // Indices are known only after the row filters are undone, and only palette images
            // have sample values that can be out of range, so the other colour types skip this
            // work. The filter bytes of the pass have been checked by now.
            if (colorType == ColorTypePalette)
                CheckPaletteIndices(PngFilters.Unfilter(filtered, pass.rowBytes, step, pass.height), pass.width, pass.rowBytes);
        }
    }

    private byte[] Inflate()
    {
        var expected = layout.totalBytes;
        if (expected > Array.MaxLength)
            throw new InvalidDataException("The PNG image is too large to inflate.");
        var rows = new byte[expected];
        imageData.Position = 0;
        using var zlib = new ZLibStream(imageData, CompressionMode.Decompress);
        if (zlib.ReadAtLeast(rows, rows.Length, throwOnEndOfStream: false) < expected)
            throw new InvalidDataException("The PNG image data is shorter than the image.");
        // Inflation stops one byte past what the header's size needs, so that a small file cannot fill the memory.
        Span<byte> beyond = stackalloc byte[1];
        if (zlib.Read(beyond) > 0)
            throw new InvalidDataException($"The PNG image data inflates to more than the {expected} bytes its {width}x{height} header needs.");
        return rows;
    }

    private void CheckPaletteIndices(byte[] samples, int passWidth, int rowBytes)
    {
        // Palette depths are 1, 2, 4 or 8, so a byte holds 8, 4, 2 or 1 whole indices and none
        // spans two bytes.
        var perByte = 8 / bitDepth;
        var mask = (1 << bitDepth) - 1;
        for (var row = 0; row < samples.Length / rowBytes; row++)
        {
            // Stops at the pass width, so the unused padding bits at the end of a row are not
            // taken for indices.
            for (var x = 0; x < passWidth; x++)
            {
                var packed = samples[row * rowBytes + x / perByte];
                // The leftmost pixel sits in the highest bits. With 2 bits per index, x = 5 falls
                // in byte 1 of the row at place 1, so the shift is (4 - 1 - 1) * 2 = 4; a byte of
                // 0x1B then gives index 1.
                var index = (packed >> ((perByte - 1 - x % perByte) * bitDepth)) & mask;
                if (index >= paletteLength)
                    throw new InvalidDataException($"A PNG pixel uses palette entry {index}, but the palette has {paletteLength}.");
            }
        }
    }

    private static Color[] DecodePixels(byte[] png, int width, int height)
    {
        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(png, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception refused) when (refused is not OutOfMemoryException)
        {
            throw new InvalidDataException($"The PNG image data is damaged: {refused.Message}", refused);
        }
        // The loop below trusts these sizes for its indexing, with 4 bytes per pixel. The pixel
        // limit keeps the product at 67,108,864 or less, well within an int.
        if (image.Width != width || image.Height != height || image.Data.Length != width * height * 4)
            throw new InvalidDataException("The PNG image data does not match its header.");
        var pixels = new Color[width * height];
        var data = image.Data;
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = Color.FromBytes(data[i * 4], data[i * 4 + 1], data[i * 4 + 2], data[i * 4 + 3]);
        return pixels;
    }
}
