using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the sprite behind a scroll view's content.</summary>
public class ScrollViewBackgroundSprite : Wrapper<Sprite, ScrollView>
{
    /// <summary>Creates the accessor named "backgroundSprite".</summary>
    public ScrollViewBackgroundSprite()
    {
        Name = "backgroundSprite";
    }

    /// <inheritdoc/>
    protected override Sprite? Get(ScrollView widget) => widget.backgroundSprite;

    /// <inheritdoc/>
    protected override void Set(ScrollView widget, Sprite? value) => widget.backgroundSprite = value;

    /// <summary>Worth binding when the background sprite is present.</summary>
    protected override bool ShouldAttachValue(ScrollView widget) => EngineObject.IsAlive(widget.backgroundSprite);
}
