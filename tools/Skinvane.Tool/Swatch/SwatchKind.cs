using System.Diagnostics.CodeAnalysis;

namespace Skinvane.Tool.Swatch;

/// <summary>One value kind of a theme as the sheet shows it: its name, options and the value of each cell, whatever its value type.</summary>
/// <param name="Name">The kind's name, such as "Colors".</param>
/// <param name="Values">The kind's facade over the theme.</param>
internal sealed record SwatchKind(string Name, Theme.IValuesWrapper Values)
{
    /// <summary>Every value kind of <paramref name="theme"/> in the theme's own order, the built-in seven first.</summary>
    public static IReadOnlyList<SwatchKind> Of(Theme theme) =>
        theme.Kinds.Select(kind => kind.FacadeOf(theme) is { } values ? new SwatchKind(kind.Name, values) : null).OfType<SwatchKind>().ToList();

    /// <summary>The value the option has in the variation, or the kind's default when it has none.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The facade's own public Get method, found on its runtime type; the tool is not trimmed.")]
    public object? Get(VariationId variation, OptionId option)
    {
        var get = Values.GetType().GetMethod("Get", [typeof(VariationId), typeof(OptionId)])!;
        return get.Invoke(Values, [variation, option]);
    }
}
