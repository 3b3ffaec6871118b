using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the caret colour of a glyph input field, which takes effect only with its custom caret colour flag on.</summary>
public class GlyphInputFieldCaretColor : InputFieldBaseCaretColor<GlyphInputField>;
