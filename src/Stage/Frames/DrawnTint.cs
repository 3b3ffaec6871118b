using Stage.UI;

namespace Stage.Frames;

/// <summary>The colour a graphic is drawn in: its colour times its selectable's tint, its alpha times its canvas alpha.</summary>
public static class DrawnTint
{
    /// <summary>The tint <paramref name="graphic"/> is drawn in now.</summary>
    public static Color Of(Graphic graphic) => Of(graphic, graphic.GetCanvasTint());

    /// <summary>The tint <paramref name="graphic"/> is drawn in while its selectable tints it <paramref name="canvasTint"/>.</summary>
    public static Color Of(Graphic graphic, Color canvasTint)
    {
        ArgumentNullException.ThrowIfNull(graphic);
        var tint = graphic.color * canvasTint;
        tint.a *= graphic.canvasAlpha;
        return tint;
    }
}
