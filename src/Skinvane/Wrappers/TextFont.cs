using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the font of a text.</summary>
public class TextFont : Wrapper<Font, Text>
{
    /// <summary>Creates the accessor named "font".</summary>
    public TextFont()
    {
        Name = "font";
    }

    /// <inheritdoc/>
    protected override Font? Get(Text widget) => widget.font;

    /// <inheritdoc/>
    protected override void Set(Text widget, Font? value) => widget.font = value;

    /// <summary>Worth binding only while the text has a font.</summary>
    protected override bool ShouldAttachValue(Text widget) => EngineObject.IsAlive(widget.font);
}
