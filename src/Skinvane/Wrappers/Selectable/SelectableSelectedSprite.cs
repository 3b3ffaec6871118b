using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the selected sprite of a selectable's sprite state.</summary>
public class SelectableSelectedSprite : SelectableSprite
{
    /// <summary>Creates the accessor named "selectedSprite".</summary>
    public SelectableSelectedSprite()
    {
        Name = "selectedSprite";
    }

    /// <inheritdoc/>
    protected override Sprite? Get(SpriteState sprites) => sprites.selectedSprite;

    /// <inheritdoc/>
    protected override void Set(ref SpriteState sprites, Sprite? value) => sprites.selectedSprite = value;

    /// <summary>Worth binding only while the sprite state has this sprite.</summary>
    protected override bool ShouldAttachValue(SpriteState sprites) => EngineObject.IsAlive(sprites.selectedSprite);
}
