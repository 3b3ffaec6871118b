using Stage.Editing;

namespace Skinvane;

/// <summary>The field view of colour multipliers.</summary>
public class ColorMultiplierFieldView : FieldView<ColorMultiplierValue>
{
    /// <summary>Creates a view over the colour multipliers facade.</summary>
    public ColorMultiplierFieldView(string undoName, Theme.ValuesWrapper<ColorMultiplierValue> values)
        : base(undoName, values)
    {
    }

    /// <summary>Does nothing in the run-time library.</summary>
    public override void UpdateValue(ViewElement? view, ColorMultiplierValue value)
    {
    }

    /// <summary>Builds no element in the run-time library.</summary>
    protected override ViewElement? CreateView(VariationId variationId, OptionId optionId, ColorMultiplierValue value) => null;
}
