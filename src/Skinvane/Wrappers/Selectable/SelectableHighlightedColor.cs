using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the highlighted colour of a selectable's colour block.</summary>
public class SelectableHighlightedColor : SelectableColor
{
    /// <summary>Creates the accessor named "highlightedColor".</summary>
    public SelectableHighlightedColor()
    {
        Name = "highlightedColor";
    }

    /// <inheritdoc/>
    protected override Color Get(ColorBlock colors) => colors.highlightedColor;

    /// <inheritdoc/>
    protected override void Set(ref ColorBlock colors, Color value) => colors.highlightedColor = value;

    /// <summary>Worth binding when this colour differs from the default block's.</summary>
    protected override bool ShouldAttachValue(Selectable widget) => widget.colors.highlightedColor != ColorBlock.defaultColorBlock.highlightedColor;
}
