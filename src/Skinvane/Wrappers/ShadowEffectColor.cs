using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the colour of a shadow effect.</summary>
public class ShadowEffectColor : Wrapper<Color, Shadow>
{
    /// <summary>Creates the accessor named "effectColor".</summary>
    public ShadowEffectColor()
    {
        Name = "effectColor";
    }

    /// <inheritdoc/>
    protected override Color Get(Shadow widget) => widget.effectColor;

    /// <inheritdoc/>
    protected override void Set(Shadow widget, Color value) => widget.effectColor = value;
}
