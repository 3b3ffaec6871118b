using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the selection colour of an input field.</summary>
public class InputFieldSelectionColor : Wrapper<Color, InputField>
{
    /// <summary>Creates the accessor named "selectionColor".</summary>
    public InputFieldSelectionColor()
    {
        Name = "selectionColor";
    }

    /// <inheritdoc/>
    protected override Color Get(InputField widget) => widget.selectionColor;

    /// <inheritdoc/>
    protected override void Set(InputField widget, Color value) => widget.selectionColor = value;
}
