using System.Collections.Generic;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Skinvane.Generators;

/// <summary>How generated code names symbols, and which symbols it can name at all.</summary>
internal static class Symbols
{
    /// <summary>The fully qualified C# name of <paramref name="type"/>, as generated code writes it.</summary>
    public static string Name(ITypeSymbol type) => type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);

    /// <summary>A member name written so that a keyword spelling still compiles.</summary>
    public static string Identifier(string name) =>
        SyntaxFacts.GetKeywordKind(name) != SyntaxKind.None ? "@" + name : name;

    /// <summary>Whether code at the top level of the same assembly can name <paramref name="symbol"/>: it and every type around it are public or internal.</summary>
    public static bool IsReachable(ISymbol symbol)
    {
        for (var current = symbol; current is not null && current is not INamespaceSymbol; current = current.ContainingSymbol)
        {
            if (current.DeclaredAccessibility is not (Accessibility.Public or Accessibility.Internal or Accessibility.ProtectedOrInternal))
                return false;
        }

        return true;
    }

    /// <summary>Whether <paramref name="type"/> can be written in generated code: reachable, and so is every type argument and element type in it.</summary>
    public static bool IsNameable(ITypeSymbol type) => type switch
    {
        IArrayTypeSymbol array => IsNameable(array.ElementType),
        INamedTypeSymbol named => !named.IsUnboundGenericType && IsReachable(named) && AllNameable(named.TypeArguments),
        _ => false,
    };

    /// <summary>Whether <paramref name="type"/> is <paramref name="baseType"/> or derives from it.</summary>
    public static bool DerivesFrom(ITypeSymbol type, INamedTypeSymbol baseType)
    {
        for (var current = type; current is not null; current = current.BaseType)
        {
            if (SymbolEqualityComparer.Default.Equals(current, baseType))
                return true;
        }

        return false;
    }

    /// <summary>Whether <paramref name="type"/> or a type around it has type parameters.</summary>
    public static bool IsInGenericContext(INamedTypeSymbol type)
    {
        for (var current = type; current is not null; current = current.ContainingType)
        {
            if (current.TypeParameters.Length > 0)
                return true;
        }

        return false;
    }

    private static bool AllNameable(IEnumerable<ITypeSymbol> types)
    {
        foreach (var type in types)
        {
            if (!IsNameable(type))
                return false;
        }

        return true;
    }
}
