namespace Skinvane.Tool.Swatch;

/// <summary>One value kind of a theme as the sheet shows it: its descriptor and its options, whatever its value type.</summary>
/// <param name="Kind">The kind's descriptor, which reads and describes every cell.</param>
/// <param name="Values">The kind's facade over the theme.</param>
internal sealed record SwatchKind(ThemeKind Kind, Theme.IValuesWrapper Values)
{
    /// <summary>The kind's name, such as "Colors".</summary>
    public string Name => Kind.Name;

    /// <summary>Every value kind of <paramref name="theme"/> in the theme's own order, the built-in seven first.</summary>
    public static IReadOnlyList<SwatchKind> Of(Theme theme) =>
        theme.Kinds.Select(kind => kind.FacadeOf(theme) is { } values ? new SwatchKind(kind, values) : null).OfType<SwatchKind>().ToList();

    /// <summary>The value the option has in the variation, or the kind's default when it has none.</summary>
    public object? Get(VariationId variation, OptionId option) => Kind.GetValue(Values.Theme, variation, option);
}
