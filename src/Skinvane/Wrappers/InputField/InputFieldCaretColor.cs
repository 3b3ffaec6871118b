using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the caret colour of an input field, which takes effect only with its custom caret colour flag on.</summary>
public class InputFieldCaretColor : InputFieldBaseCaretColor<InputField>;
