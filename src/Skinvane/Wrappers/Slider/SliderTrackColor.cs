using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the colour of a slider's track.</summary>
public class SliderTrackColor : Wrapper<Color, Slider>
{
    /// <summary>Creates the accessor named "trackColor".</summary>
    public SliderTrackColor()
    {
        Name = "trackColor";
    }

    /// <inheritdoc/>
    protected override Color Get(Slider widget) => widget.trackColor;

    /// <inheritdoc/>
    protected override void Set(Slider widget, Color value) => widget.trackColor = value;
}
