using Stage.Raylib.Resources;

namespace Stage.Raylib.Rendering;

/// <summary>Breaks a string into lines: at line breaks, and, when wrapping, at the last space that keeps a line inside the width.</summary>
/// <remarks>A word longer than the width is cut between characters. The line list is reused, so laying out allocates nothing.</remarks>
internal sealed class TextLayout
{
    private readonly List<TextLine> lines = new(8);

    /// <summary>The lines of the last layout.</summary>
    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>Lays out <paramref name="text"/> in <paramref name="face"/> at <paramref name="size"/> pixels.</summary>
    public void Build(string text, FontFace face, float size, float maxWidth, bool wrap)
    {
        lines.Clear();
        var limit = wrap ? maxWidth : float.PositiveInfinity;
        var start = 0;
        bool endedAtBreak;
        do
        {
            start = BuildLine(text, start, face, size, limit, out endedAtBreak);
        }
        while (start < text.Length || endedAtBreak);
    }

    /// <summary>The pixel offset, from the line's start, of the caret before the unit at <paramref name="index"/>.</summary>
    public static float MeasureTo(string text, TextLine line, int index, FontFace face, float size)
    {
        var width = 0f;
        var end = Math.Clamp(index, line.Start, line.End);
        for (var i = line.Start; i < end;)
        {
            width += face.GetAdvance(ReadCodepoint(text, i, out var units), size);
            i += units;
        }
        return width;
    }

    /// <summary>The codepoint at <paramref name="index"/> and the number of UTF-16 units it takes.</summary>
    public static int ReadCodepoint(string text, int index, out int units)
    {
        if (char.IsHighSurrogate(text[index]) && index + 1 < text.Length && char.IsLowSurrogate(text[index + 1]))
        {
            units = 2;
            return char.ConvertToUtf32(text[index], text[index + 1]);
        }
        units = 1;
        return text[index];
    }

    private int BuildLine(string text, int start, FontFace face, float size, float maxWidth, out bool endedAtBreak)
    {
        endedAtBreak = false;
        var width = 0f;
        var lastSpace = -1;
        var widthAtSpace = 0f;
        for (var i = start; i < text.Length;)
        {
            var codepoint = ReadCodepoint(text, i, out var units);
            if (codepoint == '\n')
            {
                endedAtBreak = true;
                return AddLine(start, i, width, i + 1);
            }
            var advance = face.GetAdvance(codepoint, size);
            if (width + advance > maxWidth && i > start && codepoint != ' ')
            {
                return lastSpace > start
                    ? AddLine(start, lastSpace, widthAtSpace, lastSpace + 1)
                    : AddLine(start, i, width, i);
            }
            if (codepoint == ' ')
            {
                lastSpace = i;
                widthAtSpace = width;
            }
            width += advance;
            i += units;
        }
        return AddLine(start, text.Length, width, text.Length);
    }

    private int AddLine(int start, int end, float width, int next)
    {
        lines.Add(new TextLine(start, end - start, width));
        return next;
    }
}
