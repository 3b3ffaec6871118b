using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the colour of a dropdown's arrow.</summary>
public class DropdownArrowColor : Wrapper<Color, Dropdown>
{
    /// <summary>Creates the accessor named "arrowColor".</summary>
    public DropdownArrowColor()
    {
        Name = "arrowColor";
    }

    /// <inheritdoc/>
    protected override Color Get(Dropdown widget) => widget.arrowColor;

    /// <inheritdoc/>
    protected override void Set(Dropdown widget, Color value) => widget.arrowColor = value;
}
