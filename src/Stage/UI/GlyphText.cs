namespace Stage.UI;

/// <summary>A graphic that draws a string with a font asset at any float size.</summary>
public class GlyphText : Graphic
{
    /// <summary>The font asset; without one the window's default font is used.</summary>
    [field: SerializeField]
    public FontAsset? font { get; set; }

    /// <summary>The size in pixels, fractions allowed.</summary>
    [field: SerializeField]
    public float fontSize { get; set; } = 36f;

    /// <summary>The string shown.</summary>
    [field: SerializeField]
    public string text { get; set; } = string.Empty;

    /// <summary>Where the text sits in the rectangle.</summary>
    [field: SerializeField]
    public TextAnchor alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Whether long lines wrap at the rectangle's width.</summary>
    [field: SerializeField]
    public bool wrap { get; set; } = true;
}
