namespace Stage.UI;

/// <summary>A single-line text entry shown through a <see cref="GlyphText"/> widget with its own font asset.</summary>
public class GlyphInputField : InputFieldBase
{
    /// <summary>The glyph text widget that shows the entered text.</summary>
    [field: SerializeField]
    public GlyphText? textComponent { get; set; }

    /// <summary>The font asset of the field, passed on to its text widget.</summary>
    [field: SerializeField]
    public FontAsset? fontAsset
    {
        get;
        set
        {
            field = value;
            if (IsAlive(textComponent))
                textComponent.font = value;
        }
    }

    /// <inheritdoc/>
    [field: SerializeField]
    public override Color caretColor { get; set; } = new(0.19607843f, 0.19607843f, 0.19607843f, 1f);

    /// <inheritdoc/>
    [field: SerializeField]
    public override bool customCaretColor { get; set; }

    /// <inheritdoc/>
    [field: SerializeField]
    public override Color selectionColor { get; set; } = new(0.65882355f, 0.80784315f, 1f, 0.7529412f);

    /// <inheritdoc/>
    public override TextGraphic? GetTextGraphic() => textComponent;

    /// <inheritdoc/>
    protected override void ShowText(string value)
    {
        if (IsAlive(textComponent))
            textComponent.text = value;
    }
}
