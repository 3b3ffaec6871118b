using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the colour behind a dropdown's open list.</summary>
public class DropdownListColor : Wrapper<Color, Dropdown>
{
    /// <summary>Creates the accessor named "listColor".</summary>
    public DropdownListColor()
    {
        Name = "listColor";
    }

    /// <inheritdoc/>
    protected override Color Get(Dropdown widget) => widget.listColor;

    /// <inheritdoc/>
    protected override void Set(Dropdown widget, Color value) => widget.listColor = value;
}
