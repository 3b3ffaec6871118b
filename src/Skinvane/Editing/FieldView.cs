using Stage.Editing;

namespace Skinvane;

/// <summary>A field view of one value kind, reading and writing through the kind's facade.</summary>
public abstract class FieldView<TValue> : FieldViewBase
{
    /// <summary>Creates a view over the facade <paramref name="values"/>.</summary>
    protected FieldView(string undoName, Theme.ValuesWrapper<TValue> values)
        : base(undoName)
    {
        Values = values;
        Wrapper = values;
    }

    /// <summary>The typed facade of the kind.</summary>
    public Theme.ValuesWrapper<TValue> Values { get; }

    /// <inheritdoc/>
    public override ViewElement? Create(VariationId variationId, OptionId optionId) =>
        CreateView(variationId, optionId, Values.Get(variationId, optionId));

    /// <inheritdoc/>
    public override void UpdateValue(ViewElement? view, VariationId variationId, OptionId optionId) =>
        UpdateValue(view, Values.Get(variationId, optionId));

    /// <summary>Shows <paramref name="value"/> in <paramref name="view"/>.</summary>
    public abstract void UpdateValue(ViewElement? view, TValue value);

    /// <summary>Builds the element for a cell holding <paramref name="value"/>.</summary>
    protected abstract ViewElement? CreateView(VariationId variationId, OptionId optionId, TValue value);

    /// <summary>Writes an edited value back; <see cref="FieldViewBase.ValueChanged"/> is true during the write, also if it fails.</summary>
    /// <exception cref="ArgumentException">The variation or the option does not exist.</exception>
    protected virtual void Save(VariationId variationId, OptionId optionId, TValue value)
    {
        ValueChanged = true;
        try
        {
            Values.Set(variationId, optionId, value);
        }
        finally
        {
            ValueChanged = false;
        }
    }
}
