namespace Stage.UI;

/// <summary>A graphic that draws a string with a font asset at any float size.</summary>
public class GlyphText : TextGraphic
{
    /// <summary>The font asset; without one the window's default font is used.</summary>
    [field: SerializeField]
    public FontAsset? font { get; set; }

    /// <summary>The size in pixels, fractions allowed.</summary>
    [field: SerializeField]
    public float fontSize { get; set; } = 36f;

    /// <inheritdoc/>
    [field: SerializeField]
    public override string text { get; set; } = string.Empty;

    /// <inheritdoc/>
    [field: SerializeField]
    public override TextAnchor alignment { get; set; } = TextAnchor.UpperLeft;

    /// <inheritdoc/>
    [field: SerializeField]
    public override bool wrap { get; set; } = true;

    /// <summary>The size in pixels: <see cref="fontSize"/>.</summary>
    public override float GetPixelSize() => fontSize;

    private protected override EngineObject? GetFontObject() => font;
}
