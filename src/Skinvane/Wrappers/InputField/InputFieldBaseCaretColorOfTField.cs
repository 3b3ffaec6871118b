using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the caret colour of one kind of input field, which takes effect only with its custom caret colour flag on.</summary>
/// <remarks>Each kind of field has its own accessor class, so bindings address each field type by itself.</remarks>
public abstract class InputFieldBaseCaretColor<TField> : Wrapper<Color, TField>
    where TField : InputFieldBase
{
    /// <summary>Creates the accessor named "caretColor".</summary>
    protected InputFieldBaseCaretColor()
    {
        Name = "caretColor";
    }

    /// <inheritdoc/>
    protected override Color Get(TField widget) => widget.caretColor;

    /// <inheritdoc/>
    protected override void Set(TField widget, Color value) => widget.caretColor = value;

    /// <summary>The caret colour takes effect only while the custom caret colour flag is on.</summary>
    protected override bool Active(TField widget) => widget.customCaretColor;

    /// <summary>Worth binding only while the custom caret colour flag is on.</summary>
    protected override bool ShouldAttachValue(TField widget) => widget.customCaretColor;
}
