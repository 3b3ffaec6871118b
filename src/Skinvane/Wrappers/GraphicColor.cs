using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the tint colour of any graphic.</summary>
public class GraphicColor : Wrapper<Color, Graphic>
{
    /// <summary>Creates the accessor named "color".</summary>
    public GraphicColor()
    {
        Name = "color";
    }

    /// <inheritdoc/>
    protected override Color Get(Graphic widget) => widget.color;

    /// <inheritdoc/>
    protected override void Set(Graphic widget, Color value) => widget.color = value;

    /// <summary>An image asks the sprite test with its sprite and tint; any other graphic is worth binding.</summary>
    protected override bool ShouldAttachValue(Graphic widget) =>
        widget is not Image image || Utilities.ShouldAttachSprite(image.sprite, image.color);
}
