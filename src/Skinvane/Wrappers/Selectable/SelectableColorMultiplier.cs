using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the colour multiplier of a selectable's colour block, written only while it tints by colour.</summary>
public class SelectableColorMultiplier : Wrapper<ColorMultiplierValue, Selectable>
{
    /// <summary>Creates the accessor named "colorMultiplier".</summary>
    public SelectableColorMultiplier()
    {
        Name = "colorMultiplier";
    }

    /// <inheritdoc/>
    protected override ColorMultiplierValue Get(Selectable widget) => widget.colors.colorMultiplier;

    /// <inheritdoc/>
    protected override void Set(Selectable widget, ColorMultiplierValue value)
    {
        var colors = widget.colors;
        colors.colorMultiplier = value.Value;
        widget.colors = colors;
    }

    /// <summary>The multiplier takes effect only in colour-tint mode.</summary>
    protected override bool Active(Selectable widget) => widget.transition == Transition.ColorTint;

    /// <summary>Worth binding when the widget's colour block differs from the default block.</summary>
    protected override bool ShouldAttachValue(Selectable widget) => widget.colors != ColorBlock.defaultColorBlock;
}
