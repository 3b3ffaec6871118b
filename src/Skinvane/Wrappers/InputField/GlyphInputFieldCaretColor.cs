using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the caret colour of a glyph input field, which takes effect only with its custom caret colour flag on.</summary>
public class GlyphInputFieldCaretColor : Wrapper<Color, GlyphInputField>
{
    /// <summary>Creates the accessor named "caretColor".</summary>
    public GlyphInputFieldCaretColor()
    {
        Name = "caretColor";
    }

    /// <inheritdoc/>
    protected override Color Get(GlyphInputField widget) => widget.caretColor;

    /// <inheritdoc/>
    protected override void Set(GlyphInputField widget, Color value) => widget.caretColor = value;

    /// <summary>The caret colour takes effect only while the custom caret colour flag is on.</summary>
    protected override bool Active(GlyphInputField widget) => widget.customCaretColor;

    /// <summary>Worth binding only while the custom caret colour flag is on.</summary>
    protected override bool ShouldAttachValue(GlyphInputField widget) => widget.customCaretColor;
}
