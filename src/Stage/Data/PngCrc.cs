namespace Stage.Data;

/// <summary>The CRC-32 that guards every PNG chunk (polynomial 0xEDB88320).</summary>
internal static class PngCrc
{
    private static readonly uint[] table = BuildTable();

    /// <summary>The checksum of a chunk's type and data.</summary>
    public static uint Compute(ReadOnlySpan<byte> typeAndData)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in typeAndData)
            crc = table[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc ^ 0xFFFFFFFFu;
    }

    private static uint[] BuildTable()
    {
        var result = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            result[n] = c;
        }
        return result;
    }
}
