using System.Collections.Generic;
using Microsoft.CodeAnalysis;

namespace Skinvane.Generators;

/// <summary>Finds what loading a scene or an asset reaches: the component and asset types of the assembly, the record types their fields hold and the lists and arrays of them.</summary>
internal sealed class StoredTypeCollector(INamedTypeSymbol engineObject, INamedTypeSymbol component, INamedTypeSymbol asset, Reach reach)
{
    private readonly HashSet<string> seen = [];

    /// <summary>The component and asset types, each registered by its stored name.</summary>
    public List<string> Named { get; } = [];

    /// <summary>The record types whose fields are stored.</summary>
    public List<string> Records { get; } = [];

    /// <summary>The item types of stored lists and arrays.</summary>
    public List<string> Sequences { get; } = [];

    public void Collect(IEnumerable<INamedTypeSymbol> types)
    {
        foreach (var type in types)
        {
            if (type.TypeKind == TypeKind.Class && !Symbols.IsInGenericContext(type) && reach.IsReachable(type)
                && (Symbols.DerivesFrom(type, component) || Symbols.DerivesFrom(type, asset)) && seen.Add(Symbols.Name(type)))
            {
                Named.Add(Symbols.Name(type));
                WalkFields(type);
            }
        }
    }

    private void WalkFields(INamedTypeSymbol type)
    {
        foreach (var member in type.GetMembers())
        {
            if (member is IFieldSymbol { IsStatic: false, IsConst: false } field)
                WalkValue(field.Type);
        }
    }

    private void WalkValue(ITypeSymbol type)
    {
        if (type is IArrayTypeSymbol { Rank: 1 } array)
        {
            WalkSequence(array.ElementType);
            return;
        }

        if (type is not INamedTypeSymbol named || !reach.IsNameable(named))
            return;
        if (named.IsGenericType && named.ConstructedFrom.ToDisplayString() == "System.Collections.Generic.List<T>")
        {
            WalkSequence(named.TypeArguments[0]);
            return;
        }

        if (IsRecord(named) && seen.Add(Symbols.Name(named)))
        {
            Records.Add(Symbols.Name(named));
            WalkFields(named);
            if (named.BaseType is { } baseType)
                WalkValue(baseType);
            // Another assembly's generic record hides its private fields here, but its type arguments are what it stores.
            foreach (var argument in named.TypeArguments)
                WalkValue(argument);
        }
    }

    private void WalkSequence(ITypeSymbol item)
    {
        if (!reach.IsNameable(item) || item.IsRefLikeType || item.TypeKind == TypeKind.Delegate || !seen.Add("[]" + Symbols.Name(item)))
            return;
        Sequences.Add(Symbols.Name(item));
        WalkValue(item);
    }

    // Types of the base library hold no stored fields of their own, except the numeric vectors stored field by field.
    private bool IsRecord(INamedTypeSymbol type)
    {
        if (type.TypeKind is not (TypeKind.Struct or TypeKind.Class) || type.IsAbstract || type.IsRefLikeType || type.SpecialType != SpecialType.None)
            return false;
        if (Symbols.DerivesFrom(type, engineObject))
            return false;
        var space = type.ContainingNamespace?.ToDisplayString() ?? string.Empty;
        return space == "System.Numerics" || (space != "System" && !space.StartsWith("System.", System.StringComparison.Ordinal));
    }
}
