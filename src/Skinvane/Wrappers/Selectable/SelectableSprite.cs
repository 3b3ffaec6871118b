using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>The base of accessors for one sprite of a selectable's sprite state, written only while it swaps sprites.</summary>
/// <remarks>A write copies the sprite state, replaces the one sprite and assigns the whole state back.</remarks>
public abstract class SelectableSprite : Wrapper<Sprite, Selectable>
{
    /// <summary>Creates an accessor; the subclass sets its name.</summary>
    protected SelectableSprite()
    {
    }

    /// <inheritdoc/>
    protected override Sprite? Get(Selectable widget) => Get(widget.spriteState);

    /// <inheritdoc/>
    protected override void Set(Selectable widget, Sprite? value)
    {
        var sprites = widget.spriteState;
        Set(ref sprites, value);
        widget.spriteState = sprites;
    }

    /// <summary>The sprites take effect only in sprite-swap mode.</summary>
    protected override bool Active(Selectable widget) => widget.transition == Transition.SpriteSwap;

    /// <summary>Asks the sprite state's own test.</summary>
    protected override bool ShouldAttachValue(Selectable widget) => ShouldAttachValue(widget.spriteState);

    /// <summary>Reads the served sprite from a sprite state.</summary>
    protected abstract Sprite? Get(SpriteState sprites);

    /// <summary>Replaces the served sprite in <paramref name="sprites"/>.</summary>
    protected abstract void Set(ref SpriteState sprites, Sprite? value);

    /// <summary>Whether the served sprite of <paramref name="sprites"/> is worth binding; true unless overridden.</summary>
    protected virtual bool ShouldAttachValue(SpriteState sprites) => true;
}
