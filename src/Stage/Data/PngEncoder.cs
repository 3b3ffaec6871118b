/*
 * Builds the PNG in memory as the signature followed by three chunks: the header, all pixels in
 * one compressed block, and an empty end marker. Chunk order matters, since a reader needs the
 * header's size and format before the pixel data.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Stage.Data;

/// <summary>Writes pixels as an 8-bit RGBA, non-interlaced PNG file, row 0 at the top.</summary>
internal static class PngEncoder
{
    public static byte[] Encode(int width, int height, Color[] pixels)
    {
        using var file = new MemoryStream();
        file.Write(PngDecoder.signature);
        WriteChunk(file, "IHDR"u8, Header(width, height));
        WriteChunk(file, "IDAT"u8, Compress(width, height, pixels));
        WriteChunk(file, "IEND"u8, []);
        return file.ToArray();
    }

    private static byte[] Header(int width, int height)
    {
        // Bytes 10 to 12 stay zero, which selects deflate compression, the standard filter method
        // and no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;
        header[9] = PngDecoder.ColorTypeRgba;
        return header;
    }

    private static byte[] Compress(int width, int height, Color[] pixels)
    {
        // Each row takes one filter byte plus four per pixel, so a 2 by 2 image needs 2 * (1 + 8)
        // = 18 bytes.
        var rows = new byte[height * (1 + width * 4)];
        var at = 0;
        for (var y = 0; y < height; y++)
        {
            // Filter 0 means the row's samples are stored unchanged.
            rows[at++] = 0;
            for (var x = 0; x < width; x++)
            {
                var pixel = pixels[y * width + x];
                rows[at++] = ToByte(pixel.r);
                rows[at++] = ToByte(pixel.g);
                rows[at++] = ToByte(pixel.b);
                rows[at++] = ToByte(pixel.a);
            }
        }
        using var compressed = new MemoryStream();
        // Disposing the stream writes the last compressed data and the checksum, so it must happen
        // before the result is copied out.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true))
            zlib.Write(rows);
        return compressed.ToArray();
    }

    /// <summary>
    /// Clamping lets NaN through, hence the separate test; 0.5 gives 127.5, which rounds to 128.
    /// </summary>
    private static byte ToByte(float channel) => float.IsNaN(channel) ? (byte)0 : (byte)float.Round(Math.Clamp(channel, 0f, 1f) * 255f);

    private static void WriteChunk(Stream file, ReadOnlySpan<byte> type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        file.Write(word);
        // The checksum covers type and data but not the length, so those two are joined first.
        var typeAndData = new byte[4 + data.Length];
        type.CopyTo(typeAndData);
        data.CopyTo(typeAndData, 4);
        file.Write(typeAndData);
        BinaryPrimitives.WriteUInt32BigEndian(word, PngCrc.Compute(typeAndData));
        file.Write(word);
    }
}
