using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Skinvane.Tool.Swatch;

/// <summary>One value kind of a theme, read without knowing its value type: its name, options and the value of each cell.</summary>
/// <param name="Name">The facade's name, such as "Colors".</param>
/// <param name="Values">The facade.</param>
internal sealed record ThemeKind(string Name, Theme.IValuesWrapper Values)
{
    /// <summary>Every value kind of <paramref name="theme"/>, the seven in their fixed order and a derived theme's own kinds after.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The tool is not trimmed; it reads the facades of whatever theme type a file holds.")]
    public static IReadOnlyList<ThemeKind> Of(Theme theme)
    {
        var kinds = new List<ThemeKind>();
        foreach (var type in Lineage(theme.GetType()))
        {
            var facades = type.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .Where(p => typeof(Theme.IValuesWrapper).IsAssignableFrom(p.PropertyType) && p.GetIndexParameters().Length == 0)
                .OrderBy(p => p.MetadataToken);
            kinds.AddRange(facades.Select(p => new ThemeKind(p.Name, (Theme.IValuesWrapper)p.GetValue(theme)!)));
        }
        return kinds;
    }

    /// <summary>The value the option has in the variation, or the kind's default when it has none.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The facade's own Get method, found on its runtime type.")]
    public object? Get(VariationId variation, OptionId option)
    {
        var get = Values.GetType().GetMethod("Get", [typeof(VariationId), typeof(OptionId)])!;
        return get.Invoke(Values, [variation, option]);
    }

    private static IEnumerable<Type> Lineage(Type type)
    {
        var chain = new List<Type>();
        for (var current = type; current is not null && typeof(Theme).IsAssignableFrom(current); current = current.BaseType)
            chain.Add(current);
        chain.Reverse();
        return chain;
    }
}
