namespace Stage.UI;

/// <summary>The editing state of an input field: its text, the caret and the other end of the selection.</summary>
/// <remarks>
/// Shared by both input field widgets so that typing behaves the same in each. The caret steps over a surrogate
/// pair as one character, so that deleting never leaves half of one behind.
/// </remarks>
public sealed class TextEditing
{
    /// <summary>The text being edited.</summary>
    public string text { get; private set; } = string.Empty;

    /// <summary>The caret's position, 0 to the text's length.</summary>
    public int caretPosition { get; private set; }

    /// <summary>The other end of the selection; equal to the caret when nothing is selected.</summary>
    public int selectionAnchor { get; private set; }

    /// <summary>Whether part of the text is selected.</summary>
    public bool hasSelection => caretPosition != selectionAnchor;

    /// <summary>The start of the selection.</summary>
    public int selectionStart => Math.Min(caretPosition, selectionAnchor);

    /// <summary>The end of the selection.</summary>
    public int selectionEnd => Math.Max(caretPosition, selectionAnchor);

    /// <summary>Replaces the text and puts the caret at its end.</summary>
    public void SetText(string value)
    {
        text = value ?? string.Empty;
        caretPosition = selectionAnchor = text.Length;
    }

    /// <summary>Replaces the selection with <paramref name="input"/>; line breaks and other control characters are dropped.</summary>
    /// <exception cref="ArgumentNullException"><paramref name="input"/> is null.</exception>
    public void Insert(string input)
    {
        ArgumentNullException.ThrowIfNull(input);
        var clean = new string(input.Where(c => !char.IsControl(c)).ToArray());
        var start = selectionStart;
        text = text[..start] + clean + text[selectionEnd..];
        caretPosition = selectionAnchor = start + clean.Length;
    }

    /// <summary>Deletes the selection, or the character before the caret.</summary>
    public void Backspace()
    {
        if (!hasSelection)
            selectionAnchor = Step(caretPosition, -1);
        Insert(string.Empty);
    }

    /// <summary>Deletes the selection, or the character after the caret.</summary>
    public void Delete()
    {
        if (!hasSelection)
            selectionAnchor = Step(caretPosition, 1);
        Insert(string.Empty);
    }

    /// <summary>Moves the caret by <paramref name="offset"/> characters, extending the selection when <paramref name="extend"/>.</summary>
    /// <remarks>Without <paramref name="extend"/>, a selection collapses to its edge in the direction of the move instead.</remarks>
    public void Move(int offset, bool extend)
    {
        if (hasSelection && !extend && offset != 0)
        {
            MoveTo(offset < 0 ? selectionStart : selectionEnd, false);
            return;
        }
        var position = caretPosition;
        var steps = Math.Min(Math.Abs((long)offset), text.Length);
        for (var i = 0; i < steps; i++)
            position = Step(position, Math.Sign(offset));
        MoveTo(position, extend);
    }

    /// <summary>Moves the caret to <paramref name="position"/>, clamped, extending the selection when <paramref name="extend"/>.</summary>
    public void MoveTo(int position, bool extend)
    {
        caretPosition = Math.Clamp(position, 0, text.Length);
        if (!extend)
            selectionAnchor = caretPosition;
    }

    /// <summary>Selects the whole text.</summary>
    public void SelectAll()
    {
        selectionAnchor = 0;
        caretPosition = text.Length;
    }

    private int Step(int position, int direction)
    {
        var next = position + direction;
        if (next > 0 && next < text.Length && char.IsLowSurrogate(text[next]) && char.IsHighSurrogate(text[next - 1]))
            next += direction;
        return Math.Clamp(next, 0, text.Length);
    }
}
