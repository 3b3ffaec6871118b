using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the sprite of a scrollbar's handle.</summary>
public class ScrollbarHandleSprite : Wrapper<Sprite, Scrollbar>
{
    /// <summary>Creates the accessor named "handleSprite".</summary>
    public ScrollbarHandleSprite()
    {
        Name = "handleSprite";
    }

    /// <inheritdoc/>
    protected override Sprite? Get(Scrollbar widget) => widget.handleSprite;

    /// <inheritdoc/>
    protected override void Set(Scrollbar widget, Sprite? value) => widget.handleSprite = value;

    /// <summary>Worth binding when the handle sprite is present.</summary>
    protected override bool ShouldAttachValue(Scrollbar widget) => EngineObject.IsAlive(widget.handleSprite);
}
