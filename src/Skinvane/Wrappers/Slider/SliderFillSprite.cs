using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the sprite of a slider's fill.</summary>
public class SliderFillSprite : Wrapper<Sprite, Slider>
{
    /// <summary>Creates the accessor named "fillSprite".</summary>
    public SliderFillSprite()
    {
        Name = "fillSprite";
    }

    /// <inheritdoc/>
    protected override Sprite? Get(Slider widget) => widget.fillSprite;

    /// <inheritdoc/>
    protected override void Set(Slider widget, Sprite? value) => widget.fillSprite = value;

    /// <summary>Worth binding when the fill sprite is present.</summary>
    protected override bool ShouldAttachValue(Slider widget) => EngineObject.IsAlive(widget.fillSprite);
}
