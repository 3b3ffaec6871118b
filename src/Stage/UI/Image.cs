namespace Stage.UI;

/// <summary>A graphic that draws a sprite, or a plain rectangle when it has none.</summary>
public class Image : Graphic
{
    /// <summary>The sprite to draw.</summary>
    [field: SerializeField]
    public Sprite? sprite { get; set; }

    /// <summary>A sprite drawn instead of <see cref="sprite"/> while present; sprite-swap selectables set it.</summary>
    public Sprite? overrideSprite { get; set; }

    /// <summary>How the sprite fills the rectangle.</summary>
    [field: SerializeField]
    public ImageType imageType { get; set; } = ImageType.Simple;

    /// <inheritdoc/>
    public override Texture? mainTexture => GetActiveSprite()?.texture;

    /// <summary>The sprite that is drawn: <see cref="overrideSprite"/> when present, else <see cref="sprite"/> when present.</summary>
    public Sprite? GetActiveSprite()
    {
        if (IsAlive(overrideSprite))
            return overrideSprite;
        return IsAlive(sprite) ? sprite : null;
    }
}
