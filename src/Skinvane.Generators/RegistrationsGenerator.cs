using System.Collections.Generic;
using System.Linq;
using Microsoft.CodeAnalysis;

namespace Skinvane.Generators;

/// <summary>Emits, in every assembly that uses the platform, the registrations start-up would otherwise find by reflection: stored types, typed member accessors, the marker table and keep dependencies.</summary>
[Generator(LanguageNames.CSharp)]
public sealed class RegistrationsGenerator : IIncrementalGenerator
{
    private const string MarkerAssembly = "Skinvane";

    /// <inheritdoc/>
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        // The text is the model: equal text leaves the output untouched on the next edit.
        var source = context.CompilationProvider.Select((compilation, _) => Generate(compilation));
        context.RegisterSourceOutput(source, (output, text) =>
        {
            if (text is not null)
                output.AddSource("GeneratedRegistrations.g.cs", text);
        });
    }

    internal static string? Generate(Compilation compilation)
    {
        var engineObject = compilation.GetTypeByMetadataName("Stage.EngineObject");
        var component = compilation.GetTypeByMetadataName("Stage.Component");
        var asset = compilation.GetTypeByMetadataName("Stage.Asset");
        var keep = compilation.GetTypeByMetadataName("Stage.KeepAttribute");
        if (engineObject is null || component is null || asset is null || keep is null || compilation.GetTypeByMetadataName("Stage.Data.StoredTypes") is null)
            return null;
        var types = MetadataOrder.TypesOf(compilation.Assembly);
        var reach = new Reach(compilation);
        var stored = new StoredTypeCollector(engineObject, component, asset, reach);
        stored.Collect(types);
        var members = compilation.GetTypeByMetadataName("Skinvane.GeneratedAccessors") is { DeclaredAccessibility: Accessibility.Public }
            ? new TypedMemberCollector(compilation, component, reach).Collect(types)
            : [];
        return RegistrationsWriter.Write(stored, KeepCollector.Collect(types, keep, reach), members, Markers(compilation, types, reach));
    }

    // Only an assembly that can see the marker table's type gets one; a class generated code cannot name leaves it to the scan.
    private static MarkerTable? Markers(Compilation compilation, List<INamedTypeSymbol> types, Reach reach)
    {
        if (compilation.GetTypeByMetadataName("Skinvane.GeneratedMarkerTable") is not { DeclaredAccessibility: Accessibility.Public })
            return null;
        var rows = MarkedMethodCollector.Collect(types, reach);
        return rows is null ? null : new MarkerTable(compilation.AssemblyName ?? string.Empty, MarkerDependents(compilation), rows);
    }

    private static List<string> MarkerDependents(Compilation compilation)
    {
        var known = new Dictionary<IAssemblySymbol, bool>(SymbolEqualityComparer.Default);
        return compilation.SourceModule.ReferencedAssemblySymbols
            .Where(a => DependsOnMarkers(a, known))
            .Select(a => a.Identity.Name)
            .ToList();
    }

    private static bool DependsOnMarkers(IAssemblySymbol assembly, Dictionary<IAssemblySymbol, bool> known)
    {
        if (known.TryGetValue(assembly, out var depends))
            return depends;
        known[assembly] = false;
        depends = assembly.Identity.Name == MarkerAssembly
            || assembly.Modules.SelectMany(m => m.ReferencedAssemblySymbols).Any(r => DependsOnMarkers(r, known));
        known[assembly] = depends;
        return depends;
    }
}
