using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the selection colour of an input field.</summary>
public class InputFieldSelectionColor : InputFieldBaseSelectionColor<InputField>;
