namespace Stage.UI;

/// <summary>A single-line text entry shown through a <see cref="Text"/> widget.</summary>
public class InputField : InputFieldBase
{
    /// <summary>The text widget that shows the entered text.</summary>
    [field: SerializeField]
    public Text? textComponent { get; set; }

    /// <summary>The caret's colour, used only while <see cref="customCaretColor"/> is on.</summary>
    [field: SerializeField]
    public Color caretColor { get; set; } = new(0.19607843f, 0.19607843f, 0.19607843f, 1f);

    /// <summary>Whether the caret is drawn in <see cref="caretColor"/> instead of the text's colour.</summary>
    [field: SerializeField]
    public bool customCaretColor { get; set; }

    /// <summary>The colour behind selected text.</summary>
    [field: SerializeField]
    public Color selectionColor { get; set; } = new(0.65882355f, 0.80784315f, 1f, 0.7529412f);

    /// <inheritdoc/>
    protected override void ShowText(string value)
    {
        if (IsAlive(textComponent))
            textComponent.text = value;
    }
}
