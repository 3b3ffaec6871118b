using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the disabled sprite of a selectable's sprite state.</summary>
public class SelectableDisabledSprite : SelectableSprite
{
    /// <summary>Creates the accessor named "disabledSprite".</summary>
    public SelectableDisabledSprite()
    {
        Name = "disabledSprite";
    }

    /// <inheritdoc/>
    protected override Sprite? Get(SpriteState sprites) => sprites.disabledSprite;

    /// <inheritdoc/>
    protected override void Set(ref SpriteState sprites, Sprite? value) => sprites.disabledSprite = value;

    /// <summary>Worth binding only while the sprite state has this sprite.</summary>
    protected override bool ShouldAttachValue(SpriteState sprites) => EngineObject.IsAlive(sprites.disabledSprite);
}
