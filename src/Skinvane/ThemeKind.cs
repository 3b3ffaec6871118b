namespace Skinvane;

/// <summary>One value kind as themes and theme targets handle it: its name, value type, table, facade, binding list, apply step, undo name, owners and display.</summary>
/// <remarks>
/// Themes and theme targets walk their <see cref="Theme.Kinds"/> and <see cref="ThemeTargetBase.Kinds"/> in order for
/// every per-kind operation (copy, delete, cache clearing, applying, owners), so a kind is added by adding its
/// descriptor after the built-in ones. A tool reads and shows any kind's cells through <see cref="GetValue"/>,
/// <see cref="HasValue"/> and <see cref="Display(object?)"/> without knowing its value type. Descriptors are made as <see cref="ThemeKind{TTheme, TTarget, TValue}"/>.
/// </remarks>
public abstract class ThemeKind
{
    private protected ThemeKind(string name, Type valueType, string undoName, bool ownable)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(undoName);
        Name = name;
        ValueType = valueType;
        UndoName = undoName;
        Ownable = ownable;
    }

    /// <summary>The kind's name: the name of its facade property, of its binding list's marker key and the name <see cref="Theme.IsActiveProperty"/> takes.</summary>
    public string Name { get; }

    /// <summary>The type of the kind's values.</summary>
    public Type ValueType { get; }

    /// <summary>The name under which the editing tool records an edit of this kind.</summary>
    public string UndoName { get; }

    /// <summary>Whether a component can own bindings of this kind, so that <see cref="ThemeTargetBase.SetPropertyOwner{TComponent}(Type, TComponent, string, Stage.Component?)"/> records owners in its list.</summary>
    public bool Ownable { get; }

    /// <summary>The kinds' list <paramref name="kinds"/> followed by <paramref name="more"/>, for a subclass that appends its own kinds.</summary>
    /// <exception cref="ArgumentNullException">An argument is null.</exception>
    public static IReadOnlyList<ThemeKind> Append(IReadOnlyList<ThemeKind> kinds, params ThemeKind[] more)
    {
        ArgumentNullException.ThrowIfNull(kinds);
        ArgumentNullException.ThrowIfNull(more);
        return new ThemeKindList([.. kinds, .. more]);
    }

    /// <summary>The kind's facade over <paramref name="theme"/>, or null when the theme is not of the kind's theme type.</summary>
    public abstract Theme.IValuesWrapper? FacadeOf(Theme theme);

    /// <summary>The kind's bindings held by <paramref name="target"/>, or null when the target is not of the kind's target type.</summary>
    public abstract IReadOnlyList<Target>? BindingsOf(ThemeTargetBase target);

    /// <summary>The value the option has in the variation of <paramref name="theme"/>, or the kind's default when it has none, as an object.</summary>
    /// <exception cref="ArgumentException">The theme is not of the kind's theme type, or the variation or the option does not exist.</exception>
    public abstract object? GetValue(Theme theme, VariationId variationId, OptionId optionId);

    /// <summary>Whether the option has a stored value in the variation of <paramref name="theme"/>: its own or, for a derived look, one a base supplies.</summary>
    /// <exception cref="ArgumentException">The theme is not of the kind's theme type, or the variation or the option does not exist.</exception>
    public abstract bool HasValue(Theme theme, VariationId variationId, OptionId optionId);

    /// <summary>How a tool shows <paramref name="value"/>, a value of this kind; anything else shows as text.</summary>
    public abstract ValueDisplay Display(object? value);

    /// <summary>How a tool shows the value the option has in the variation of <paramref name="theme"/>.</summary>
    /// <exception cref="ArgumentException">The theme is not of the kind's theme type, or the variation or the option does not exist.</exception>
    public ValueDisplay Display(Theme theme, VariationId variationId, OptionId optionId) => Display(GetValue(theme, variationId, optionId));

    /// <summary>The kind's table of <paramref name="theme"/>, or null when the theme is not of the kind's theme type.</summary>
    internal abstract IValuesTable? Table(Theme theme);

    /// <summary>The kind's stored binding list of <paramref name="target"/>, or null when the target is not of the kind's target type.</summary>
    internal abstract List<Target>? Bindings(ThemeTargetBase target);

    /// <summary>Writes the kind's values of the variation into the target's bindings through the target's apply step.</summary>
    internal abstract void Apply(ThemeTargetBase target, Theme theme, VariationId variationId);
}
