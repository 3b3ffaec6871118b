namespace Stage;

/// <summary>The loaded scenes; new scene objects go to the active scene.</summary>
public static partial class SceneManager
{
    private static readonly List<Scene> scenes = [];

    /// <summary>The number of loaded scenes.</summary>
    public static int sceneCount => scenes.Count;

    /// <summary>The scene that receives new root objects, or null when none is loaded.</summary>
    public static Scene? activeScene { get; private set; }

    internal static Scene activeSceneOrDefault => sceneUnderConstruction ?? activeScene ?? CreateScene("Untitled");

    /// <summary>The loaded scene at <paramref name="index"/>.</summary>
    public static Scene GetSceneAt(int index) => scenes[index];

    /// <summary>Creates an empty loaded scene and makes it active.</summary>
    public static Scene CreateScene(string name) => AddScene(new Scene(name, null));

    /// <summary>Makes a loaded scene the one that receives new root objects.</summary>
    /// <exception cref="ArgumentException">The scene is not loaded.</exception>
    public static void SetActiveScene(Scene scene)
    {
        if (!scenes.Contains(scene))
            throw new ArgumentException("Only a loaded scene can be made active.", nameof(scene));
        activeScene = scene;
    }

    /// <summary>Unloads the scene and destroys its objects; the last loaded scene becomes active.</summary>
    /// <remarks>The scene is unloaded before its destroy hooks run, so objects those hooks create go to the next active scene.</remarks>
    public static void UnloadScene(Scene scene)
    {
        if (!scenes.Remove(scene))
            return;
        scene.isLoaded = false;
        if (activeScene == scene)
            activeScene = scenes.Count > 0 ? scenes[^1] : null;
        scene.DestroyAll();
    }

    /// <summary>Unloads every scene.</summary>
    public static void UnloadAll()
    {
        while (scenes.Count > 0)
            UnloadScene(scenes[^1]);
    }

    internal static Scene AddScene(Scene scene)
    {
        scenes.Add(scene);
        activeScene = scene;
        return scene;
    }
}
