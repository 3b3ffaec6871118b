using Stage.Editing;

namespace Skinvane;

/// <summary>The field view of font sizes.</summary>
public class FontSizeFieldView : FieldView<FontSizeValue>
{
    /// <summary>Creates a view over the font sizes facade.</summary>
    public FontSizeFieldView(string undoName, Theme.ValuesWrapper<FontSizeValue> values)
        : base(undoName, values)
    {
    }

    /// <summary>Does nothing in the run-time library.</summary>
    public override void UpdateValue(ViewElement? view, FontSizeValue value)
    {
    }

    /// <summary>Builds no element in the run-time library.</summary>
    protected override ViewElement? CreateView(VariationId variationId, OptionId optionId, FontSizeValue value) => null;
}
