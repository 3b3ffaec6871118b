using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the colour of a scrollbar's track.</summary>
public class ScrollbarTrackColor : Wrapper<Color, Scrollbar>
{
    /// <summary>Creates the accessor named "trackColor".</summary>
    public ScrollbarTrackColor()
    {
        Name = "trackColor";
    }

    /// <inheritdoc/>
    protected override Color Get(Scrollbar widget) => widget.trackColor;

    /// <inheritdoc/>
    protected override void Set(Scrollbar widget, Color value) => widget.trackColor = value;
}
