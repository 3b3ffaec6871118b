using Skinvane.Samples;
using Stage;
using Stage.Appearance;
using Stage.Data;
using Stage.Desktop;
using Stage.Raylib;

// Stored type names resolve only in loaded assemblies, so the demo's scripts must be loaded before the scene is read.
GC.KeepAlive(typeof(ThemeExtended).Assembly);
// Asked before the scene loads, the system has answered by the first frame and the first look is already the right one.
DesktopAppearance.Start();
try
{
    return WindowHost.Run(args, LoadDemoScene, "Skinvane demo");
}
finally
{
    SystemAppearance.Stop();
}

static void LoadDemoScene()
{
    var assets = AssetFolder.Open(Path.Combine(AppContext.BaseDirectory, "Assets"));
    SceneManager.LoadScene(assets, "Scenes/Demo.scene");
}
