using System.Buffers.Binary;
using System.IO.Compression;

namespace Stage.Data;

/// <summary>Reads 8-bit, non-interlaced PNG files in gray, gray with alpha, RGB, RGBA or palette colour; row 0 is the top row.</summary>
/// <remarks>Everything else (other bit depths, interlacing, unknown critical chunks, bad checksums) is refused with <see cref="InvalidDataException"/>.</remarks>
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

    private readonly MemoryStream imageData = new();
    private int width;
    private int height;
    private byte colorType;
    private Color[]? palette;
    private byte[]? transparency;

    private PngDecoder()
    {
    }

    public static ReadOnlySpan<byte> signature => [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>The pixels of the PNG file <paramref name="png"/>, row by row from the top.</summary>
    /// <exception cref="InvalidDataException">The file is not a PNG of a supported kind, or is damaged.</exception>
    public static Color[] Decode(byte[] png, out int width, out int height)
    {
        var decoder = new PngDecoder();
        decoder.ReadChunks(png);
        width = decoder.width;
        height = decoder.height;
        return decoder.ToPixels(PngFilters.Unfilter(decoder.Inflate(), decoder.width * decoder.bytesPerPixel, decoder.bytesPerPixel, decoder.height));
    }

    private int bytesPerPixel => colorType switch
    {
        ColorTypeGray or ColorTypePalette => 1,
        ColorTypeGrayAlpha => 2,
        ColorTypeRgb => 3,
        _ => 4,
    };

    private void ReadChunks(byte[] png)
    {
        if (png.Length < signature.Length || !png.AsSpan(0, signature.Length).SequenceEqual(signature))
            throw new InvalidDataException("The file is not a PNG image: the signature is missing.");
        var at = signature.Length;
        var first = true;
        while (true)
        {
            if (png.Length - at < 12)
                throw new InvalidDataException("The PNG file ends before its IEND chunk.");
            var length = BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at));
            if (length > png.Length - at - 12)
                throw new InvalidDataException("A PNG chunk is longer than the file.");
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
        if (colorType == ColorTypePalette && palette is null)
            throw new InvalidDataException("The palette PNG file has no palette (PLTE chunk).");
    }

    private static string ChunkName(ReadOnlySpan<byte> typeAndData) =>
        string.Concat(typeAndData[..4].ToArray().Select(b => b is >= 32 and < 127 ? ((char)b).ToString() : $"\\x{b:X2}"));

    /// <summary>Takes in one chunk; false once the end chunk is reached.</summary>
    private bool ReadChunk(string name, ReadOnlySpan<byte> data, bool first)
    {
        if (first != (name == "IHDR"))
            throw new InvalidDataException("The PNG file must start with exactly one IHDR chunk.");
        switch (name)
        {
            case "IHDR": ReadHeader(data); break;
            case "PLTE": ReadPalette(data); break;
            case "tRNS": transparency = data.ToArray(); break;
            case "IDAT": imageData.Write(data); break;
            case "IEND": return false;
            default:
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
        width = BinaryPrimitives.ReadInt32BigEndian(data);
        height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
        colorType = data[9];
        if (width is <= 0 or > MaxSide || height is <= 0 or > MaxSide || (long)width * height > MaxPixels)
            throw new InvalidDataException($"The PNG size {width}x{height} is outside what is accepted (at most {MaxSide} per side and {MaxPixels} pixels).");
        if (data[8] != 8)
            throw new InvalidDataException($"PNG files with {data[8]} bits per channel are not supported; only 8 bits are.");
        if (colorType is not (ColorTypeGray or ColorTypeRgb or ColorTypePalette or ColorTypeGrayAlpha or ColorTypeRgba))
            throw new InvalidDataException($"The PNG colour type {colorType} is not valid.");
        if (data[10] != 0 || data[11] != 0)
            throw new InvalidDataException("The PNG file uses an unknown compression or filter method.");
        if (data[12] != 0)
            throw new InvalidDataException("Interlaced PNG files are not supported.");
    }

    private void ReadPalette(ReadOnlySpan<byte> data)
    {
        if (data.Length % 3 != 0 || data.Length == 0 || data.Length > 256 * 3)
            throw new InvalidDataException("The PNG palette (PLTE) has a wrong length.");
        palette = new Color[data.Length / 3];
        for (var i = 0; i < palette.Length; i++)
            palette[i] = Color.FromBytes(data[i * 3], data[i * 3 + 1], data[i * 3 + 2]);
    }

    private byte[] Inflate()
    {
        var expected = checked(height * (1 + width * bytesPerPixel));
        var rows = new byte[expected];
        imageData.Position = 0;
        using var zlib = new ZLibStream(imageData, CompressionMode.Decompress);
        var read = zlib.ReadAtLeast(rows, expected, throwOnEndOfStream: false);
        if (read < expected)
            throw new InvalidDataException("The PNG image data is shorter than the image.");
        return rows;
    }

    private Color[] ToPixels(byte[] samples)
    {
        var pixels = new Color[width * height];
        var size = bytesPerPixel;
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = ToColor(samples.AsSpan(i * size, size));
        return pixels;
    }

    private Color ToColor(ReadOnlySpan<byte> s) => colorType switch
    {
        ColorTypeGray => Color.FromBytes(s[0], s[0], s[0], KeyAlpha(s[0], s[0], s[0])),
        ColorTypeGrayAlpha => Color.FromBytes(s[0], s[0], s[0], s[1]),
        ColorTypeRgb => Color.FromBytes(s[0], s[1], s[2], KeyAlpha(s[0], s[1], s[2])),
        ColorTypePalette => PaletteColor(s[0]),
        _ => Color.FromBytes(s[0], s[1], s[2], s[3]),
    };

    private Color PaletteColor(byte index)
    {
        if (index >= palette!.Length)
            throw new InvalidDataException($"A PNG pixel uses palette entry {index}, but the palette has {palette.Length}.");
        var color = palette[index];
        if (transparency is not null && index < transparency.Length)
            color.a = transparency[index] / 255f;
        return color;
    }

    /// <summary>Alpha for gray and RGB images: transparent where the sample equals the transparency key, opaque elsewhere.</summary>
    private byte KeyAlpha(byte r, byte g, byte b)
    {
        if (transparency is null)
            return 255;
        if (colorType == ColorTypeGray)
            return transparency.Length >= 2 && transparency[1] == r && transparency[0] == 0 ? (byte)0 : (byte)255;
        var matches = transparency.Length >= 6 && transparency[0] == 0 && transparency[1] == r && transparency[2] == 0
            && transparency[3] == g && transparency[4] == 0 && transparency[5] == b;
        return matches ? (byte)0 : (byte)255;
    }
}
