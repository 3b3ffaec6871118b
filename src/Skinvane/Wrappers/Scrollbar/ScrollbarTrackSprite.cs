using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the sprite of a scrollbar's track.</summary>
public class ScrollbarTrackSprite : Wrapper<Sprite, Scrollbar>
{
    /// <summary>Creates the accessor named "trackSprite".</summary>
    public ScrollbarTrackSprite()
    {
        Name = "trackSprite";
    }

    /// <inheritdoc/>
    protected override Sprite? Get(Scrollbar widget) => widget.trackSprite;

    /// <inheritdoc/>
    protected override void Set(Scrollbar widget, Sprite? value) => widget.trackSprite = value;

    /// <summary>Worth binding when the track sprite is present.</summary>
    protected override bool ShouldAttachValue(Scrollbar widget) => EngineObject.IsAlive(widget.trackSprite);
}
