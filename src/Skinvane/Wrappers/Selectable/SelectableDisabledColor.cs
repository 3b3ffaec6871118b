using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the disabled colour of a selectable's colour block.</summary>
public class SelectableDisabledColor : SelectableColor
{
    /// <summary>Creates the accessor named "disabledColor".</summary>
    public SelectableDisabledColor()
    {
        Name = "disabledColor";
    }

    /// <inheritdoc/>
    protected override Color Get(ColorBlock colors) => colors.disabledColor;

    /// <inheritdoc/>
    protected override void Set(ref ColorBlock colors, Color value) => colors.disabledColor = value;

    /// <summary>Worth binding when this colour differs from the default block's.</summary>
    protected override bool ShouldAttachValue(Selectable widget) => widget.colors.disabledColor != ColorBlock.defaultColorBlock.disabledColor;
}
