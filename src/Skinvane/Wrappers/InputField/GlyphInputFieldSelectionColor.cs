using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the selection colour of a glyph input field.</summary>
public class GlyphInputFieldSelectionColor : Wrapper<Color, GlyphInputField>
{
    /// <summary>Creates the accessor named "selectionColor".</summary>
    public GlyphInputFieldSelectionColor()
    {
        Name = "selectionColor";
    }

    /// <inheritdoc/>
    protected override Color Get(GlyphInputField widget) => widget.selectionColor;

    /// <inheritdoc/>
    protected override void Set(GlyphInputField widget, Color value) => widget.selectionColor = value;
}
