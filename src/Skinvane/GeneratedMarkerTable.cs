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
    private static readonly ConcurrentQueue<Assembly> registered = new();

    /// <summary>Registers the table of <paramref name="assembly"/>, named <paramref name="name"/>: its static methods in scan order, and the assemblies it references that can hold marked methods.</summary>
    /// <exception cref="ArgumentNullException">An argument is null.</exception>
    public static void Register(Assembly assembly, string name, string[] references, StaticMethodEntry[] methods)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(references);
        ArgumentNullException.ThrowIfNull(methods);
        var table = new Table(name, references, methods);
        if (tables.TryAdd(assembly, table))
            registered.Enqueue(assembly);
        else
            tables[assembly] = table;
    }

    /// <summary>The assemblies that registered a table, in the order they did.</summary>
    internal static Assembly[] Registered() => [.. registered];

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
    internal sealed record Table(string Name, string[] References, StaticMethodEntry[] Methods);
}
