using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the idle colour of a selectable's colour block.</summary>
public class SelectableNormalColor : SelectableColor
{
    /// <summary>Creates the accessor named "normalColor".</summary>
    public SelectableNormalColor()
    {
        Name = "normalColor";
    }

    /// <inheritdoc/>
    protected override Color Get(ColorBlock colors) => colors.normalColor;

    /// <inheritdoc/>
    protected override void Set(ref ColorBlock colors, Color value) => colors.normalColor = value;

    /// <summary>Worth binding when this colour differs from the default block's.</summary>
    protected override bool ShouldAttachValue(Selectable widget) => widget.colors.normalColor != ColorBlock.defaultColorBlock.normalColor;
}
