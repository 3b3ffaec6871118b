using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the pressed sprite of a selectable's sprite state.</summary>
public class SelectablePressedSprite : SelectableSprite
{
    /// <summary>Creates the accessor named "pressedSprite".</summary>
    public SelectablePressedSprite()
    {
        Name = "pressedSprite";
    }

    /// <inheritdoc/>
    protected override Sprite? Get(SpriteState sprites) => sprites.pressedSprite;

    /// <inheritdoc/>
    protected override void Set(ref SpriteState sprites, Sprite? value) => sprites.pressedSprite = value;

    /// <summary>Worth binding only while the sprite state has this sprite.</summary>
    protected override bool ShouldAttachValue(SpriteState sprites) => EngineObject.IsAlive(sprites.pressedSprite);
}
