using System.Linq;
using Microsoft.CodeAnalysis;

namespace Skinvane.Generators;

/// <summary>Which symbols generated code, written at the top level of the assembly being compiled, can name.</summary>
internal sealed class Reach(Compilation compilation)
{
    /// <summary>Whether generated code can name <paramref name="symbol"/>; internal members of other assemblies count only where they grant access.</summary>
    public bool IsReachable(ISymbol symbol) => compilation.IsSymbolAccessibleWithin(symbol, compilation.Assembly);

    /// <summary>Whether <paramref name="type"/> can be written in generated code, every type argument and element type in it included.</summary>
    public bool IsNameable(ITypeSymbol type) => type switch
    {
        IArrayTypeSymbol array => IsNameable(array.ElementType),
        INamedTypeSymbol named => !named.IsUnboundGenericType && IsReachable(named) && named.TypeArguments.All(IsNameable),
        _ => false,
    };
}
