using System.Diagnostics.CodeAnalysis;

namespace Skinvane;

public partial class ValuesTable<TValue>
{
    /// <summary>Drops the variation's own value of the option, so that it reads its base's value again.</summary>
    /// <returns>Whether the pair had a cell.</returns>
    /// <exception cref="ArgumentException">The table has no option <paramref name="optionId"/>.</exception>
    public bool ClearValue(VariationId variationId, OptionId optionId)
    {
        CheckOption(optionId);
        return DeleteCells(cell => cell.VariationId == variationId && cell.OptionId == optionId);
    }

    /// <summary>The value <paramref name="theme"/> shows for the pair: the variation's own, else the nearest base's along its chain.</summary>
    /// <param name="theme">The theme whose variations name the bases.</param>
    /// <param name="variationId">The variation read.</param>
    /// <param name="optionId">The option read; not checked.</param>
    /// <param name="source">The variation whose cell answered, or <see cref="VariationId.None"/>.</param>
    /// <param name="value">The value found.</param>
    /// <returns>Whether the variation or one of its bases has a cell.</returns>
    internal bool TryGetShown(Theme theme, VariationId variationId, OptionId optionId, out VariationId source, [MaybeNullWhen(false)] out TValue value)
    {
        source = variationId;
        if (TryGetValue(variationId, optionId, out value))
            return true;
        var steps = theme.Variations.Count;
        for (source = theme.BaseOf(variationId); source != VariationId.None && steps-- > 0; source = theme.BaseOf(source))
        {
            if (TryGetValue(source, optionId, out value))
                return true;
        }

        source = VariationId.None;
        return false;
    }

    /// <summary>The shown value of the pair, or <paramref name="defaultValue"/> when no look of the chain has one.</summary>
    /// <exception cref="ArgumentException">The table has no option <paramref name="optionId"/>.</exception>
    internal TValue GetShown(Theme theme, VariationId variationId, OptionId optionId, TValue defaultValue)
    {
        CheckOption(optionId);
        return TryGetShown(theme, variationId, optionId, out _, out var value) ? value : defaultValue;
    }

    /// <summary>Gives the destination one cell per option with the value the source shows, inherited ones included, or the zero value.</summary>
    void IValuesTable.CopyShown(Theme theme, VariationId sourceId, VariationId destinationId)
    {
        foreach (var option in options)
            Set(destinationId, option.Id, GetShown(theme, sourceId, option.Id, default!));
    }

    /// <summary>Copies the cells of <paramref name="sourceId"/> into <paramref name="destinationId"/> where it has none, addresses included.</summary>
    void IValuesTable.FillMissing(VariationId sourceId, VariationId destinationId)
    {
        FillCache();
        for (var i = 0; i < values.Count; i++)
        {
            var cell = values[i];
            if (cell.VariationId != sourceId || Map.ContainsKey(new ValueKey(destinationId, cell.OptionId)))
                continue;
            var copy = new ValueWrapper(destinationId, cell.OptionId, cell.Value);
            if (!string.IsNullOrEmpty(cell.Address))
                copy.SetAddress(new AddressableAsset(cell.Address, cell.GUID), resetValue: false);
            values.Add(copy);
            Map[copy.Key] = copy.Value;
            Changed();
        }
    }
}
