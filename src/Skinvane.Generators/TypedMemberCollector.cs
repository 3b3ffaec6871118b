using System.Collections.Generic;
using System.Linq;
using Microsoft.CodeAnalysis;

namespace Skinvane.Generators;

/// <summary>Finds the public instance fields and properties of the assembly's component types whose type is a value kind, which bindings reach by name.</summary>
/// <remarks>
/// The kinds are the value types of the kind descriptors the theme class declares (the built-in seven) and of the
/// tables that the assembly's theme subclasses declare. Obsolete members, indexers and members of generic types are left to reflection, as is any member whose
/// type is not exactly a kind.
/// </remarks>
internal sealed class TypedMemberCollector(Compilation compilation, INamedTypeSymbol component, Reach reach)
{
    public List<TypedMember> Collect(List<INamedTypeSymbol> types)
    {
        var kinds = Kinds(types);
        var members = new List<TypedMember>();
        foreach (var type in types)
        {
            if (type.TypeKind != TypeKind.Class || Symbols.IsInGenericContext(type) || !reach.IsReachable(type) || !Symbols.DerivesFrom(type, component))
                continue;
            foreach (var member in type.GetMembers())
            {
                if (Describe(type, member, kinds) is { } found)
                    members.Add(found);
            }
        }

        return members;
    }

    private HashSet<ITypeSymbol> Kinds(List<INamedTypeSymbol> types)
    {
        var kinds = new HashSet<ITypeSymbol>(SymbolEqualityComparer.Default);
        var theme = compilation.GetTypeByMetadataName("Skinvane.Theme");
        if (theme is null)
            return kinds;
        AddDescribedKinds(theme, kinds);

        var table = compilation.GetTypeByMetadataName("Skinvane.ValuesTable`1");
        foreach (var type in types.Where(t => Symbols.DerivesFrom(t, theme)))
        {
            foreach (var field in type.GetMembers().OfType<IFieldSymbol>())
            {
                if (field.Type is INamedTypeSymbol { IsGenericType: true } held && SymbolEqualityComparer.Default.Equals(held.ConstructedFrom, table))
                    kinds.Add(held.TypeArguments[0]);
            }
        }

        return kinds;
    }

    // The built-in kinds are the value types of the theme's own kind descriptors, so a kind added there counts at once.
    private void AddDescribedKinds(INamedTypeSymbol theme, HashSet<ITypeSymbol> kinds)
    {
        var descriptor = compilation.GetTypeByMetadataName("Skinvane.ThemeKind`3");
        foreach (var field in theme.GetMembers().OfType<IFieldSymbol>())
        {
            if (field.IsStatic && field.Type is INamedTypeSymbol { IsGenericType: true } held && SymbolEqualityComparer.Default.Equals(held.ConstructedFrom, descriptor))
                kinds.Add(held.TypeArguments[2]);
        }
    }

    private TypedMember? Describe(INamedTypeSymbol type, ISymbol member, HashSet<ITypeSymbol> kinds)
    {
        if (member.IsStatic || member.DeclaredAccessibility != Accessibility.Public || member.GetAttributes().Any(IsObsolete))
            return null;
        return member switch
        {
            IFieldSymbol { IsConst: false } field when IsKind(field.Type, kinds) =>
                new TypedMember(Symbols.Name(type), field.Name, Symbols.Name(field.Type), field.Type.IsReferenceType, !field.IsReadOnly),
            IPropertySymbol { IsIndexer: false, ReturnsByRef: false, ReturnsByRefReadonly: false, GetMethod: { } getter } property
                when IsKind(property.Type, kinds) && reach.IsReachable(getter) =>
                new TypedMember(Symbols.Name(type), property.Name, Symbols.Name(property.Type), property.Type.IsReferenceType, IsAssignable(property.SetMethod)),
            _ => null,
        };
    }

    private bool IsAssignable(IMethodSymbol? setter) => setter is { IsInitOnly: false } && reach.IsReachable(setter);

    private static bool IsKind(ITypeSymbol type, HashSet<ITypeSymbol> kinds) =>
        kinds.Contains(type.WithNullableAnnotation(NullableAnnotation.NotAnnotated));

    private static bool IsObsolete(AttributeData attribute) => attribute.AttributeClass?.ToDisplayString() == "System.ObsoleteAttribute";
}
