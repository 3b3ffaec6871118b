using System.Numerics;
using Stage;
using Stage.Frames;
using Stage.UI;

namespace Skinvane.Tool.Audit;

/// <summary>Composites, in draw order, the images drawn before a graphic that cover its whole rectangle, over the window's clear colour.</summary>
/// <remarks>Texts are never backdrops: their glyphs cover too little of any rectangle. Shadows are left out for the same reason.</remarks>
internal sealed class BackdropComposer(IReadOnlyList<Graphic> drawOrder, Rect screen, Color clearColor)
{
    // The rectangle is shrunk a little, so that a label exactly filling its button still counts as covered.
    private const float Inset = 0.5f;
    private readonly ImageAverage averages = new();

    /// <summary>What is seen behind the graphic at <paramref name="index"/> of the draw order.</summary>
    /// <param name="index">The graphic's place in the draw order.</param>
    /// <param name="tintOverride">A graphic whose canvas tint is assumed different, with that tint, or null.</param>
    public Backdrop Behind(int index, (Graphic Graphic, Color Tint)? tintOverride = null) => Compose(index, index, tintOverride);

    /// <summary>What is seen over the rectangle of the image at <paramref name="index"/>, that image included.</summary>
    /// <inheritdoc cref="Behind"/>
    public Backdrop Through(int index, (Graphic Graphic, Color Tint)? tintOverride = null) => Compose(index, index + 1, tintOverride);

    /// <summary>What is seen under <paramref name="rect"/> of <paramref name="graphic"/>'s space, composed of the images drawn before the one at <paramref name="before"/>.</summary>
    /// <remarks>For marks drawn around a widget rather than over it, such as a focus ring.</remarks>
    public Backdrop Under(Graphic graphic, Rect rect, int before)
    {
        var geometry = WidgetGeometry.Of(graphic.transform, screen);
        Vector2[] corners = [geometry.ToScreen(new(rect.xMin, rect.yMin)), geometry.ToScreen(new(rect.xMax, rect.yMin)),
            geometry.ToScreen(new(rect.xMin, rect.yMax)), geometry.ToScreen(new(rect.xMax, rect.yMax))];
        return Compose(corners, before, null);
    }

    private Backdrop Compose(int index, int end, (Graphic Graphic, Color Tint)? tintOverride) => Compose(Corners(drawOrder[index]), end, tintOverride);

    private Backdrop Compose(Vector2[] corners, int end, (Graphic Graphic, Color Tint)? tintOverride)
    {
        var color = clearColor;
        var images = new List<string>();
        for (var i = 0; i < end; i++)
        {
            var layer = drawOrder[i];
            if (layer is TextGraphic || !Covers(layer, corners))
                continue;
            var tint = tintOverride is { } o && o.Graphic == layer ? DrawnTint.Of(layer, o.Tint) : DrawnTint.Of(layer);
            if (averages.Of(layer) is { } average)
            {
                tint *= average.Average;
                if (!images.Contains(average.Name))
                    images.Add(average.Name);
            }
            color = ColorBlend.Over(tint, color);
        }
        return new Backdrop(color, images);
    }

    private Vector2[] Corners(Graphic graphic)
    {
        var geometry = WidgetGeometry.Of(graphic.transform, screen);
        var rect = geometry.Rect;
        var left = rect.xMin + Inset;
        var top = rect.yMin + Inset;
        var right = Math.Max(left, rect.xMax - Inset);
        var bottom = Math.Max(top, rect.yMax - Inset);
        return [geometry.ToScreen(new(left, top)), geometry.ToScreen(new(right, top)), geometry.ToScreen(new(left, bottom)), geometry.ToScreen(new(right, bottom))];
    }

    private bool Covers(Graphic layer, Vector2[] corners)
    {
        var geometry = WidgetGeometry.Of(layer.transform, screen);
        return Array.TrueForAll(corners, geometry.Contains);
    }
}
