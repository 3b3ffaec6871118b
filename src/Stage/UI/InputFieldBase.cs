namespace Stage.UI;

/// <summary>What both input field widgets share: the stored text, focus, typing, editing keys, caret and selection colours and the text widget.</summary>
/// <remarks>
/// The colours and the text widget are stored on the concrete fields, so that each keeps its stored layout and theme
/// bindings still address each type by itself; this base declares them for whoever draws either kind.
/// </remarks>
public abstract class InputFieldBase : Selectable
{
    private readonly TextEditing editing = new();

    /// <summary>The text entered; setting it moves the caret to the end and raises <see cref="onValueChanged"/> on a change.</summary>
    [field: SerializeField]
    public string text
    {
        get;
        set
        {
            value ??= string.Empty;
            if (field == value)
                return;
            field = value;
            editing.SetText(value);
            ShowText(value);
            onValueChanged.Invoke(value, this, nameof(onValueChanged));
        }
    } = string.Empty;

    /// <summary>Raised with the new text on every change; its persistent calls are stored with the field.</summary>
    // A file may store null for the event; it is then made afresh on first use.
    [field: SerializeField]
    public WidgetEvent<string> onValueChanged { get => field ??= new(); } = new();

    /// <summary>Raised with the text when editing ends; its persistent calls are stored with the field.</summary>
    // A file may store null for the event; it is then made afresh on first use.
    [field: SerializeField]
    public WidgetEvent<string> onEndEdit { get => field ??= new(); } = new();

    /// <summary>Whether the field has the keyboard focus.</summary>
    public bool isFocused { get; private set; }

    /// <summary>Caret blinks per second while focused.</summary>
    [field: SerializeField]
    public float caretBlinkRate { get; set; } = 1.7f;

    /// <summary>The caret's colour, used only while <see cref="customCaretColor"/> is on.</summary>
    public abstract Color caretColor { get; set; }

    /// <summary>Whether the caret is drawn in <see cref="caretColor"/> instead of the text's colour.</summary>
    public abstract bool customCaretColor { get; set; }

    /// <summary>The colour behind selected text.</summary>
    public abstract Color selectionColor { get; set; }

    /// <summary>The text widget that shows the entered text, or null.</summary>
    public abstract TextGraphic? GetTextGraphic();

    /// <summary>The caret colour to draw with: <see cref="caretColor"/> while <see cref="customCaretColor"/> is on, otherwise <paramref name="textColor"/>.</summary>
    public Color GetCaretColor(Color textColor) => customCaretColor ? caretColor : textColor;

    /// <summary>The caret and selection, for drawing.</summary>
    public TextEditing GetEditing() => editing;

    /// <summary>Gives the field the keyboard focus.</summary>
    public void ActivateInputField()
    {
        if (isFocused || !IsInteractive())
            return;
        isFocused = true;
        editing.SetText(text);
        base.Select();
    }

    /// <summary>Takes the keyboard focus away and raises <see cref="onEndEdit"/>.</summary>
    public void DeactivateInputField()
    {
        if (!isFocused)
            return;
        isFocused = false;
        base.Deselect();
        onEndEdit.Invoke(text, this, nameof(onEndEdit));
    }

    /// <inheritdoc/>
    public override void Select() => ActivateInputField();

    /// <inheritdoc/>
    public override void Deselect() => DeactivateInputField();

    /// <summary>Types <paramref name="input"/> at the caret, replacing the selection; ignored unless focused.</summary>
    [InputEntryPoint]
    public void TypeText(string input)
    {
        if (!isFocused)
            return;
        editing.Insert(input);
        CommitEdit();
    }

    /// <summary>Applies an editing key; <paramref name="extendSelection"/> is the shift key for caret moves.</summary>
    [InputEntryPoint]
    public void ProcessKey(EditKey key, bool extendSelection = false)
    {
        if (!isFocused)
            return;
        switch (key)
        {
            case EditKey.Backspace: editing.Backspace(); break;
            case EditKey.Delete: editing.Delete(); break;
            case EditKey.Left: editing.Move(-1, extendSelection); break;
            case EditKey.Right: editing.Move(1, extendSelection); break;
            case EditKey.Home: editing.MoveTo(0, extendSelection); break;
            case EditKey.End: editing.MoveTo(editing.text.Length, extendSelection); break;
            case EditKey.SelectAll: editing.SelectAll(); break;
            case EditKey.Submit: DeactivateInputField(); return;
        }
        CommitEdit();
    }

    /// <summary>Writes the text into the field's text widget.</summary>
    protected abstract void ShowText(string value);

    /// <inheritdoc/>
    protected override void Start()
    {
        base.Start();
        editing.SetText(text);
        ShowText(text);
    }

    private void CommitEdit()
    {
        var caret = editing.caretPosition;
        var anchor = editing.selectionAnchor;
        text = editing.text;
        editing.MoveTo(anchor, false);
        editing.MoveTo(caret, true);
    }
}
