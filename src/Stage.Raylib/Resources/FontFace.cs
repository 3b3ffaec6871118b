using System.Numerics;
using Raylib_cs;

namespace Stage.Raylib.Resources;

/// <summary>A font on the GPU with a fast codepoint lookup; measures and draws single glyphs.</summary>
/// <remarks>Glyphs are drawn one by one so that layout, caret positions and drawing share one measurement.</remarks>
internal sealed unsafe class FontFace
{
    private const int DirectLookupSize = 0x180;
    private readonly int[] directIndex = new int[DirectLookupSize];
    private readonly Dictionary<int, int> otherIndex = [];
    private readonly int fallbackIndex;

    public FontFace(NativeFont native, FontKey key)
    {
        Handle = native;
        Key = key;
        Array.Fill(directIndex, -1);
        for (var i = 0; i < native.GlyphCount; i++)
            Register(native.Glyphs[i].Value, i);
        fallbackIndex = Math.Max(0, FindIndex('?'));
    }

    /// <summary>The raylib font; this face owns it unless it is the fallback of another key.</summary>
    public NativeFont Handle { get; }

    /// <summary>The cache key the font was made for.</summary>
    public FontKey Key { get; }

    /// <summary>The height of one line at <paramref name="size"/>: the font is loaded so that ascent plus descent is its size.</summary>
    public static float GetLineHeight(float size) => size;

    /// <summary>How far the pen moves after <paramref name="codepoint"/> at <paramref name="size"/> pixels.</summary>
    public float GetAdvance(int codepoint, float size)
    {
        if (char.IsControl((char)Math.Min(codepoint, 0xFFFF)))
            return 0f;
        var index = GetIndex(codepoint);
        var glyph = Handle.Glyphs[index];
        var advance = glyph.AdvanceX != 0 ? glyph.AdvanceX : Handle.Recs[index].Width;
        return advance * size / Handle.BaseSize;
    }

    /// <summary>Draws <paramref name="codepoint"/> with its pen position at the top-left <paramref name="position"/> of its line.</summary>
    public void DrawGlyph(int codepoint, Vector2 position, float size, NativeColor tint)
    {
        if (codepoint == ' ' || char.IsControl((char)Math.Min(codepoint, 0xFFFF)))
            return;
        var index = GetIndex(codepoint);
        var rec = Handle.Recs[index];
        if (rec.Width <= 0f)
            return;
        var glyph = Handle.Glyphs[index];
        var scale = size / Handle.BaseSize;
        float padding = Handle.GlyphPadding;
        var source = new Rectangle(rec.X - padding, rec.Y - padding, rec.Width + 2f * padding, rec.Height + 2f * padding);
        var destination = new Rectangle(
            position.X + (glyph.OffsetX - padding) * scale,
            position.Y + (glyph.OffsetY - padding) * scale,
            source.Width * scale,
            source.Height * scale);
        Native.DrawTexturePro(Handle.Texture, source, destination, Vector2.Zero, 0f, tint);
    }

    private int GetIndex(int codepoint)
    {
        var index = FindIndex(codepoint);
        return index >= 0 ? index : fallbackIndex;
    }

    private int FindIndex(int codepoint)
    {
        if (codepoint >= 0 && codepoint < DirectLookupSize)
            return directIndex[codepoint];
        return otherIndex.TryGetValue(codepoint, out var index) ? index : -1;
    }

    private void Register(int codepoint, int index)
    {
        if (codepoint >= 0 && codepoint < DirectLookupSize)
            directIndex[codepoint] = index;
        else
            otherIndex[codepoint] = index;
    }
}
