using System.Diagnostics.CodeAnalysis;
using Stage;

namespace Skinvane;

/// <summary>The options of one value kind and the stored value per (variation, option), read through a lookup cache.</summary>
/// <remarks>
/// The cache is either empty or mirrors every cell. Operations of this type keep it so; any other change to the
/// options or cells (restored data, an edit through <see cref="Values"/>) stays invisible until <see cref="ClearCache"/>.
/// The table accepts any variation identifier; the theme's facade checks variations.
/// </remarks>
public partial class ValuesTable<TValue> : IValuesTable
{
    [DomainReloadExclude]
    private static readonly bool IsEngineObject = typeof(EngineObject).IsAssignableFrom(typeof(TValue));

    [SerializeField]
    private List<Option> options = [];

    [SerializeField]
    private List<ValueWrapper> values = [];

    private Dictionary<ValueKey, TValue>? cache;

    private IEqualityComparer<TValue>? comparer;

    // The theme whose version marks every change that can alter what a read answers, so that rows know when they are stale.
    private Theme? owner;

    // The stored lists the rows were last laid out from; restored data puts other lists in place without a call.
    private List<Option>? seenOptions;
    private List<ValueWrapper>? seenValues;

    private List<Row>? rows;

    // The row asked for last; every theme target of a switch asks for the same one.
    private Row? lastRow;

    /// <summary>The options in the order they are listed to users; a live view.</summary>
    public IReadOnlyList<Option> Options => options.AsReadOnly();

    /// <summary>The stored cells in order of creation; a live view.</summary>
    /// <remarks>Changing a cell through this view leaves the cache stale until <see cref="ClearCache"/>.</remarks>
    public IReadOnlyList<ValueWrapper> Values => values.AsReadOnly();

    /// <summary>The installed comparer, or the value type's default equality when none is installed; setting null removes it.</summary>
    [AllowNull]
    public IEqualityComparer<TValue> Comparer
    {
        get => comparer ?? EqualityComparer<TValue>.Default;
        set => comparer = value;
    }

    /// <summary>Whether a comparer is installed.</summary>
    public bool HasComparer => comparer is not null;

    /// <summary>The installed comparer, or null.</summary>
    internal IEqualityComparer<TValue>? InstalledComparer => comparer;

    /// <summary>Whether <paramref name="theme"/> marks this table's changes and <paramref name="installed"/> (null: none) is the comparer installed now.</summary>
    internal bool StandsAsMadeFor(Theme theme, IEqualityComparer<TValue>? installed) =>
        ReferenceEquals(owner, theme) && ReferenceEquals(comparer, installed);

    /// <summary>The lookup cache over the cells; empty until the first read fills it.</summary>
    /// <remarks>Whoever takes it may change it, so taking it makes every row of the table stale.</remarks>
    protected Dictionary<ValueKey, TValue> Cache
    {
        get
        {
            Changed();
            return Map;
        }
    }

    private Dictionary<ValueKey, TValue> Map => cache ??= [];

    /// <summary>The stored value of the pair, or <paramref name="defaultValue"/> when the pair has no cell.</summary>
    /// <exception cref="ArgumentException">The table has no option <paramref name="optionId"/>.</exception>
    public TValue Get(VariationId variationId, OptionId optionId, TValue defaultValue)
    {
        CheckOption(optionId);
        return TryGetValue(variationId, optionId, out var value) ? value : defaultValue;
    }

    /// <summary>Stores a value, creating the pair's cell when it has none; an equal value changes nothing.</summary>
    /// <returns>True when a cell was created or its value changed; a changed cell loses its address.</returns>
    /// <exception cref="ArgumentException">The table has no option <paramref name="optionId"/>.</exception>
    public bool Set(VariationId variationId, OptionId optionId, TValue value)
    {
        CheckOption(optionId);
        FillCache();
        var cell = FindCell(variationId, optionId);
        if (cell is null)
        {
            cell = new ValueWrapper(variationId, optionId, value);
            values.Add(cell);
            cellPositions.Appended(values);
        }
        else
        {
            if (Comparer.Equals(cell.Value, value))
                return false;
            cell.Value = value;
            cell.ResetAddress();
        }

        Map[cell.Key] = value;
        Changed();
        return true;
    }

    /// <summary>Whether the pair has a cell.</summary>
    /// <exception cref="ArgumentException">The table has no option <paramref name="optionId"/>.</exception>
    public bool HasValue(VariationId variationId, OptionId optionId)
    {
        CheckOption(optionId);
        FillCache();
        return Map.ContainsKey(new ValueKey(variationId, optionId));
    }

    /// <summary>Looks the pair up without checking the option; false when it has no cell.</summary>
    public bool TryGetValue(VariationId variationId, OptionId optionId, [MaybeNullWhen(false)] out TValue value)
    {
        FillCache();
        return Map.TryGetValue(new ValueKey(variationId, optionId), out value);
    }

    /// <summary>Removes every cell of the variation; options are kept.</summary>
    /// <returns>Whether any cell was removed.</returns>
    public bool DeleteVariation(VariationId id) => DeleteCells(cell => cell.VariationId == id);

    /// <summary>Gives the destination one cell per option with the source's value, or the type's zero value where the source has none.</summary>
    public void Copy(VariationId sourceId, VariationId destinationId)
    {
        foreach (var option in options)
            Set(destinationId, option.Id, Get(sourceId, option.Id, default!));
    }

    /// <summary>The first option, in list order, whose cell for the variation holds a value equal to <paramref name="value"/>.</summary>
    /// <returns>The option's identifier, or <see cref="OptionId.None"/>.</returns>
    public OptionId FindOption(VariationId variationId, TValue value)
    {
        foreach (var option in options)
        {
            if (TryGetValue(variationId, option.Id, out var stored) && Comparer.Equals(stored, value))
                return option.Id;
        }

        return OptionId.None;
    }

    /// <summary>An option holding <paramref name="value"/> for the variation, created under a free name derived from <paramref name="optionName"/> when none does.</summary>
    /// <remarks>Free names are tried as N, then "N 2", "N 3" and so on. Only <paramref name="variationId"/> receives a cell.</remarks>
    public OptionId RequireOption(VariationId variationId, TValue value, string optionName, out bool created)
    {
        var id = FindOption(variationId, value);
        created = id == OptionId.None;
        if (!created)
            return id;
        id = AddOption(FreeOptionName(optionName)).Id;
        Set(variationId, id, value);
        return id;
    }

    /// <summary>Empties the cache so that the next read refills it from the cells.</summary>
    public void ClearCache()
    {
        Map.Clear();
        cellPositions.Forget();
        optionPositions.Forget();
        Changed();
    }

    /// <summary>Fills an empty cache from the cells, a later cell winning over an earlier one with the same key.</summary>
    protected void FillCache()
    {
        var map = Map;
        if (map.Count > 0 || values.Count == 0)
            return;
        foreach (var cell in values)
            map[cell.Key] = cell.Value;
    }

    /// <summary>Makes <paramref name="theme"/> the theme whose version marks this table's changes; taking a table from another theme marks a change.</summary>
    internal void Attach(Theme theme)
    {
        if (ReferenceEquals(owner, theme))
            return;
        owner = theme;
        theme.Changed();
    }

    /// <summary>The row of <paramref name="variationId"/> as the table stands now, laid out again when the owner's version moved since.</summary>
    internal Row CurrentRow(VariationId variationId)
    {
        var version = CurrentVersion();
        if (lastRow is not null && lastRow.Variation == variationId && lastRow.Version == version)
            return lastRow;
        lastRow = FindRow(variationId, version);
        return lastRow;
    }

    private Row FindRow(VariationId variationId, int version)
    {
        rows ??= [];
        foreach (var row in rows)
        {
            if (row.Variation == variationId)
                return row.Version == version ? row : row.Fill(this, version);
        }

        var made = new Row(variationId);
        rows.Add(made);
        return made.Fill(this, version);
    }

    // Lists put in place from outside count as a change, so that the next layout reads them.
    private int CurrentVersion()
    {
        var theme = owner!;
        if (!ReferenceEquals(seenOptions, options) || !ReferenceEquals(seenValues, values))
        {
            seenOptions = options;
            seenValues = values;
            theme.Changed();
        }

        return theme.CurrentVersion();
    }

    private void Changed() => owner?.Changed();

    private void CheckOption(OptionId optionId)
    {
        if (!HasOption(optionId))
            ThrowHelper.OptionNotFound(optionId);
    }

    private ValueWrapper? FindCell(VariationId variationId, OptionId optionId)
    {
        var position = cellPositions.Find(values, new ValueKey(variationId, optionId));
        return position < 0 ? null : values[position];
    }

    private bool DeleteCells(Func<ValueWrapper, bool> match)
    {
        var removed = false;
        for (var i = values.Count - 1; i >= 0; i--)
        {
            var cell = values[i];
            if (!match(cell))
                continue;
            values.RemoveAt(i);
            cellPositions.Forget();
            Map.Remove(cell.Key);
            Changed();
            removed = true;
        }

        return removed;
    }
}
