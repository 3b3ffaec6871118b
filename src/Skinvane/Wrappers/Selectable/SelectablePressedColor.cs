using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the pressed colour of a selectable's colour block.</summary>
public class SelectablePressedColor : SelectableColor
{
    /// <summary>Creates the accessor named "pressedColor".</summary>
    public SelectablePressedColor()
    {
        Name = "pressedColor";
    }

    /// <inheritdoc/>
    protected override Color Get(ColorBlock colors) => colors.pressedColor;

    /// <inheritdoc/>
    protected override void Set(ref ColorBlock colors, Color value) => colors.pressedColor = value;

    /// <summary>Worth binding when this colour differs from the default block's.</summary>
    protected override bool ShouldAttachValue(Selectable widget) => widget.colors.pressedColor != ColorBlock.defaultColorBlock.pressedColor;
}
