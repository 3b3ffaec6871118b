using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>The base of accessors for one colour of a selectable's colour block, written only while it tints by colour.</summary>
/// <remarks>A write copies the block, replaces the one colour and assigns the whole block back.</remarks>
public abstract class SelectableColor : Wrapper<Color, Selectable>
{
    /// <summary>Creates an accessor; the subclass sets its name.</summary>
    protected SelectableColor()
    {
    }

    /// <inheritdoc/>
    protected override Color Get(Selectable widget) => Get(widget.colors);

    /// <inheritdoc/>
    protected override void Set(Selectable widget, Color value)
    {
        var colors = widget.colors;
        Set(ref colors, value);
        widget.colors = colors;
    }

    /// <summary>The colours take effect only in colour-tint mode.</summary>
    protected override bool Active(Selectable widget) => widget.transition == Transition.ColorTint;

    /// <summary>Worth binding when the widget's colour block differs from the default block.</summary>
    protected override bool ShouldAttachValue(Selectable widget) => widget.colors != ColorBlock.defaultColorBlock;

    /// <summary>Reads the served colour from a colour block.</summary>
    protected abstract Color Get(ColorBlock colors);

    /// <summary>Replaces the served colour in <paramref name="colors"/>.</summary>
    protected abstract void Set(ref ColorBlock colors, Color value);
}
