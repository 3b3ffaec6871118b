using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the caret colour of an input field, which takes effect only with its custom caret colour flag on.</summary>
public class InputFieldCaretColor : Wrapper<Color, InputField>
{
    /// <summary>Creates the accessor named "caretColor".</summary>
    public InputFieldCaretColor()
    {
        Name = "caretColor";
    }

    /// <inheritdoc/>
    protected override Color Get(InputField widget) => widget.caretColor;

    /// <inheritdoc/>
    protected override void Set(InputField widget, Color value) => widget.caretColor = value;

    /// <summary>The caret colour takes effect only while the custom caret colour flag is on.</summary>
    protected override bool Active(InputField widget) => widget.customCaretColor;

    /// <summary>Worth binding only while the custom caret colour flag is on.</summary>
    protected override bool ShouldAttachValue(InputField widget) => widget.customCaretColor;
}
