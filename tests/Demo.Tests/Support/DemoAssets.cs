using Skinvane.Samples;
using Stage;
using Stage.Data;

namespace Demo.Tests.Support;

/// <summary>The demo's asset folder as the build copies it next to the program, and its theme and scene.</summary>
internal static class DemoAssets
{
    public const string ThemePath = "Themes/DemoTheme.json";
    public const string ScenePath = "Scenes/Demo.scene";

    public static string Root => Path.Combine(AppContext.BaseDirectory, "Assets");

    public static AssetFolder Open() => AssetFolder.Open(Root);

    public static ThemeExtended LoadTheme(AssetFolder assets) => assets.Load<ThemeExtended>(ThemePath);

    public static Scene LoadScene(AssetFolder assets) => SceneManager.LoadScene(assets, ScenePath);

    /// <summary>Every scene object of <paramref name="scene"/>, depth first.</summary>
    public static List<SceneObject> AllObjects(Scene scene)
    {
        var roots = new List<SceneObject>();
        scene.GetRootObjects(roots);
        var all = new List<SceneObject>();
        foreach (var root in roots)
            Collect(root.transform, all);
        return all;
    }

    public static SceneObject Find(Scene scene, string name) => AllObjects(scene).Single(o => o.name == name);

    private static void Collect(Transform transform, List<SceneObject> all)
    {
        all.Add(transform.sceneObject);
        for (var i = 0; i < transform.childCount; i++)
            Collect(transform.GetChild(i), all);
    }
}
