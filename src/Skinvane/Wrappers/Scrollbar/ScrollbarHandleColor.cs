using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the colour of a scrollbar's handle, which its colour block tints for its state.</summary>
public class ScrollbarHandleColor : Wrapper<Color, Scrollbar>
{
    /// <summary>Creates the accessor named "handleColor".</summary>
    public ScrollbarHandleColor()
    {
        Name = "handleColor";
    }

    /// <inheritdoc/>
    protected override Color Get(Scrollbar widget) => widget.handleColor;

    /// <inheritdoc/>
    protected override void Set(Scrollbar widget, Color value) => widget.handleColor = value;
}
