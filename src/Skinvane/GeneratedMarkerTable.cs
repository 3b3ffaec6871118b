using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using Stage.Data;

namespace Skinvane;

/// <summary>The marker tables that generated code registers per assembly, so that marker calls find their methods without reading the assembly.</summary>
/// <remarks>You should not need to call this: an assembly built with the source generator registers its table when it is loaded.</remarks>
public static class GeneratedMarkerTable
{
    private static readonly ConcurrentDictionary<Assembly, Table> tables = new();

    /// <summary>Registers the table of <paramref name="assembly"/>: its static methods in scan order, and the assemblies it references that can hold marked methods.</summary>
    /// <exception cref="ArgumentNullException">An argument is null.</exception>
    public static void Register(Assembly assembly, string[] references, StaticMethodEntry[] methods)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        ArgumentNullException.ThrowIfNull(references);
        ArgumentNullException.ThrowIfNull(methods);
        tables[assembly] = new Table(references, methods);
    }

    /// <summary>The table of <paramref name="assembly"/>, running its generated registration first when the runtime has not yet.</summary>
    internal static bool TryGet(Assembly assembly, [System.Diagnostics.CodeAnalysis.MaybeNullWhen(false)] out Table table)
    {
        if (tables.TryGetValue(assembly, out table))
            return true;
        if (assembly.IsDynamic || !assembly.IsDefined(typeof(GeneratedRegistrationsAttribute), false))
            return false;
        RuntimeHelpers.RunModuleConstructor(assembly.ManifestModule.ModuleHandle);
        return tables.TryGetValue(assembly, out table);
    }

    /// <summary>One assembly's table.</summary>
    internal sealed record Table(string[] References, StaticMethodEntry[] Methods);
}
