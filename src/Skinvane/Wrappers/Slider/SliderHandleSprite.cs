using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the sprite of a slider's handle.</summary>
public class SliderHandleSprite : Wrapper<Sprite, Slider>
{
    /// <summary>Creates the accessor named "handleSprite".</summary>
    public SliderHandleSprite()
    {
        Name = "handleSprite";
    }

    /// <inheritdoc/>
    protected override Sprite? Get(Slider widget) => widget.handleSprite;

    /// <inheritdoc/>
    protected override void Set(Slider widget, Sprite? value) => widget.handleSprite = value;

    /// <summary>Worth binding when the handle sprite is present.</summary>
    protected override bool ShouldAttachValue(Slider widget) => EngineObject.IsAlive(widget.handleSprite);
}
