using Skinvane.Samples;
using Stage;

namespace Skinvane.Demo;

/// <summary>Holds back what loading the demo's scene logs until the scene's log panel exists, so that the panel shows the start-up warnings too.</summary>
internal static class StartupLog
{
    /// <summary>Runs <paramref name="load"/> with the log held back, then writes what it logged to the log's sink and hands it to the scene's log panel.</summary>
    public static Scene Capture(Func<Scene> load)
    {
        var held = CapturingLogSink.Install();
        Scene scene;
        try
        {
            scene = load();
        }
        finally
        {
            held.Dispose();
            foreach (var entry in held.entries)
                Log.sink.Write(entry);
        }
        FindPanel(scene)?.ShowEarlier(held.entries);
        return scene;
    }

    private static LogPanel? FindPanel(Scene scene)
    {
        var roots = new List<SceneObject>();
        scene.GetRootObjects(roots);
        var panels = new List<LogPanel>();
        foreach (var root in roots)
        {
            root.GetComponentsInChildren(true, panels);
            if (panels.Count > 0)
                return panels[0];
        }
        return null;
    }
}
