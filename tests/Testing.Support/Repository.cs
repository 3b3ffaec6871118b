namespace Testing.Support;

/// <summary>Paths in the source tree the tests run from, and its READMEs.</summary>
public static class Repository
{
    private static readonly string[] SkippedFolders = ["bin", "obj", ".git"];

    public static string Root { get; } = FindRoot();

    public static string DemoAssets => Path.Combine(Root, "samples", "Demo", "Assets");

    public static string DemoScene => Path.Combine(DemoAssets, "Scenes", "Demo.scene");

    public static string DemoTheme => Path.Combine(DemoAssets, "Themes", "DemoTheme.json");

    /// <summary>The samples' assembly beside the tests, which defines the demo's theme and controls; the tool loads it with --assembly.</summary>
    public static string SamplesAssembly => Path.Combine(AppContext.BaseDirectory, "Skinvane.Samples.dll");

    /// <summary>Every README.md of the repository, as paths relative to its root with forward slashes.</summary>
    public static IReadOnlyList<string> Readmes() =>
        [.. Directory.EnumerateFiles(Root, "README.md", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
            .Where(path => !path.Split('/').Any(SkippedFolders.Contains))
            .Order(StringComparer.Ordinal)];

    public static string Read(string relativePath) => File.ReadAllText(Path.Combine(Root, relativePath));

    private static string FindRoot()
    {
        for (var directory = new DirectoryInfo(AppContext.BaseDirectory); directory is not null; directory = directory.Parent)
        {
            if (File.Exists(Path.Combine(directory.FullName, "Skinvane.sln")))
                return directory.FullName;
        }
        throw new InvalidOperationException("The tests do not run inside the repository.");
    }
}
