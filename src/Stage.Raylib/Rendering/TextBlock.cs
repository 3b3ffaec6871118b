using System.Numerics;
using Stage.Raylib.Resources;
using Stage.UI;

namespace Stage.Raylib.Rendering;

/// <summary>A string laid out in a rectangle with an alignment; draws its glyphs and tells where carets and selections go.</summary>
/// <remarks>One instance is reused for every text of a frame, so preparing allocates nothing.</remarks>
internal sealed class TextBlock
{
    private readonly TextLayout layout = new();
    private string text = string.Empty;
    private FontFace? face;
    private float size;
    private Rect rect;
    private float horizontal;
    private float top;
    private float scroll;
    private bool clips;

    // Room kept right of a caret at the end of a scrolled line, so that the caret itself shows.
    private const float CaretRoom = 2f;

    /// <summary>The height of one line.</summary>
    public float LineHeight => LineHeightOf(size);

    /// <summary>The height of one line of text at <paramref name="pixelSize"/>.</summary>
    public static float LineHeightOf(float pixelSize) => FontFace.GetLineHeight(pixelSize);

    /// <summary>Lays out <paramref name="value"/> inside <paramref name="area"/>.</summary>
    public void Prepare(string value, FontFace font, float pixelSize, Rect area, TextAnchor alignment, bool wrap)
    {
        text = value;
        face = font;
        size = pixelSize;
        rect = area;
        layout.Build(value, font, pixelSize, area.width, wrap);
        var (h, v) = GetAlignment(alignment);
        horizontal = h;
        top = float.Round(area.y + (area.height - layout.Lines.Count * LineHeight) * v);
        scroll = 0f;
        clips = false;
    }

    /// <summary>Keeps the text of an input field inside its rectangle: glyphs outside it are not drawn, and a line too long
    /// for it starts at the left edge and scrolls so that the caret before <paramref name="caretIndex"/> shows.</summary>
    /// <remarks>Without a caret, a field that is not being edited, the start of the text shows.</remarks>
    public void FitField(int? caretIndex)
    {
        clips = true;
        var widest = 0f;
        foreach (var line in layout.Lines)
            widest = Math.Max(widest, line.Width);
        if (widest <= rect.width)
            return;
        horizontal = 0f;
        if (caretIndex is not { } caret)
            return;
        var l = FindLine(caret);
        var caretX = TextLayout.MeasureTo(text, layout.Lines[l], caret, face!, size);
        scroll = float.Round(Math.Clamp(caretX - rect.width + CaretRoom, 0f, Math.Max(0f, layout.Lines[l].Width - rect.width + CaretRoom)));
    }

    /// <summary>Draws the glyphs moved by <paramref name="offset"/>, in <paramref name="tint"/>.</summary>
    public void DrawGlyphs(Vector2 offset, NativeColor tint)
    {
        var font = face!;
        for (var l = 0; l < layout.Lines.Count; l++)
        {
            var line = layout.Lines[l];
            var pen = GetLineOrigin(l) + offset;
            for (var i = line.Start; i < line.End;)
            {
                var codepoint = TextLayout.ReadCodepoint(text, i, out var units);
                var advance = font.GetAdvance(codepoint, size);
                if (!clips || IsInside(pen.X - offset.X, advance))
                    font.DrawGlyph(codepoint, pen, size, tint);
                pen.X += advance;
                i += units;
            }
        }
    }

    /// <summary>The top of the caret placed before the unit at <paramref name="index"/>.</summary>
    public Vector2 GetCaretPoint(int index)
    {
        var l = FindLine(index);
        var origin = GetLineOrigin(l);
        return origin with { X = origin.X + TextLayout.MeasureTo(text, layout.Lines[l], index, face!, size) };
    }

    /// <summary>Fills the part of every line between <paramref name="start"/> and <paramref name="end"/>.</summary>
    public void FillSpan(int start, int end, NativeColor tint)
    {
        for (var l = 0; l < layout.Lines.Count; l++)
        {
            var line = layout.Lines[l];
            if (line.End < start || line.Start > end)
                continue;
            var origin = GetLineOrigin(l);
            var from = origin.X + TextLayout.MeasureTo(text, line, start, face!, size);
            var to = origin.X + TextLayout.MeasureTo(text, line, end, face!, size);
            if (clips)
                (from, to) = (Math.Max(from, rect.x), Math.Min(to, rect.x + rect.width));
            if (to > from)
                Painter.FillRect(new Rect(from, origin.Y, to - from, LineHeight), tint);
        }
    }

    private Vector2 GetLineOrigin(int lineIndex)
    {
        var line = layout.Lines[lineIndex];
        return new Vector2(float.Round(rect.x + (rect.width - line.Width) * horizontal) - scroll, top + lineIndex * LineHeight);
    }

    // Half a pixel of slack, so that a glyph ending exactly at an edge still shows.
    private bool IsInside(float x, float advance) => x >= rect.x - 0.5f && x + advance <= rect.x + rect.width + 0.5f;

    private int FindLine(int index)
    {
        var found = 0;
        for (var l = 1; l < layout.Lines.Count && layout.Lines[l].Start <= index; l++)
            found = l;
        return found;
    }

    private static (float horizontal, float vertical) GetAlignment(TextAnchor alignment) => alignment switch
    {
        TextAnchor.UpperLeft => (0f, 0f),
        TextAnchor.UpperCenter => (0.5f, 0f),
        TextAnchor.UpperRight => (1f, 0f),
        TextAnchor.MiddleLeft => (0f, 0.5f),
        TextAnchor.MiddleCenter => (0.5f, 0.5f),
        TextAnchor.MiddleRight => (1f, 0.5f),
        TextAnchor.LowerLeft => (0f, 1f),
        TextAnchor.LowerCenter => (0.5f, 1f),
        _ => (1f, 1f),
    };
}
