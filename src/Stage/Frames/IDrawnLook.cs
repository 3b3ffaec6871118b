using Stage.UI;

namespace Stage.Frames;

/// <summary>How graphics would be drawn in a look that is not on screen: the tint of each, and the sprite of an image.</summary>
/// <remarks>A styling system answers it from what it would write in that look; the backdrop of a text is then composed as for the screen.</remarks>
public interface IDrawnLook
{
    /// <summary>The colour <paramref name="graphic"/> would be drawn in, as <see cref="DrawnTint.Of(Graphic)"/> gives it for the screen.</summary>
    Color Drawn(Graphic graphic);

    /// <summary>The sprite <paramref name="image"/> would draw, as <see cref="Image.GetActiveSprite"/> gives it for the screen.</summary>
    Sprite? SpriteOf(Image image);
}
