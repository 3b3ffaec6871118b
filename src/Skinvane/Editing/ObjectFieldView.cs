using Stage;
using Stage.Editing;

namespace Skinvane;

/// <summary>The field view of a platform-object kind: sprites, textures, fonts or font assets.</summary>
public class ObjectFieldView<TValue> : FieldView<TValue>
    where TValue : EngineObject
{
    /// <summary>Creates a view over the kind's facade.</summary>
    public ObjectFieldView(string undoName, Theme.ValuesWrapper<TValue> values)
        : base(undoName, values)
    {
    }

    /// <summary>Does nothing in the run-time library.</summary>
    public override void UpdateValue(ViewElement? view, TValue value)
    {
    }

    /// <summary>Builds no element in the run-time library.</summary>
    protected override ViewElement? CreateView(VariationId variationId, OptionId optionId, TValue value) => null;
}
