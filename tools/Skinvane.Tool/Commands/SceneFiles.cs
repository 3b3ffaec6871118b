using System.Runtime.Loader;
using Stage.Data;

namespace Skinvane.Tool.Commands;

/// <summary>Finds the asset folder of a file named on the command line, and loads the assemblies that hold its stored types.</summary>
internal static class SceneFiles
{
    /// <summary>The folder name the tool looks for above a file when no asset root is given.</summary>
    public const string DefaultRootName = "Assets";

    /// <summary>Opens the asset folder of <paramref name="file"/> and answers the file's path inside it.</summary>
    /// <param name="file">The file, as given.</param>
    /// <param name="assetRoot">The asset root given, or null for the nearest folder above the file named "Assets", else the file's folder.</param>
    /// <exception cref="UsageException">The file or the folder does not exist, or the file lies outside the folder.</exception>
    public static (AssetFolder Assets, string RelativePath) Open(string file, string? assetRoot)
    {
        var (root, relative) = Locate(file, assetRoot);
        return (AssetFolder.Open(root), relative);
    }

    /// <summary>The asset folder of <paramref name="file"/> and the file's path inside it, as <see cref="Open"/> finds them.</summary>
    /// <exception cref="UsageException">The file or the folder does not exist, or the file lies outside the folder.</exception>
    public static (string Root, string RelativePath) Locate(string file, string? assetRoot)
    {
        var fullFile = Path.GetFullPath(file);
        if (!File.Exists(fullFile))
            throw new UsageException($"The file '{file}' does not exist.");
        var root = Path.GetFullPath(assetRoot ?? FindRoot(Path.GetDirectoryName(fullFile)!));
        if (!Directory.Exists(root))
            throw new UsageException($"The asset folder '{root}' does not exist.");
        var relative = Path.GetRelativePath(root, fullFile).Replace('\\', '/');
        if (relative.StartsWith("../", StringComparison.Ordinal) || relative == ".." || Path.IsPathRooted(relative))
            throw new UsageException($"The file '{file}' lies outside the asset folder '{root}'.");
        return (root, relative);
    }

    /// <summary>Loads the assemblies named by <c>--assembly</c>, so that their component and asset types resolve in stored files.</summary>
    /// <exception cref="UsageException">An assembly cannot be loaded.</exception>
    public static void LoadAssemblies(IEnumerable<string> paths)
    {
        foreach (var path in paths)
        {
            try
            {
                AssemblyLoadContext.Default.LoadFromAssemblyPath(Path.GetFullPath(path));
            }
            catch (Exception e) when (e is IOException or BadImageFormatException or ArgumentException)
            {
                throw new UsageException($"The assembly '{path}' cannot be loaded: {e.Message}");
            }
        }
    }

    private static string FindRoot(string directory)
    {
        for (var current = new DirectoryInfo(directory); current is not null; current = current.Parent)
        {
            if (current.Name == DefaultRootName)
                return current.FullName;
        }
        return directory;
    }
}
