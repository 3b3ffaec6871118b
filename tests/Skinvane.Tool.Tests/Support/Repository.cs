namespace Skinvane.Tool.Tests.Support;

/// <summary>Paths in the source tree the tests run from.</summary>
internal static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string DemoAssets => Path.Combine(Root, "samples", "Demo", "Assets");

    public static string DemoScene => Path.Combine(DemoAssets, "Scenes", "Demo.scene");

    public static string DemoTheme => Path.Combine(DemoAssets, "Themes", "DemoTheme.json");

    /// <summary>The samples' assembly, which defines the demo's theme and controls; the tool loads it with --assembly.</summary>
    public static string SamplesAssembly => Path.Combine(AppContext.BaseDirectory, "Skinvane.Samples.dll");

    /// <summary>
    /// Climbs from the folder of the test binaries to the first one that holds Skinvane.sln. Past
    /// the drive's root Parent is null, which ends the loop and leads to the exception.
    /// </summary>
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
