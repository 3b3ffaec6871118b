using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the selected colour of a selectable's colour block.</summary>
public class SelectableSelectedColor : SelectableColor
{
    /// <summary>Creates the accessor named "selectedColor".</summary>
    public SelectableSelectedColor()
    {
        Name = "selectedColor";
    }

    /// <inheritdoc/>
    protected override Color Get(ColorBlock colors) => colors.selectedColor;

    /// <inheritdoc/>
    protected override void Set(ref ColorBlock colors, Color value) => colors.selectedColor = value;

    /// <summary>Worth binding when this colour differs from the default block's.</summary>
    protected override bool ShouldAttachValue(Selectable widget) => widget.colors.selectedColor != ColorBlock.defaultColorBlock.selectedColor;
}
