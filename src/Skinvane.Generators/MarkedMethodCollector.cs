using System.Collections.Generic;
using System.Linq;
using Microsoft.CodeAnalysis;

namespace Skinvane.Generators;

/// <summary>Lists, in the run-time scan's order, the static methods of the assembly's classes that carry attributes and have a shape a marker call can invoke.</summary>
/// <remarks>
/// The scan skips the platform's namespaces, value types and interfaces, generic methods and methods of generic classes;
/// only methods without parameters or with two can match a call, so no other count is listed, and a method whose
/// attributes all come from the base library is not listed either.
/// </remarks>
internal static class MarkedMethodCollector
{
    private const string PlatformNamespace = "Stage";

    /// <summary>The rows, or null when a method sits in a class that generated code cannot name, so that the assembly keeps the run-time scan.</summary>
    public static List<MarkedMethod>? Collect(IEnumerable<INamedTypeSymbol> types, Reach reach)
    {
        var rows = new List<MarkedMethod>();
        foreach (var type in types)
        {
            if (type.TypeKind != TypeKind.Class || IsPlatformNamespace(type.ContainingNamespace) || Symbols.IsInGenericContext(type))
                continue;
            foreach (var method in type.GetMembers().OfType<IMethodSymbol>().Where(IsListed))
            {
                if (!reach.IsReachable(type))
                    return null;
                rows.Add(Row(type, method, reach));
            }
        }

        return rows;
    }

    private static bool IsListed(IMethodSymbol method) =>
        method is { IsStatic: true, MethodKind: MethodKind.Ordinary, IsGenericMethod: false }
        && method.Parameters.Length is 0 or 2
        && method.GetAttributes().Any(a => a.AttributeClass is { } marker && !IsBaseLibrary(marker));

    // The base library's attributes (suppressions, inlining hints) are never markers, and listing their methods would only cost start-up time.
    private static bool IsBaseLibrary(INamedTypeSymbol attribute)
    {
        var space = attribute.ContainingNamespace?.ToDisplayString() ?? string.Empty;
        return space == "System" || space.StartsWith("System.", System.StringComparison.Ordinal);
    }

    private static MarkedMethod Row(INamedTypeSymbol type, IMethodSymbol method, Reach reach)
    {
        var parameters = method.Parameters.Select(p => Symbols.Name(p.Type)).ToList();
        var markers = method.GetAttributes().Select(a => a.AttributeClass!).ToList();
        var markersNameable = markers.All(reach.IsNameable);
        var isDirect = reach.IsReachable(method) && markersNameable && method.Parameters.All(p => IsPassable(p, reach));
        var overload = type.GetMembers(method.Name).OfType<IMethodSymbol>().Where(m => m.IsStatic).ToList().IndexOf(method);
        return new MarkedMethod(Symbols.Name(type), method.Name, parameters, markersNameable ? markers.Select(Symbols.Name).ToList() : null, isDirect, overload);
    }

    private static bool IsPassable(IParameterSymbol parameter, Reach reach) =>
        parameter.RefKind == RefKind.None && !parameter.Type.IsRefLikeType && parameter.Type is not IPointerTypeSymbol
        && reach.IsNameable(parameter.Type);

    private static bool IsPlatformNamespace(INamespaceSymbol? space)
    {
        var name = space is null || space.IsGlobalNamespace ? string.Empty : space.ToDisplayString();
        return name == PlatformNamespace || name.StartsWith(PlatformNamespace + ".", System.StringComparison.Ordinal);
    }
}
