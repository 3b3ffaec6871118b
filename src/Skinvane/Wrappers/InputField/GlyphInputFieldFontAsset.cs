using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the font asset of a glyph input field.</summary>
public class GlyphInputFieldFontAsset : Wrapper<FontAsset, GlyphInputField>
{
    /// <summary>Creates the accessor named "fontAsset".</summary>
    public GlyphInputFieldFontAsset()
    {
        Name = "fontAsset";
    }

    /// <inheritdoc/>
    protected override FontAsset? Get(GlyphInputField widget) => widget.fontAsset;

    /// <inheritdoc/>
    protected override void Set(GlyphInputField widget, FontAsset? value) => widget.fontAsset = value;

    /// <summary>Worth binding only while the field has a font asset.</summary>
    protected override bool ShouldAttachValue(GlyphInputField widget) => EngineObject.IsAlive(widget.fontAsset);
}
