/*
 * Checks that SpriteState maps each visual state to the right sprite, with none for Normal, and
 * that two values are equal when they hold the same sprites. The sprites share one static texture,
 * so only the sprites themselves can make a difference.
 */
using Stage.UI;

namespace Stage.Tests.UI;

public class SpriteStateTests
{
    private static readonly Texture2D Texture = new();

    [Fact]
    public void Each_state_but_the_idle_one_reads_its_own_sprite()
    {
        var state = new SpriteState
        {
            highlightedSprite = Sprite.Create(Texture, name: "Highlighted"),
            pressedSprite = Sprite.Create(Texture, name: "Pressed"),
            selectedSprite = Sprite.Create(Texture, name: "Selected"),
            disabledSprite = Sprite.Create(Texture, name: "Disabled"),
        };

        Assert.Null(state.GetStateSprite(SelectionState.Normal));
        // Each sprite is named exactly like its enum member, so a mix-up of two sprites shows as a
        // wrong name.
        foreach (var selection in new[] { SelectionState.Highlighted, SelectionState.Pressed, SelectionState.Selected, SelectionState.Disabled })
            Assert.Equal(selection.ToString(), state.GetStateSprite(selection)!.name);
    }

    [Fact]
    public void States_are_equal_when_they_hold_the_same_sprites()
    {
        var sprite = Sprite.Create(Texture);
        var first = new SpriteState { pressedSprite = sprite };
        var same = new SpriteState { pressedSprite = sprite };
        // A second sprite from the same texture still makes the states unequal.
        var other = new SpriteState { pressedSprite = Sprite.Create(Texture) };

        Assert.True(first == same);
        Assert.Equal(first.GetHashCode(), same.GetHashCode());
        Assert.True(first != other);
        Assert.True(first.Equals((object)same));
        Assert.True(default(SpriteState) == new SpriteState());
    }
}
