using Skinvane.Samples;
using Stage;
using Stage.Data;
using Stage.Raylib;

// Stored type names resolve only in loaded assemblies, so the demo's scripts must be loaded before the scene is read.
GC.KeepAlive(typeof(ThemeExtended).Assembly);
return WindowHost.Run(args, LoadDemoScene, "Skinvane demo");

static void LoadDemoScene()
{
    var assets = AssetFolder.Open(Path.Combine(AppContext.BaseDirectory, "Assets"));
    SceneManager.LoadScene(assets, "Scenes/Demo.scene");
}
