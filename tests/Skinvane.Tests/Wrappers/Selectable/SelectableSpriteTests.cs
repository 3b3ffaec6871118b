/*
 * Checks the accessors that each expose one sprite of a Selectable's sprite state: a write must
 * keep the other sprites, and only a live sprite is worth binding.
 */
using Skinvane.Wrappers;
using Stage;
using Stage.UI;

namespace Skinvane.Tests.Wrappers.Selectable;

public class SelectableSpriteTests
{
    [Fact]
    public void Setting_one_sprite_leaves_the_other_sprites_of_the_state_as_they_were()
    {
        var selectable = TestComponents.Make<Stage.UI.Selectable>();
        var highlighted = new Sprite();
        var disabled = new Sprite();
        // The selected sprite is left out on purpose, so the test also shows that an empty slot
        // stays empty.
        selectable.spriteState = new SpriteState { highlightedSprite = highlighted, disabledSprite = disabled };
        var pressed = new Sprite();

        Assert.True(new SelectablePressedSprite().Set(selectable, pressed, EngineObjectComparer<Sprite>.Instance));

        Assert.Same(pressed, selectable.spriteState.pressedSprite);
        Assert.Same(highlighted, selectable.spriteState.highlightedSprite);
        Assert.Same(disabled, selectable.spriteState.disabledSprite);
        Assert.Null(selectable.spriteState.selectedSprite);
    }

    [Fact]
    public void Each_sprite_is_worth_binding_only_while_present()
    {
        var selectable = TestComponents.Make<Stage.UI.Selectable>();
        var destroyed = new Sprite();
        EngineObject.Destroy(destroyed);
        // Covers three cases: a live sprite, a destroyed one, and two slots never filled. The
        // destroyed sprite must give the same answer as an empty slot, although the state still
        // refers to it.
        selectable.spriteState = new SpriteState { highlightedSprite = new Sprite(), pressedSprite = destroyed };

        Assert.True(new SelectableHighlightedSprite().ShouldAttachValue(selectable));
        Assert.False(new SelectablePressedSprite().ShouldAttachValue(selectable));
        Assert.False(new SelectableSelectedSprite().ShouldAttachValue(selectable));
        Assert.False(new SelectableDisabledSprite().ShouldAttachValue(selectable));
    }
}
