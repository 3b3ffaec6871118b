using Skinvane.Demo;
using Skinvane.Samples;
using Stage;
using Stage.Appearance;
using Stage.Data;
using Stage.Desktop;
using Stage.Raylib;

// Stored type names resolve only in loaded assemblies, and a published (trimmed, ahead-of-time) program has no
// dependency files to find them in on demand, so the demo's scripts must be loaded before the scene is read.
GC.KeepAlive(typeof(ThemeExtended).Assembly);
var (assetRoot, isSource) = DemoAssets.Locate();
// Run from its own source tree, the demo shows edits of its source assets while it runs.
if (isSource && !args.Contains("--watch") && !args.Contains("--help") && !args.Contains("-h"))
    args = [.. args, "--watch"];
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

AssetFolder LoadDemoScene()
{
    AssetFolder? assets = null;
    StartupLog.Capture(() =>
    {
        assets = AssetFolder.Open(assetRoot);
        return SceneManager.LoadScene(assets, "Scenes/Demo.scene");
    });
    return assets!;
}
