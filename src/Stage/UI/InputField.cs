namespace Stage.UI;

/// <summary>A single-line text entry shown through a <see cref="Text"/> widget.</summary>
public class InputField : InputFieldBase
{
    /// <summary>The text widget that shows the entered text.</summary>
    [field: SerializeField]
    public Text? textComponent { get; set; }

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
