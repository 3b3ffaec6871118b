using System.Text;
using BenchmarkDotNet.Attributes;
using Skinvane.Samples;
using Stage;
using Stage.Data;

namespace Skinvane.Benchmarks;

/// <summary>Reloading the demo theme into its live object, against loading it, on a copy of the demo's assets.</summary>
/// <remarks>
/// The demo scene is loaded and started, so an edited reload ends with every theme target applying the theme
/// again. <see cref="ReloadEdited"/> saves one of two versions of the file (the Light background differs) before
/// each reload, so every reload changes the colours table.
/// </remarks>
[MemoryDiagnoser]
public class ThemeReloadBenchmarks
{
    private const string ThemePath = DemoAssetsCopy.ThemePath;
    private DemoAssetsCopy copy = null!;
    private AssetFolder assets = null!;
    private ThemeExtended theme = null!;
    private AssetFolder apart = null!;
    private ThemeExtended apartTheme = null!;
    private Player player = null!;
    private byte[][] versions = [];
    private int next;

    /// <summary>Copies the demo's assets, loads and starts the scene, and prepares the two versions of the theme file.</summary>
    [GlobalSetup]
    public void Setup()
    {
        GC.KeepAlive(typeof(ThemeExtended).Assembly);
        copy = new DemoAssetsCopy();
        var original = File.ReadAllText(copy.ThemeFile);
        versions = [Encoding.UTF8.GetBytes(original), Encoding.UTF8.GetBytes(original.Replace("\"r\": 0.91,", "\"r\": 0.5,", StringComparison.Ordinal))];
        assets = AssetFolder.Open(copy.Root);
        SceneManager.LoadScene(assets, "Scenes/Demo.scene");
        player = new Player();
        player.Tick();
        theme = assets.Load<ThemeExtended>(ThemePath);
        apart = AssetFolder.Open(copy.Root);
        apartTheme = apart.Load<ThemeExtended>(ThemePath);
    }

    /// <summary>Removes the copy.</summary>
    [GlobalCleanup]
    public void Cleanup()
    {
        player.Dispose();
        SceneManager.UnloadAll();
        copy.Dispose();
    }

    /// <summary>Opening the folder and loading the theme with the sprites, textures and fonts it refers to, as the demo does.</summary>
    [Benchmark(Baseline = true)]
    public Theme Load() => AssetFolder.Open(copy.Root).Load<ThemeExtended>(ThemePath);

    /// <summary>Loading the theme alone, in a folder that has every asset it refers to loaded already.</summary>
    [Benchmark]
    public Theme LoadThemeAlone()
    {
        EngineObject.Destroy(apartTheme);
        return apartTheme = apart.Load<ThemeExtended>(ThemePath);
    }

    /// <summary>Reloading an unchanged file: read, compared, nothing applied.</summary>
    [Benchmark]
    public AssetReload ReloadUnchanged() => assets.Reload(theme);

    /// <summary>Saving the other version of the file, then reloading it into the live theme, which every target applies.</summary>
    [Benchmark]
    public AssetReload ReloadEdited()
    {
        File.WriteAllBytes(copy.ThemeFile, versions[next]);
        next = 1 - next;
        return assets.Reload(theme);
    }
}
