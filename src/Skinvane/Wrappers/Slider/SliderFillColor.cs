using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the colour of a slider's fill.</summary>
public class SliderFillColor : Wrapper<Color, Slider>
{
    /// <summary>Creates the accessor named "fillColor".</summary>
    public SliderFillColor()
    {
        Name = "fillColor";
    }

    /// <inheritdoc/>
    protected override Color Get(Slider widget) => widget.fillColor;

    /// <inheritdoc/>
    protected override void Set(Slider widget, Color value) => widget.fillColor = value;
}
