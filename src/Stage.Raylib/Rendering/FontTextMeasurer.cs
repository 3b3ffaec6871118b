using System.Numerics;
using Stage.UI;

namespace Stage.Raylib.Rendering;

/// <summary>Measures texts in the fonts the window draws them in, so that layouts fit rows to their labels as they show.</summary>
internal sealed class FontTextMeasurer(SceneRenderer renderer) : ITextMeasurer
{
    private readonly TextLayout layout = new();

    /// <inheritdoc/>
    public Vector2 Measure(TextGraphic text)
    {
        var size = text.GetPixelSize();
        if (size <= 0f)
            return Vector2.Zero;
        layout.Build(text.text, renderer.GetFace(text), size, float.PositiveInfinity, wrap: false);
        var widest = 0f;
        foreach (var line in layout.Lines)
            widest = Math.Max(widest, line.Width);
        return new Vector2(MathF.Ceiling(widest), layout.Lines.Count * TextBlock.LineHeightOf(size));
    }
}
