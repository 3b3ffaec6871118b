using Stage.Editing;

namespace Skinvane.Samples;

/// <summary>The field view of rotated sprites.</summary>
public class RotatedSpriteView : FieldView<RotatedSprite>
{
    /// <summary>Creates a view over the rotated-sprites facade.</summary>
    public RotatedSpriteView(string undoName, Theme.ValuesWrapper<RotatedSprite> values)
        : base(undoName, values)
    {
    }

    /// <summary>Does nothing in the run-time library.</summary>
    public override void UpdateValue(ViewElement? view, RotatedSprite value)
    {
    }

    /// <summary>Builds no element in the run-time library.</summary>
    protected override ViewElement? CreateView(VariationId variationId, OptionId optionId, RotatedSprite value) => null;
}
