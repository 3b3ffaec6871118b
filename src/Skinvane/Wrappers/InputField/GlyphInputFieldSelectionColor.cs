using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the selection colour of a glyph input field.</summary>
public class GlyphInputFieldSelectionColor : InputFieldBaseSelectionColor<GlyphInputField>;
