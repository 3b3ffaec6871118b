namespace Skinvane.Demo;

/// <summary>Where the demo finds its asset folder: the source folder when it runs from a build inside its own project, else the copy next to the program.</summary>
internal static class DemoAssets
{
    private const string ProjectFile = "Demo.csproj";
    private const string FolderName = "Assets";
    private const int BuildDepth = 5;

    /// <summary>The asset folder to load from, and whether it is the source folder, whose edits the demo shows live.</summary>
    public static (string root, bool isSource) Locate()
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        for (var depth = 0; depth <= BuildDepth && directory is not null; depth++, directory = directory.Parent)
        {
            var source = Path.Combine(directory.FullName, FolderName);
            if (File.Exists(Path.Combine(directory.FullName, ProjectFile)) && Directory.Exists(source))
                return (source, true);
        }
        return (Path.Combine(AppContext.BaseDirectory, FolderName), false);
    }
}
