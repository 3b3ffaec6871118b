using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the sprite of a slider's track.</summary>
public class SliderTrackSprite : Wrapper<Sprite, Slider>
{
    /// <summary>Creates the accessor named "trackSprite".</summary>
    public SliderTrackSprite()
    {
        Name = "trackSprite";
    }

    /// <inheritdoc/>
    protected override Sprite? Get(Slider widget) => widget.trackSprite;

    /// <inheritdoc/>
    protected override void Set(Slider widget, Sprite? value) => widget.trackSprite = value;

    /// <summary>Worth binding when the track sprite is present.</summary>
    protected override bool ShouldAttachValue(Slider widget) => EngineObject.IsAlive(widget.trackSprite);
}
