using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Runtime.InteropServices;

namespace Stage.Data;

/// <summary>The assemblies a stored type name may come from: those loaded, and the program's own dependencies, loaded on demand.</summary>
/// <remarks>
/// The runtime loads an assembly only when code first touches it, and a compiler leaves out references to assemblies
/// whose types the code never names, so a file naming a component of an untouched dependency would otherwise be
/// refused. The program's dependencies are the assemblies the runtime was told to trust at start, less its own;
/// of those, only the ones that refer to this platform, directly or through each other, can define a stored type.
/// Their type names are read from the files without loading them, and an assembly is loaded only when a file names
/// one of its types.
/// </remarks>
internal static class ProgramAssemblies
{
    private static readonly Lock gate = new();
    private static Dictionary<string, List<AssemblyName>>? definers;

    /// <summary>Loads the dependencies of the program, not loaded yet, that define a type of that full name; answers whether any did.</summary>
    public static bool LoadDefinersOf(string typeName)
    {
        List<AssemblyName>? found;
        lock (gate)
        {
            definers ??= IndexTypes();
            if (!definers.Remove(typeName, out found))
                return false;
        }
        foreach (var name in found)
            TryLoad(name);
        return true;
    }

    private static Dictionary<string, List<AssemblyName>> IndexTypes()
    {
        var files = ProgramFiles().Select(ReadFile).OfType<ProgramFile>()
            .GroupBy(file => file.name.Name!, StringComparer.Ordinal)
            .ToDictionary(group => group.Key, group => group.First(), StringComparer.Ordinal);
        var platform = typeof(EngineObject).Assembly.GetName().Name!;
        var depends = new Dictionary<string, bool>(StringComparer.Ordinal);
        bool Depends(string name)
        {
            if (name == platform)
                return true;
            if (depends.TryGetValue(name, out var known))
                return known;
            depends[name] = false;
            var result = files.TryGetValue(name, out var file) && file.references.Any(Depends);
            depends[name] = result;
            return result;
        }
        var loaded = AppDomain.CurrentDomain.GetAssemblies().Select(a => a.GetName().Name).ToHashSet(StringComparer.Ordinal);
        var index = new Dictionary<string, List<AssemblyName>>(StringComparer.Ordinal);
        foreach (var file in files.Values.Where(file => !loaded.Contains(file.name.Name) && Depends(file.name.Name!)))
        {
            foreach (var type in file.types)
            {
                if (!index.TryGetValue(type, out var names))
                    index.Add(type, names = []);
                names.Add(file.name);
            }
        }
        return index;
    }

    private static IEnumerable<string> ProgramFiles()
    {
        var runtime = Path.TrimEndingDirectorySeparator(RuntimeEnvironment.GetRuntimeDirectory());
        var trusted = AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES") as string ?? string.Empty;
        return trusted.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Where(path => !string.Equals(Path.GetDirectoryName(path), runtime, StringComparison.Ordinal));
    }

    // Read from the file's metadata, so that deciding whether to load an assembly does not load it.
    private static ProgramFile? ReadFile(string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            using var image = new PEReader(stream);
            if (!image.HasMetadata)
                return null;
            var metadata = image.GetMetadataReader();
            if (!metadata.IsAssembly)
                return null;
            var references = metadata.AssemblyReferences.Select(handle => metadata.GetString(metadata.GetAssemblyReference(handle).Name)).ToArray();
            var types = metadata.TypeDefinitions.Select(handle => FullName(metadata, handle)).ToArray();
            return new ProgramFile(metadata.GetAssemblyDefinition().GetAssemblyName(), references, types);
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException or BadImageFormatException)
        {
            return null;
        }
    }

    // Spelled as reflection spells a full name: namespace and name, nested types after a plus sign.
    private static string FullName(MetadataReader metadata, TypeDefinitionHandle handle)
    {
        var type = metadata.GetTypeDefinition(handle);
        var name = metadata.GetString(type.Name);
        var declaring = type.GetDeclaringType();
        if (!declaring.IsNil)
            return $"{FullName(metadata, declaring)}+{name}";
        var space = metadata.GetString(type.Namespace);
        return space.Length == 0 ? name : $"{space}.{name}";
    }

    // A dependency listed for the program but missing or broken on disk cannot hold a type a file may name.
    private static void TryLoad(AssemblyName name)
    {
        try
        {
            Assembly.Load(name);
        }
        catch (Exception missing) when (missing is FileNotFoundException or FileLoadException or BadImageFormatException)
        {
        }
    }

    private sealed record ProgramFile(AssemblyName name, string[] references, string[] types);
}
