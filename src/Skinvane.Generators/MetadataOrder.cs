using System.Collections.Generic;
using Microsoft.CodeAnalysis;

namespace Skinvane.Generators;

/// <summary>The types of an assembly's own source in the order the compiler emits them, which is the order reflection lists them in.</summary>
/// <remarks>
/// Namespaces are taken from a stack, so the types of a namespace come before those of the namespaces it contains
/// and sibling namespaces come last declared first; every top-level type precedes every nested type, and nested
/// types follow breadth first.
/// </remarks>
internal static class MetadataOrder
{
    public static List<INamedTypeSymbol> TypesOf(IAssemblySymbol assembly)
    {
        var types = new List<INamedTypeSymbol>();
        var namespaces = new Stack<INamespaceSymbol>();
        namespaces.Push(assembly.GlobalNamespace);
        while (namespaces.Count > 0)
        {
            foreach (var member in namespaces.Pop().GetMembers())
            {
                if (member is INamespaceSymbol inner)
                    namespaces.Push(inner);
                else if (member is INamedTypeSymbol type)
                    types.Add(type);
            }
        }

        for (var i = 0; i < types.Count; i++)
            types.AddRange(types[i].GetTypeMembers());
        return types;
    }
}
