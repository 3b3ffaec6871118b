using System.Numerics;
using Stage.Data.Reloading;
using Stage.Frames;
using Stage.Raylib.Rendering;
using Stage.Raylib.Resources;

namespace Stage.Raylib.Reloading;

/// <summary>Draws, across the top of the window, each asset file whose latest edit did not load, with the JSON path and the fault.</summary>
/// <remarks>The window pushes the screen down below the banner, so that the banner hides none of it.</remarks>
internal sealed class ReloadBanner(GpuResources resources)
{
    private const float TextSize = 16f;
    private const float Padding = 8f;
    private static readonly NativeColor Fill = new(160, 30, 30, 255);
    private static readonly NativeColor TextColor = new(255, 255, 255, 255);

    /// <summary>Device pixels per scene pixel, the size at which the banner's text is rasterised.</summary>
    public float GlyphScale { get; set; } = 1f;

    /// <summary>The banner's height for <paramref name="problems"/> in a window <paramref name="width"/> wide; zero when there is none.</summary>
    public float Measure(ReloadProblems problems, float width)
    {
        if (problems.Faults.Count == 0)
            return 0f;
        var face = resources.GetFont(null, ScreenSpace.RasterSize(TextSize, GlyphScale));
        var lines = 0;
        foreach (var fault in problems.Faults)
            lines += Write(face, fault.Message, width, Vector2.Zero, draw: false);
        return lines * FontFace.GetLineHeight(TextSize) + 2 * Padding;
    }

    /// <summary>Draws the banner in <paramref name="screen"/>, at least as high as that rectangle; nothing when no file is broken.</summary>
    public void Draw(ReloadProblems problems, Rect screen)
    {
        var height = Measure(problems, screen.width);
        if (height == 0f)
            return;
        height = MathF.Max(height, screen.height);
        Painter.FillRect(new Rect(screen.x, screen.y, screen.width, height), Fill);
        var face = resources.GetFont(null, ScreenSpace.RasterSize(TextSize, GlyphScale));
        var pen = new Vector2(screen.x + Padding, screen.y + Padding);
        foreach (var fault in problems.Faults)
            pen.Y += Write(face, fault.Message, screen.width, pen, draw: true) * FontFace.GetLineHeight(TextSize);
    }

    /// <summary>Lays <paramref name="text"/> out from <paramref name="origin"/>, wrapping at the window's edge, and draws it when asked.</summary>
    /// <returns>The number of lines the text takes.</returns>
    private static int Write(FontFace face, string text, float width, Vector2 origin, bool draw)
    {
        var right = width - 2 * Padding;
        var x = 0f;
        var lines = 1;
        foreach (var character in text)
        {
            var advance = face.GetAdvance(character, TextSize);
            if (x + advance > right && x > 0f)
            {
                x = 0f;
                lines++;
            }
            if (draw)
                face.DrawGlyph(character, origin + new Vector2(x, (lines - 1) * FontFace.GetLineHeight(TextSize)), TextSize, TextColor);
            x += advance;
        }
        return lines;
    }
}
