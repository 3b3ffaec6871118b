using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the font asset of a glyph text.</summary>
public class GlyphTextFont : Wrapper<FontAsset, GlyphText>
{
    /// <summary>Creates the accessor named "font".</summary>
    public GlyphTextFont()
    {
        Name = "font";
    }

    /// <inheritdoc/>
    protected override FontAsset? Get(GlyphText widget) => widget.font;

    /// <inheritdoc/>
    protected override void Set(GlyphText widget, FontAsset? value) => widget.font = value;

    /// <summary>Worth binding only while the glyph text has a font asset.</summary>
    protected override bool ShouldAttachValue(GlyphText widget) => EngineObject.IsAlive(widget.font);
}
