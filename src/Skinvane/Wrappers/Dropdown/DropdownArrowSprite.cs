using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the sprite of a dropdown's arrow.</summary>
public class DropdownArrowSprite : Wrapper<Sprite, Dropdown>
{
    /// <summary>Creates the accessor named "arrowSprite".</summary>
    public DropdownArrowSprite()
    {
        Name = "arrowSprite";
    }

    /// <inheritdoc/>
    protected override Sprite? Get(Dropdown widget) => widget.arrowSprite;

    /// <inheritdoc/>
    protected override void Set(Dropdown widget, Sprite? value) => widget.arrowSprite = value;

    /// <summary>Worth binding when the arrow sprite is present.</summary>
    protected override bool ShouldAttachValue(Dropdown widget) => EngineObject.IsAlive(widget.arrowSprite);
}
