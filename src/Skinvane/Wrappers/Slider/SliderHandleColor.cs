using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the colour of a slider's handle, which its colour block tints for its state.</summary>
public class SliderHandleColor : Wrapper<Color, Slider>
{
    /// <summary>Creates the accessor named "handleColor".</summary>
    public SliderHandleColor()
    {
        Name = "handleColor";
    }

    /// <inheritdoc/>
    protected override Color Get(Slider widget) => widget.handleColor;

    /// <inheritdoc/>
    protected override void Set(Slider widget, Color value) => widget.handleColor = value;
}
