using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Skinvane;

/// <summary>The loaded assemblies that can hold methods marked with the library's markers, in the order they are scanned.</summary>
/// <remarks>
/// Only the assembly that defines the markers and those that depend on it, directly or through other loaded assemblies,
/// can use them. Each assembly comes after the assemblies it references, so the library registers before its extensions.
/// </remarks>
internal static class MarkerAssemblies
{
    /// <summary>The loaded assemblies that are <paramref name="markerAssembly"/> or depend on it, references first, otherwise in load order.</summary>
    public static List<Assembly> InScanOrder(Assembly markerAssembly)
    {
        // Compiled ahead of time, a program ran every generated registration at start and cannot read any other assembly.
        var loaded = RuntimeFeature.IsDynamicCodeSupported ? AppDomain.CurrentDomain.GetAssemblies() : GeneratedMarkerTable.Registered();
        var byName = new Dictionary<string, Assembly>(StringComparer.Ordinal);
        foreach (var assembly in loaded)
            byName.TryAdd(NameOf(assembly), assembly);

        var walk = new Walk(markerAssembly, byName);
        foreach (var assembly in loaded)
            walk.Visit(assembly);
        return walk.order;
    }

    // The generated table knows its assembly's name, which an ahead-of-time compiled program is slow to work out.
    private static string NameOf(Assembly assembly) =>
        GeneratedMarkerTable.TryGet(assembly, out var table) ? table.Name : assembly.GetName().Name ?? string.Empty;

    private sealed class Walk(Assembly markerAssembly, Dictionary<string, Assembly> byName)
    {
        public readonly List<Assembly> order = [];
        private readonly Dictionary<Assembly, bool> dependsOnMarkers = [];

        // Depth first, so that referenced assemblies are placed before the assemblies that reference them.
        public bool Visit(Assembly assembly)
        {
            if (dependsOnMarkers.TryGetValue(assembly, out var known))
                return known;
            dependsOnMarkers.Add(assembly, false);
            var depends = assembly == markerAssembly;
            foreach (var reference in ReferencesOf(assembly))
            {
                if (reference is not null && byName.TryGetValue(reference, out var referenced) && Visit(referenced))
                    depends = true;
            }

            dependsOnMarkers[assembly] = depends;
            if (depends)
                order.Add(assembly);
            return depends;
        }

        // An ahead-of-time compiled program keeps no assembly references; the generated tables recorded them at build time.
        [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "References only order the scan; a trimmed program that drops one still orders by those it kept.")]
        private static IEnumerable<string?> ReferencesOf(Assembly assembly)
        {
            if (RuntimeFeature.IsDynamicCodeSupported)
                return assembly.GetReferencedAssemblies().Select(r => r.Name);
            return GeneratedMarkerTable.TryGet(assembly, out var table) ? table.References : [];
        }
    }
}
