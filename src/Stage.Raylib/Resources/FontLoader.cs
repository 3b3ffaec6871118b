using Raylib_cs;

namespace Stage.Raylib.Resources;

/// <summary>Makes GPU fonts from TTF bytes: plain bitmap atlases and signed-distance-field atlases.</summary>
internal static unsafe class FontLoader
{
    private const int BitmapPadding = 4;
    private const int SkylinePacking = 1;

    /// <summary>A bitmap font at <paramref name="pixelSize"/>, or null when the bytes are not a usable font.</summary>
    public static NativeFont? LoadBitmap(byte[] data, int pixelSize) => Load(data, pixelSize, FontType.Default, BitmapPadding);

    /// <summary>A distance-field font sampled at <paramref name="pixelSize"/>, or null when the bytes are not a usable font.</summary>
    /// <remarks>The distance-field glyphs carry their own padding, so the atlas adds none.</remarks>
    public static NativeFont? LoadDistanceField(byte[] data, int pixelSize) => Load(data, pixelSize, FontType.Sdf, 0);

    /// <summary>Whether the bytes start like a TrueType or OpenType file with its whole table directory.</summary>
    /// <remarks>The font reader trusts the table directory, so a file cut short or not a font at all must not reach it.</remarks>
    public static bool HasFontHeader(byte[] data)
    {
        const int HeaderSize = 12;
        const int TableRecordSize = 16;
        if (data.Length < HeaderSize)
            return false;
        var tag = (uint)(data[0] << 24 | data[1] << 16 | data[2] << 8 | data[3]);
        var isFont = tag is 0x00010000 or 0x74727565 or 0x4F54544F;
        var tables = data[4] << 8 | data[5];
        return isFont && tables > 0 && data.Length >= HeaderSize + tables * TableRecordSize;
    }

    private static NativeFont? Load(byte[] data, int pixelSize, FontType type, int padding)
    {
        if (!HasFontHeader(data))
            return null;
        var codepoints = GlyphSet.Codepoints;
        GlyphInfo* glyphs;
        fixed (byte* bytes = data)
        fixed (int* points = codepoints)
            glyphs = Native.LoadFontData(bytes, data.Length, pixelSize, points, codepoints.Length, type);
        if (glyphs is null)
            return null;
        Rectangle* recs;
        var atlas = Native.GenImageFontAtlas(glyphs, &recs, codepoints.Length, pixelSize, padding, SkylinePacking);
        var font = new NativeFont
        {
            BaseSize = pixelSize,
            GlyphCount = codepoints.Length,
            GlyphPadding = padding,
            Glyphs = glyphs,
            Recs = recs,
            Texture = Native.LoadTextureFromImage(atlas),
        };
        Native.UnloadImage(atlas);
        Native.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }
}
