namespace Stage.UI;

/// <summary>A graphic that draws a string in a font at an integer pixel size.</summary>
public class Text : TextGraphic
{
    /// <summary>The font; without one the window's default font is used.</summary>
    [field: SerializeField]
    public Font? font { get; set; }

    /// <summary>The size in pixels.</summary>
    [field: SerializeField]
    public int fontSize { get; set; } = 14;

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
