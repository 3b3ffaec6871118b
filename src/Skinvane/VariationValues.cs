using System.Diagnostics.CodeAnalysis;

namespace Skinvane;

/// <summary>One kind's values of one variation, answered exactly as the facade answers them, from a row of the table laid out by option.</summary>
/// <remarks>
/// One comparison of the theme's version per read proves that the row and the theme's answer for the variation
/// still hold; a subclass that answers variation lookups itself is asked on every value read. A table the row
/// cannot lay out is read through the table itself.
/// </remarks>
internal struct VariationValues<TValue>
{
    private readonly Theme.ValuesWrapper<TValue> values;
    private readonly VariationId variationId;
    private ValuesTable<TValue>.Row? row;
    private int rowVersion;
    private int confirmedVersion;

    // The row version at which the variation is confirmed and the row's values read, so that a read is one look at the row.
    private int readyVersion;

    /// <summary>Reads <paramref name="values"/> in <paramref name="variationId"/>; nothing is read until asked.</summary>
    public VariationValues(Theme.ValuesWrapper<TValue> values, VariationId variationId)
    {
        this.values = values;
        this.variationId = variationId;
        row = null;
        rowVersion = 0;
        confirmedVersion = 0;
        readyVersion = 0;
    }

    /// <summary>Whether the kind has the option, as <see cref="Theme.ValuesWrapper{TValue}.HasOption(OptionId)"/> answers.</summary>
    public bool HasOption(OptionId optionId)
    {
        var current = CurrentRow();
        return current.Usable ? current.HasOption(optionId) : values.HasOption(optionId);
    }

    /// <summary>The value as <see cref="Theme.ValuesWrapper{TValue}.Get(VariationId, OptionId)"/> answers it, failing the same way.</summary>
    /// <remarks>Read right after <see cref="HasOption"/>, it answers from the row that call confirmed.</remarks>
    /// <exception cref="ArgumentException">The variation or the option does not exist.</exception>
    public TValue Get(OptionId optionId)
    {
        var current = row ?? CurrentRow();
        ConfirmVariation();
        if (!current.Usable)
            return values.Table.GetShown(values.Theme, variationId, optionId, values.DefaultValue);
        if (!current.TryGetValue(values.Table, optionId, out var stored, out var value))
            ThrowHelper.OptionNotFound(optionId);
        return stored ? value! : values.DefaultValue;
    }

    /// <summary>Whether the kind has the option and, when it has, its value: <see cref="HasOption"/> and then <see cref="Get"/>, reading the row's slot once.</summary>
    /// <exception cref="ArgumentException">The variation does not exist.</exception>
    public bool TryGet(OptionId optionId, [MaybeNull] out TValue value)
    {
        // Versions are never given twice, so the one the row was made ready at proves that it still holds.
        if (values.Theme.Version != readyVersion)
            return TryGetFirst(CurrentRow(), optionId, out value);
        if (!row!.TryGetListed(optionId, out var stored, out value))
            return false;
        if (!stored)
            value = values.DefaultValue;
        return true;
    }

    // Asks in the order Get does until the row is ready: option listed, variation confirmed, values read.
    private bool TryGetFirst(ValuesTable<TValue>.Row current, OptionId optionId, [MaybeNull] out TValue value)
    {
        if (!current.Usable)
            return TryGetFromTable(optionId, out value);
        if (!current.HasOption(optionId))
        {
            value = default;
            return false;
        }

        ConfirmVariation();
        if (!current.TryGetStored(values.Table, optionId, out value))
            value = values.DefaultValue;
        if (confirmedVersion == rowVersion)
            readyVersion = rowVersion;
        return true;
    }

    private bool TryGetFromTable(OptionId optionId, [MaybeNull] out TValue value)
    {
        if (!values.HasOption(optionId))
        {
            value = default;
            return false;
        }

        value = Get(optionId);
        return true;
    }

    // Asked once per version, unless a subclass answers variation lookups itself.
    private void ConfirmVariation()
    {
        if (confirmedVersion == rowVersion)
            return;
        values.CheckVariation(variationId);
        confirmedVersion = values.Theme.AnswersFromList() ? rowVersion : 0;
    }

    private ValuesTable<TValue>.Row CurrentRow()
    {
        // No version is 0, so a row not yet read never matches.
        if (values.Theme.Version == rowVersion)
            return row!;
        row = values.Table.CurrentRow(variationId);
        rowVersion = values.Theme.Version;
        return row;
    }
}
