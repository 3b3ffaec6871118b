/*
 * Checks the PNG decoder against fixture images with known pixels, against damaged fixtures, and
 * against files built in memory. The built files cover what a header can claim: a size beyond the
 * pixel limit, and image data that inflates to exactly the needed size or to more. InflatingPng
 * makes the latter from zero bytes and frames them with WriteChunk. Refusals are
 * InvalidDataException, and most tests also check the message, so that a file refused for another
 * reason does not pass.
 */
using Stage.Data;

namespace Stage.Tests.Data;

public class PngDecoderTests
{
    /// <summary>
    /// Fixtures are read from beside the test assembly, so they have to be copied to the output
    /// directory.
    /// </summary>
    private static Color[] Decode(string name, out int width, out int height) =>
        PngDecoder.Decode(File.ReadAllBytes(Path.Join(AppContext.BaseDirectory, "Data/Fixtures/Png", name)), out width, out height);

    /// <summary>
    /// Alpha defaults to opaque, so the expected pixels spell it out only where transparency
    /// matters.
    /// </summary>
    private static Color Bytes(byte r, byte g, byte b, byte a = 255) => Color.FromBytes(r, g, b, a);

    /// <summary>
    /// Each row gives a file, its width and height, and its pixels from the top row down, left to
    /// right. Low grey depths spread over the full range: 2-bit levels are multiples of 85 and
    /// 4-bit ones multiples of 17, so 7 gives 119. Computed rows use i % width as the column and i
    /// / width as the row: in the 5 by 5 image, i = 7 is column 2, row 1, giving (80, 40, 60). This
    /// must stay a property: as a static field above Palette it would be filled while Palette is
    /// still null.
    /// </summary>
    public static TheoryData<string, int, int, Color[]> ReadableImages => new()
    {
        {
            "rgba-sub-paeth.png", 4, 2,
            [Bytes(255, 0, 0), Bytes(0, 255, 0, 128), Bytes(0, 0, 255, 0), Bytes(10, 20, 30, 40),
             Bytes(200, 100, 50), Bytes(201, 101, 51, 254), Bytes(1, 2, 3, 4), Bytes(255, 255, 255)]
        },
        {
            "rgb-up-transparency-key.png", 3, 2,
            [Bytes(255, 0, 0), Bytes(0, 255, 0, 0), Bytes(7, 7, 7), Bytes(9, 8, 7), Bytes(0, 255, 0, 0), Bytes(250, 251, 252)]
        },
        { "gray-average.png", 3, 2, [Bytes(0, 0, 0), Bytes(128, 128, 128), Bytes(255, 255, 255), Bytes(64, 64, 64), Bytes(65, 65, 65), Bytes(66, 66, 66)] },
        { "gray-alpha.png", 2, 2, [Bytes(10, 10, 10), Bytes(20, 20, 20, 0), Bytes(30, 30, 30, 128), Bytes(40, 40, 40, 64)] },
        { "palette-transparency.png", 3, 2, [Bytes(255, 0, 0, 0), Bytes(0, 255, 0, 128), Bytes(0, 0, 255), Bytes(0, 0, 255), Bytes(0, 255, 0, 128), Bytes(255, 0, 0, 0)] },
        { "gray-16-bit-3x2.png", 3, 2, [Gray(0x00), Gray(0x80), Gray(0xFF), Gray(0x12), Gray(0xAB), Gray(0x01)] },
        { "gray-1-bit.png", 10, 2, [.. Enumerable.Range(0, 20).Select(i => Gray((i / 10 + i % 10) % 2 == 0 ? (byte)0 : (byte)255))] },
        { "gray-2-bit.png", 5, 1, [Gray(0), Gray(85), Gray(170), Gray(255), Gray(85)] },
        { "gray-4-bit.png", 3, 2, [Gray(0), Gray(119), Gray(255), Gray(17), Gray(136), Gray(238)] },
        { "gray-alpha-16-bit.png", 2, 1, [Bytes(0x40, 0x40, 0x40), Bytes(0xC0, 0xC0, 0xC0, 0)] },
        { "rgb-16-bit.png", 2, 2, [Bytes(255, 0, 0), Bytes(0, 255, 0, 0), Bytes(0x01, 0x80, 0xFE), Bytes(0, 0, 255)] },
        { "rgba-16-bit.png", 2, 1, [Bytes(255, 0x80, 0, 0x80), Bytes(0, 0, 255)] },
        { "palette-1-bit.png", 9, 1, [.. Enumerable.Range(0, 9).Select(i => i % 2 == 0 ? Bytes(255, 0, 0) : Bytes(0, 255, 0))] },
        { "palette-2-bit.png", 4, 1, [Bytes(255, 255, 255), Bytes(0, 0, 255), Bytes(0, 255, 0), Bytes(255, 0, 0)] },
        { "palette-4-bit.png", 3, 1, [Bytes(0, 0, 255), Bytes(255, 0, 0, 0), Bytes(0, 255, 0, 128)] },
        { "interlaced-rgb.png", 5, 5, [.. Enumerable.Range(0, 25).Select(i => Bytes((byte)(i % 5 * 40), (byte)(i / 5 * 40), (byte)((i % 5 + i / 5) * 20)))] },
        { "interlaced-palette-4-bit.png", 5, 3, [.. Enumerable.Range(0, 15).Select(i => Palette[(i % 5 + i / 5) % 4])] },
        { "gray-16-bit.png", 1, 1, [Gray(0)] },
        { "interlaced.png", 1, 1, [Gray(0)] },
    };

    /// <summary>
    /// Colours of the interlaced palette image, where the pixel at column x and row y has entry (x
    /// + y) % 4.
    /// </summary>
    private static readonly Color[] Palette = [Bytes(255, 0, 0), Bytes(0, 255, 0), Bytes(0, 0, 255), Bytes(255, 255, 255)];

    private static Color Gray(byte level) => Bytes(level, level, level);

    [Theory]
    [MemberData(nameof(ReadableImages))]
    public void Decode_reads_every_colour_type_bit_depth_filter_and_interlacing_top_row_first(string file, int expectedWidth, int expectedHeight, Color[] expected)
    {
        var pixels = Decode(file, out var width, out var height);

        // The size is compared first, so a wrong width or height is not reported as a long pixel
        // difference.
        Assert.Equal((expectedWidth, expectedHeight), (width, height));
        Assert.Equal(expected, pixels);
    }

    /// <summary>
    /// Each row pairs a damaged or unsupported file with a part of the message that tells its fault
    /// from the others, down to the offending index, filter or chunk name.
    /// </summary>
    [Theory]
    [InlineData("damaged-checksum.png", "checksum")]
    [InlineData("short-image-data.png", "shorter")]
    [InlineData("palette-index-out-of-range.png", "palette entry 5")]
    [InlineData("unknown-filter.png", "unknown filter 7")]
    [InlineData("unknown-critical-chunk.png", "'ZZZZ'")]
    [InlineData("interlaced-short-image-data.png", "shorter")]
    [InlineData("interlaced-palette-index-out-of-range.png", "palette entry 9")]
    [InlineData("rgb-4-bit.png", "colour type 2 with 4 bits")]
    public void Decode_refuses_damaged_files_with_a_clear_message(string file, string expected)
    {
        var error = Assert.Throws<InvalidDataException>(() => Decode(file, out _, out _));
        Assert.Contains(expected, error.Message);
    }

    /// <summary>
    /// No bytes at all, the eight signature bytes with no chunk after them, and twelve bytes that
    /// do not begin with the signature.
    /// </summary>
    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 })]
    [InlineData(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12 })]
    public void Decode_refuses_files_without_a_signature_or_chunks(byte[] bytes)
    {
        Assert.Throws<InvalidDataException>(() => PngDecoder.Decode(bytes, out _, out _));
    }

    [Fact]
    public void Decode_refuses_a_size_beyond_the_pixel_limit_before_inflating()
    {
        var huge = PngEncoder.Encode(1, 1, [Color.white]);
        // The header's data starts at byte 16, after the signature (8), the chunk length (4) and
        // the chunk type (4). Width is at 16 and height at 20.
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(huge.AsSpan(16), 16384);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(huge.AsSpan(20), 16384);
        // The checksum covers the type and the 13 data bytes, 17 bytes from offset 12, and is
        // stored at 29. Without a new one, the file would be refused for its checksum and not for
        // its size.
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(huge.AsSpan(29), PngCrc.Compute(huge.AsSpan(12, 17)));

        var error = Assert.Throws<InvalidDataException>(() => PngDecoder.Decode(huge, out _, out _));
        // The image data still holds a single pixel, so the size in the message shows that the
        // header was what got refused.
        Assert.Contains("16384x16384", error.Message);
    }

    // Rows of the right length followed by extra zero bytes: a small file that inflates far beyond its header's size.
    [Theory]
    [InlineData(16, 16, false, 1)]
    [InlineData(16, 16, false, 64L << 20)]
    [InlineData(16, 16, true, 1)]
    [InlineData(3, 200, true, 64L << 20)]
    public void Decode_refuses_image_data_that_inflates_beyond_what_the_header_needs(int width, int height, bool interlaced, long extra)
    {
        var png = InflatingPng(width, height, interlaced, extra);

        var error = Assert.Throws<InvalidDataException>(() => PngDecoder.Decode(png, out _, out _));
        Assert.Contains($"{width}x{height}", error.Message);
        // The file stays below 1 MiB even when its data inflates to more than 64 MiB.
        Assert.True(png.Length < 1 << 20);
    }

    /// <summary>
    /// The counterpart of the refusals above: with no extra byte, the same construction must
    /// decode. Zero bytes mean filter type 0 and transparent black pixels.
    /// </summary>
    [Fact]
    public void Decode_reads_image_data_of_exactly_the_header_size()
    {
        var pixels = PngDecoder.Decode(InflatingPng(16, 16, interlaced: true, extra: 0), out var width, out _);

        Assert.Equal(16, width);
        Assert.All(pixels, pixel => Assert.Equal(Color.clear, pixel));
    }

    /// <summary>
    /// Builds an 8-bit RGBA file whose image data inflates to the size its header needs plus the
    /// extra bytes, all zero.
    /// </summary>
    internal static byte[] InflatingPng(int width, int height, bool interlaced, long extra)
    {
        // Width and height fill bytes 0 to 7, then come bit depth and colour type. Bytes 10 and
        // 11, compression and filter method, stay at zero, the only value PNG defines for them.
        var header = new byte[13];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header, width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9], header[12]) = (8, PngDecoder.ColorTypeRgba, interlaced ? (byte)1 : (byte)0);
        // Each row has a filter byte before its pixels, so a plain 16 by 16 image takes 16 * (1 +
        // 64) = 1040 bytes. Interlacing splits the rows into passes and changes the total.
        var rows = new PngLayout(width, height, 32, interlaced).totalBytes + extra;
        using var compressed = new MemoryStream();
        // The compressor must be closed before the bytes are taken, as closing writes the end of
        // the stream; leaveOpen keeps the memory stream usable.
        using (var zlib = new System.IO.Compression.ZLibStream(compressed, System.IO.Compression.CompressionLevel.Fastest, leaveOpen: true))
        {
            var zeros = new byte[1 << 20];
            // Writes in pieces of at most 1 MiB, so a large extra needs no large buffer. For 1040
            // bytes plus 64 MiB that is 64 full pieces and one of 1040.
            for (var left = rows; left > 0; left -= zeros.Length)
                zlib.Write(zeros, 0, (int)System.Math.Min(left, zeros.Length));
        }

        using var file = new MemoryStream();
        file.Write(PngDecoder.signature);
        WriteChunk(file, "IHDR", header);
        WriteChunk(file, "IDAT", compressed.ToArray());
        WriteChunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>
    /// Writes one chunk: length, type, data, checksum. The length counts the data alone, while the
    /// checksum covers type and data, which is why those two share an array. Both numbers are
    /// big-endian.
    /// </summary>
    private static void WriteChunk(Stream file, string type, byte[] data)
    {
        var typeAndData = new byte[4 + data.Length];
        System.Text.Encoding.ASCII.GetBytes(type, typeAndData);
        data.CopyTo(typeAndData, 4);
        var word = new byte[4];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        file.Write(word);
        file.Write(typeAndData);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(word, PngCrc.Compute(typeAndData));
        file.Write(word);
    }
}
