namespace Stage.UI;

/// <summary>The part of a glyph text drawn with a fallback font asset; it follows its text and is not themed itself.</summary>
public class GlyphSubMesh : Graphic
{
    /// <summary>The fallback font asset this part draws with.</summary>
    [field: SerializeField]
    public FontAsset? fontAsset { get; set; }
}
