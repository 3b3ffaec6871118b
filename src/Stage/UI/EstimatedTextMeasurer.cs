using System.Numerics;

namespace Stage.UI;

/// <summary>Measures texts without any font: each character takes half the pixel size and each line the whole size.</summary>
/// <remarks>It serves programs and tests without a window, where no font has been loaded.</remarks>
public sealed class EstimatedTextMeasurer : ITextMeasurer
{
    /// <summary>The one instance.</summary>
    public static readonly EstimatedTextMeasurer instance = new();

    private EstimatedTextMeasurer()
    {
    }

    /// <inheritdoc/>
    public Vector2 Measure(TextGraphic text)
    {
        var size = text.GetPixelSize();
        if (size <= 0f)
            return Vector2.Zero;
        var (lines, widest, current) = (1, 0, 0);
        foreach (var character in text.text)
        {
            if (character == '\n')
                (lines, current) = (lines + 1, 0);
            else
                widest = Math.Max(widest, ++current);
        }
        return new Vector2(widest * size * 0.5f, lines * size);
    }
}
