using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the selection colour of one kind of input field.</summary>
/// <remarks>Each kind of field has its own accessor class, so bindings address each field type by itself.</remarks>
public abstract class InputFieldBaseSelectionColor<TField> : Wrapper<Color, TField>
    where TField : InputFieldBase
{
    /// <summary>Creates the accessor named "selectionColor".</summary>
    protected InputFieldBaseSelectionColor()
    {
        Name = "selectionColor";
    }

    /// <inheritdoc/>
    protected override Color Get(TField widget) => widget.selectionColor;

    /// <inheritdoc/>
    protected override void Set(TField widget, Color value) => widget.selectionColor = value;
}
