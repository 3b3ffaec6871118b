namespace Skinvane.Benchmarks;

/// <summary>A temporary copy of the demo's asset folder, found above the running program in the repository.</summary>
public sealed class DemoAssetsCopy : IDisposable
{
    /// <summary>The demo theme's file, relative to the folder.</summary>
    public const string ThemePath = "Themes/DemoTheme.json";

    /// <summary>Copies the demo's assets into a new temporary directory.</summary>
    public DemoAssetsCopy()
    {
        var source = FindDemoAssets();
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var target = Path.Join(Root, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    /// <summary>The copy's directory.</summary>
    public string Root { get; } = Directory.CreateTempSubdirectory("skinvane-bench-assets-").FullName;

    /// <summary>The full path of the copy's theme file.</summary>
    public string ThemeFile => Path.Join(Root, ThemePath);

    /// <summary>Deletes the copy.</summary>
    public void Dispose() => Directory.Delete(Root, recursive: true);

    private static string FindDemoAssets()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var assets = Path.Join(folder.FullName, "samples", "Demo", "Assets");
            if (Directory.Exists(assets))
                return assets;
        }
        throw new DirectoryNotFoundException("The demo's assets were not found above " + AppContext.BaseDirectory);
    }
}
