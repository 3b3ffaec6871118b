using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the highlighted sprite of a selectable's sprite state.</summary>
public class SelectableHighlightedSprite : SelectableSprite
{
    /// <summary>Creates the accessor named "highlightedSprite".</summary>
    public SelectableHighlightedSprite()
    {
        Name = "highlightedSprite";
    }

    /// <inheritdoc/>
    protected override Sprite? Get(SpriteState sprites) => sprites.highlightedSprite;

    /// <inheritdoc/>
    protected override void Set(ref SpriteState sprites, Sprite? value) => sprites.highlightedSprite = value;

    /// <summary>Worth binding only while the sprite state has this sprite.</summary>
    protected override bool ShouldAttachValue(SpriteState sprites) => EngineObject.IsAlive(sprites.highlightedSprite);
}
