using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the sprite of an image.</summary>
public class ImageSprite : Wrapper<Sprite, Image>
{
    /// <summary>Creates the accessor named "sprite".</summary>
    public ImageSprite()
    {
        Name = "sprite";
    }

    /// <inheritdoc/>
    protected override Sprite? Get(Image widget) => widget.sprite;

    /// <inheritdoc/>
    protected override void Set(Image widget, Sprite? value) => widget.sprite = value;

    /// <summary>An image's sprite is always worth binding, present or not.</summary>
    protected override bool ShouldAttachValue(Image widget) => true;
}
