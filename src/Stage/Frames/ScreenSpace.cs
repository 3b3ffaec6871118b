using System.Numerics;

namespace Stage.Frames;

/// <summary>How one frame maps the scene onto the window: the rectangle the roots fill and how many window units one scene pixel takes.</summary>
/// <param name="Screen">The rectangle the root objects are laid out in, in scene pixels.</param>
/// <param name="Zoom">Window units per scene pixel; the window's coordinates are in the display's logical units.</param>
/// <param name="GlyphScale">Device pixels per scene pixel, at which text is rasterised so that it stays crisp when drawn larger.</param>
public readonly record struct ScreenSpace(Rect Screen, float Zoom, float GlyphScale)
{
    /// <summary>The space of a window of the given size.</summary>
    /// <param name="windowWidth">The window's width in window units.</param>
    /// <param name="windowHeight">The window's height in window units.</param>
    /// <param name="scale">The scale the user asked for.</param>
    /// <param name="displayScale">Device pixels per window unit on the display the window is on.</param>
    /// <param name="reference">The size the screen is laid out for and fitted into the window, or null for a root that follows the window.</param>
    public static ScreenSpace Of(float windowWidth, float windowHeight, float scale, float displayScale, Vector2? reference)
    {
        var zoom = scale;
        if (reference is { } size)
            zoom *= MathF.Min(windowWidth / scale / size.X, windowHeight / scale / size.Y);
        zoom = zoom > 0f ? zoom : scale;
        return new ScreenSpace(new Rect(0, 0, windowWidth / zoom, windowHeight / zoom), zoom, zoom * (displayScale > 0f ? displayScale : 1f));
    }

    /// <summary>The pixel size to rasterise text of <paramref name="size"/> scene pixels at, at <paramref name="glyphScale"/> device pixels per scene pixel.</summary>
    public static int RasterSize(float size, float glyphScale) => Math.Max(1, (int)MathF.Round(size * glyphScale));

    /// <summary>Where a point of the window, in window units, falls in the scene.</summary>
    public Vector2 ToScene(Vector2 window) => window / Zoom;
}
