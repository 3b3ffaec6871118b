using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the float size of a glyph text, passed through unchanged both ways.</summary>
public class GlyphTextFontSize : Wrapper<FontSizeValue, GlyphText>
{
    /// <summary>Creates the accessor named "fontSize".</summary>
    public GlyphTextFontSize()
    {
        Name = "fontSize";
    }

    /// <inheritdoc/>
    protected override FontSizeValue Get(GlyphText widget) => widget.fontSize;

    /// <inheritdoc/>
    protected override void Set(GlyphText widget, FontSizeValue value) => widget.fontSize = value;
}
