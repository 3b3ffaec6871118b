using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the colour behind a scroll view's content.</summary>
public class ScrollViewBackgroundColor : Wrapper<Color, ScrollView>
{
    /// <summary>Creates the accessor named "backgroundColor".</summary>
    public ScrollViewBackgroundColor()
    {
        Name = "backgroundColor";
    }

    /// <inheritdoc/>
    protected override Color Get(ScrollView widget) => widget.backgroundColor;

    /// <inheritdoc/>
    protected override void Set(ScrollView widget, Color value) => widget.backgroundColor = value;
}
