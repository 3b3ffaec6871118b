using Stage;
using Stage.Editing;

namespace Skinvane;

/// <summary>The field view of colours.</summary>
public class ColorFieldView : FieldView<Color>
{
    /// <summary>Creates a view over the colours facade.</summary>
    public ColorFieldView(string undoName, Theme.ValuesWrapper<Color> values)
        : base(undoName, values)
    {
    }

    /// <summary>Does nothing in the run-time library.</summary>
    public override void UpdateValue(ViewElement? view, Color value)
    {
    }

    /// <summary>Builds no element in the run-time library.</summary>
    protected override ViewElement? CreateView(VariationId variationId, OptionId optionId, Color value) => null;
}
