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

    private static NativeFont? Load(byte[] data, int pixelSize, FontType type, int padding)
    {
        if (data.Length == 0)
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
