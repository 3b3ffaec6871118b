using Stage.UI;

namespace Stage.Raylib.Rendering;

/// <summary>Draws a focused input field's selection behind its text and its blinking caret in front.</summary>
/// <remarks>The blink restarts whenever the caret moves or the text changes, so the caret shows while typing.</remarks>
internal sealed class InputFieldOverlay
{
    private const float CaretWidth = 2f;
    private int blinkField;
    private int blinkCaret = -1;
    private string? blinkText;
    private double blinkStart;

    /// <summary>Fills the selected part of the text in the field's selection colour.</summary>
    public static void DrawSelection(InputFieldBase field, TextBlock block)
    {
        var editing = field.GetEditing();
        if (editing.hasSelection)
            block.FillSpan(editing.selectionStart, editing.selectionEnd, ColorConversion.ToNative(field.selectionColor));
    }

    /// <summary>Draws the caret while nothing is selected and the blink is in its visible half.</summary>
    public void DrawCaret(InputFieldBase field, TextBlock block, Color textColor)
    {
        var editing = field.GetEditing();
        RestartBlinkOnChange(field, editing);
        if (editing.hasSelection || !IsBlinkVisible(field.caretBlinkRate))
            return;
        var top = block.GetCaretPoint(editing.caretPosition);
        var caret = new Rect(top.X - CaretWidth / 2f, top.Y, CaretWidth, block.LineHeight);
        Painter.FillRect(caret, ColorConversion.ToNative(field.GetCaretColor(textColor)));
    }

    private void RestartBlinkOnChange(InputFieldBase field, TextEditing editing)
    {
        if (blinkField == field.instanceId && blinkCaret == editing.caretPosition && ReferenceEquals(blinkText, editing.text))
            return;
        blinkField = field.instanceId;
        blinkCaret = editing.caretPosition;
        blinkText = editing.text;
        blinkStart = Time.timeAsDouble;
    }

    private bool IsBlinkVisible(float blinksPerSecond)
    {
        if (blinksPerSecond <= 0f)
            return true;
        var phase = (Time.timeAsDouble - blinkStart) * blinksPerSecond;
        return phase - double.Floor(phase) < 0.5;
    }
}
