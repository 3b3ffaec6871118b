namespace Skinvane;

/// <summary>One built-in kind's facade and variation values during one announcement, made by the first target that writes the kind and kept for the others.</summary>
/// <remarks>
/// They are made again, exactly as a target's own pass makes them, when the kind's table is another object, is
/// attached to another theme or has another comparer installed, or the variation differs. The values check the
/// theme's version on every read, as a target's own do, so edits made during the announcement are read.
/// </remarks>
internal struct KindWrites<TValue>
{
    private ValuesTable<TValue>? table;
    private IEqualityComparer<TValue>? installed;
    private VariationId variationId;
    private Theme.ValuesWrapper<TValue> values;
    private VariationValues<TValue> variation;

    /// <summary>Writes <paramref name="targets"/> with the values of <paramref name="id"/> in <paramref name="current"/>, the kind's table of <paramref name="theme"/>.</summary>
    [System.Runtime.BypassReadyToRun]
    public void Write(ThemeKind<Theme, ThemeTargetBase, TValue> kind, Theme theme, ValuesTable<TValue> current, VariationId id, List<Target> targets)
    {
        if (!Holds(theme, current, id))
            Make(kind.Facade(theme), id);
        ThemeTargetBase.WriteBindings(ref variation, values, targets);
    }

    private readonly bool Holds(Theme theme, ValuesTable<TValue> current, VariationId id) =>
        table is not null && id == variationId && ReferenceEquals(table, current) && current.StandsAsMadeFor(theme, installed);

    private void Make(Theme.ValuesWrapper<TValue> facade, VariationId id)
    {
        values = facade;
        variation = new VariationValues<TValue>(facade, id);
        table = facade.Table;
        installed = facade.Table.InstalledComparer;
        variationId = id;
    }
}
