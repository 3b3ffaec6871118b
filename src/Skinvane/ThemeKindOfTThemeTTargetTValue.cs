using System.Runtime.CompilerServices;

namespace Skinvane;

/// <summary>The descriptor of a value kind whose table lives on themes of type <typeparamref name="TTheme"/> and whose bindings live on targets of type <typeparamref name="TTarget"/>.</summary>
/// <remarks>The functions are called on every use; they should only read a field.</remarks>
public sealed class ThemeKind<TTheme, TTarget, TValue> : ThemeKind
    where TTheme : Theme
    where TTarget : ThemeTargetBase
{
    private readonly Func<TTheme, ValuesTable<TValue>> table;
    private readonly Func<TTarget, List<Target>> bindings;
    private readonly Func<TTheme, IEqualityComparer<TValue>>? comparer;
    private readonly IThemeInterpolation<TValue>? interpolation;
    private readonly Func<TValue, ValueDisplay>? display;

    // Whether every target and every theme are of the kind's types, as for the built-in kinds: in shared generic code
    // a type test costs more than the rest of a pass over a kind without bindings.
    private readonly bool everyTarget = typeof(TTarget) == typeof(ThemeTargetBase);
    private readonly bool everyTheme = typeof(TTheme) == typeof(Theme);

    /// <summary>Describes a kind by its stored table and binding list, the value a missing cell reads as, and its undo name.</summary>
    /// <param name="name">The kind's name; see <see cref="ThemeKind.Name"/>.</param>
    /// <param name="table">Reads the theme's stored table of the kind.</param>
    /// <param name="bindings">Reads the target's stored binding list of the kind.</param>
    /// <param name="defaultValue">The value the facade gives for an option without a stored value.</param>
    /// <param name="undoName">The undo name of an edit.</param>
    /// <param name="ownable">Whether bindings of the kind can be owned.</param>
    /// <param name="comparer">The comparer the facade installs in a table that has none; without it the value type's own equality applies.</param>
    /// <param name="interpolation">How values ease during an animated switch; without it the kind switches at the start of the transition.</param>
    /// <param name="display">How a tool shows a value; without it values show as text.</param>
    /// <exception cref="ArgumentException">The name is empty.</exception>
    /// <exception cref="ArgumentNullException">A required argument is null.</exception>
    public ThemeKind(
        string name,
        Func<TTheme, ValuesTable<TValue>> table,
        Func<TTarget, List<Target>> bindings,
        TValue defaultValue,
        string undoName,
        bool ownable,
        Func<TTheme, IEqualityComparer<TValue>>? comparer = null,
        IThemeInterpolation<TValue>? interpolation = null,
        Func<TValue, ValueDisplay>? display = null)
        : base(name, typeof(TValue), undoName, ownable)
    {
        ArgumentNullException.ThrowIfNull(table);
        ArgumentNullException.ThrowIfNull(bindings);
        this.table = table;
        this.bindings = bindings;
        this.comparer = comparer;
        this.interpolation = interpolation;
        this.display = display;
        DefaultValue = defaultValue;
    }

    /// <summary>The value the facade gives for an option without a stored value.</summary>
    public TValue DefaultValue { get; }

    /// <summary>How values ease during an animated switch; null for a kind that switches at the start of the transition.</summary>
    public IThemeInterpolation<TValue>? Interpolation => interpolation;

    /// <summary>A new facade over the theme's table, after installing the kind's comparer in a table that has none.</summary>
    /// <remarks>An installed comparer is never replaced here.</remarks>
    /// <exception cref="ArgumentNullException"><paramref name="theme"/> is null.</exception>
    public Theme.ValuesWrapper<TValue> Facade(TTheme theme)
    {
        ArgumentNullException.ThrowIfNull(theme);
        var values = table(theme);
        if (comparer is not null && !values.HasComparer)
            values.Comparer = comparer(theme);
        return new Theme.ValuesWrapper<TValue>(theme, values, DefaultValue);
    }

    /// <inheritdoc/>
    public override Theme.IValuesWrapper? FacadeOf(Theme theme) => theme is TTheme typed ? Facade(typed) : null;

    /// <inheritdoc/>
    public override object? GetValue(Theme theme, VariationId variationId, OptionId optionId) => Facade(Typed(theme)).Get(variationId, optionId);

    /// <inheritdoc/>
    public override bool HasValue(Theme theme, VariationId variationId, OptionId optionId) => Facade(Typed(theme)).HasValue(variationId, optionId);

    /// <inheritdoc/>
    public override ValueDisplay Display(object? value) =>
        display is not null && IsValue(value) ? display((TValue)value!) : ValueDisplay.OfObject(value);

    // A missing sprite or font is a value of its kind too, shown in the kind's form.
    private static bool IsValue(object? value) => value is TValue || (value is null && default(TValue) is null);

    /// <inheritdoc/>
    public override IReadOnlyList<Target>? BindingsOf(ThemeTargetBase target) => Bindings(target);

    /// <inheritdoc/>
    internal override IValuesTable? Table(Theme theme) => theme is TTheme typed ? table(typed) : null;

    /// <inheritdoc/>
    internal override List<Target>? Bindings(ThemeTargetBase target) => target is TTarget typed ? bindings(typed) : null;

    private TTheme Typed(Theme theme)
    {
        ArgumentNullException.ThrowIfNull(theme);
        return theme as TTheme ?? throw new ArgumentException($"The {Name} kind belongs to themes of type {typeof(TTheme).Name}, not {theme.GetType().Name}.", nameof(theme));
    }

    /// <inheritdoc/>
    internal override void Apply(ThemeTargetBase target, Theme theme, VariationId variationId)
    {
        if ((!everyTarget && target is not TTarget) || (!everyTheme && theme is not TTheme))
            return;
        var list = bindings(Unsafe.As<TTarget>(target));
        if (list.Count > 0 || !target.SkipsEmptyKinds)
            target.ApplyKind(variationId, Facade(Unsafe.As<TTheme>(theme)), list, interpolation);
    }
}
