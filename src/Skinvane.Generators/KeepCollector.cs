using System.Collections.Generic;
using Microsoft.CodeAnalysis;

namespace Skinvane.Generators;

/// <summary>Turns the platform's keep marker into dependencies the trimmer honours: a kept type keeps all its members, a kept member keeps itself.</summary>
internal static class KeepCollector
{
    /// <summary>The arguments of one dependency attribute for each kept type or member that generated code can name.</summary>
    public static List<string> Collect(IEnumerable<INamedTypeSymbol> types, INamedTypeSymbol keep, Reach reach)
    {
        var dependencies = new List<string>();
        foreach (var type in types)
        {
            if (!reach.IsReachable(type) || type.IsUnboundGenericType || type.TypeParameters.Length > 0)
                continue;
            var name = Symbols.Name(type);
            if (IsKept(type, keep))
                dependencies.Add($"global::System.Diagnostics.CodeAnalysis.DynamicallyAccessedMemberTypes.All, typeof({name})");
            foreach (var member in type.GetMembers())
            {
                if (member is not INamedTypeSymbol && !member.IsImplicitlyDeclared && IsKept(member, keep))
                    dependencies.Add($"\"{MemberName(member)}\", typeof({name})");
            }
        }

        return dependencies;
    }

    private static string MemberName(ISymbol member) => member is IMethodSymbol { MethodKind: MethodKind.Constructor } ? "#ctor" : member.MetadataName;

    private static bool IsKept(ISymbol symbol, INamedTypeSymbol keep)
    {
        foreach (var attribute in symbol.GetAttributes())
        {
            if (SymbolEqualityComparer.Default.Equals(attribute.AttributeClass, keep))
                return true;
        }

        return false;
    }
}
