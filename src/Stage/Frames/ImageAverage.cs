using Stage.UI;

namespace Stage.Frames;

/// <summary>The average colour of the pixels an image or raw image draws, weighted by their alpha, with the mean alpha.</summary>
/// <remarks>A sliced sprite is averaged over its centre slice, the part that stretches behind the content.</remarks>
public sealed class ImageAverage
{
    private readonly Dictionary<(Texture2D, Rect), Color> cache = [];

    /// <summary>The average colour and the name of what was averaged, or null when the graphic draws a plain fill.</summary>
    /// <param name="graphic">The graphic.</param>
    /// <param name="look">The look whose sprite an image draws, or null for the one it draws now.</param>
    public (Color Average, string Name)? Of(Graphic graphic, IDrawnLook? look = null) => graphic switch
    {
        Image image when (look is null ? image.GetActiveSprite() : look.SpriteOf(image)) is { texture: { } texture } sprite && EngineObject.IsAlive(texture) =>
            (Average(texture, DrawnPart(image, sprite)), sprite.name),
        RawImage { mainTexture: Texture2D texture } => (Average(texture, new Rect(0, 0, texture.width, texture.height)), texture.name),
        _ => null,
    };

    private static Rect DrawnPart(Image image, Sprite sprite)
    {
        var rect = sprite.rect;
        var border = sprite.border;
        if (image.imageType != ImageType.Sliced || border.X + border.Z >= rect.width || border.Y + border.W >= rect.height)
            return rect;
        return new Rect(rect.x + border.X, rect.y + border.Y, rect.width - border.X - border.Z, rect.height - border.Y - border.W);
    }

    private Color Average(Texture2D texture, Rect part)
    {
        var key = (texture, part);
        if (!cache.TryGetValue(key, out var average))
            cache[key] = average = Compute(texture, part);
        return average;
    }

    private static Color Compute(Texture2D texture, Rect part)
    {
        var x = Math.Clamp((int)part.x, 0, texture.width - 1);
        var y = Math.Clamp((int)part.y, 0, texture.height - 1);
        var width = Math.Clamp((int)part.width, 1, texture.width - x);
        var height = Math.Clamp((int)part.height, 1, texture.height - y);
        double r = 0, g = 0, b = 0, alpha = 0;
        foreach (var pixel in texture.GetPixels(x, y, width, height))
        {
            r += pixel.r * pixel.a;
            g += pixel.g * pixel.a;
            b += pixel.b * pixel.a;
            alpha += pixel.a;
        }
        if (alpha <= 0)
            return Color.clear;
        return new Color((float)(r / alpha), (float)(g / alpha), (float)(b / alpha), (float)(alpha / (width * height)));
    }
}
