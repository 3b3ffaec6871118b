using Stage.UI;

namespace Stage.Raylib.Rendering;

/// <summary>Reads what drawing needs from either kind of input field, which keep their text widget and colours on their own type.</summary>
internal static class InputFieldLook
{
    /// <summary>The widget that shows the field's text, or null.</summary>
    public static Graphic? GetTextGraphic(InputFieldBase field) => field switch
    {
        InputField plain => plain.textComponent,
        GlyphInputField glyph => glyph.textComponent,
        _ => null,
    };

    /// <summary>The caret colour: the field's own while its custom caret colour is on, otherwise the text's.</summary>
    public static Color GetCaretColor(InputFieldBase field, Color textColor) => field switch
    {
        InputField { customCaretColor: true } plain => plain.caretColor,
        GlyphInputField { customCaretColor: true } glyph => glyph.caretColor,
        _ => textColor,
    };

    /// <summary>The colour behind selected text.</summary>
    public static Color GetSelectionColor(InputFieldBase field) => field switch
    {
        InputField plain => plain.selectionColor,
        GlyphInputField glyph => glyph.selectionColor,
        _ => Color.clear,
    };
}
