using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the colour behind the highlighted item of a dropdown's open list.</summary>
public class DropdownItemHighlightColor : Wrapper<Color, Dropdown>
{
    /// <summary>Creates the accessor named "itemHighlightColor".</summary>
    public DropdownItemHighlightColor()
    {
        Name = "itemHighlightColor";
    }

    /// <inheritdoc/>
    protected override Color Get(Dropdown widget) => widget.itemHighlightColor;

    /// <inheritdoc/>
    protected override void Set(Dropdown widget, Color value) => widget.itemHighlightColor = value;
}
