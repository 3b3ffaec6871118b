using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the sprite behind a dropdown's open list.</summary>
public class DropdownListSprite : Wrapper<Sprite, Dropdown>
{
    /// <summary>Creates the accessor named "listSprite".</summary>
    public DropdownListSprite()
    {
        Name = "listSprite";
    }

    /// <inheritdoc/>
    protected override Sprite? Get(Dropdown widget) => widget.listSprite;

    /// <inheritdoc/>
    protected override void Set(Dropdown widget, Sprite? value) => widget.listSprite = value;

    /// <summary>Worth binding when the list sprite is present.</summary>
    protected override bool ShouldAttachValue(Dropdown widget) => EngineObject.IsAlive(widget.listSprite);
}
