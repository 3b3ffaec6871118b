namespace Skinvane;

/// <summary>One kind's values of one variation, answered exactly as the facade answers them, from a row of the table laid out by option.</summary>
/// <remarks>
/// The theme's answer for the variation is kept while its variation list is unchanged, unless a subclass answers
/// variation lookups itself. A table the row cannot lay out is read through the table itself.
/// </remarks>
internal struct VariationValues<TValue>
{
    private readonly Theme.ValuesWrapper<TValue> values;
    private readonly VariationId variationId;
    private ValuesTable<TValue>.Row? row;
    private VariationsStamp confirmed;

    /// <summary>Reads <paramref name="values"/> in <paramref name="variationId"/>; nothing is read until asked.</summary>
    public VariationValues(Theme.ValuesWrapper<TValue> values, VariationId variationId)
    {
        this.values = values;
        this.variationId = variationId;
        row = null;
        confirmed = default;
    }

    /// <summary>Whether the kind has the option, as <see cref="Theme.ValuesWrapper{TValue}.HasOption(OptionId)"/> answers.</summary>
    public bool HasOption(OptionId optionId)
    {
        var current = CurrentRow();
        return current.Usable ? current.HasOption(optionId) : values.HasOption(optionId);
    }

    /// <summary>The value as <see cref="Theme.ValuesWrapper{TValue}.Get(VariationId, OptionId)"/> answers it, failing the same way.</summary>
    /// <exception cref="ArgumentException">The variation or the option does not exist.</exception>
    public TValue Get(OptionId optionId)
    {
        ConfirmVariation();
        var current = CurrentRow();
        if (!current.Usable)
            return values.Table.Get(variationId, optionId, values.DefaultValue);
        if (!current.TryGetValue(values.Table, optionId, out var stored, out var value))
            ThrowHelper.OptionNotFound(optionId);
        return stored ? value! : values.DefaultValue;
    }

    // The theme's answer holds while its variation list is unchanged, unless a subclass answers lookups itself.
    private void ConfirmVariation()
    {
        var theme = values.Theme;
        if (theme.IsUnchanged(confirmed))
            return;
        values.CheckVariation(variationId);
        confirmed = theme.StampVariations();
    }

    private ValuesTable<TValue>.Row CurrentRow() =>
        row = row is null ? values.Table.CurrentRow(variationId) : values.Table.Refreshed(row);
}
