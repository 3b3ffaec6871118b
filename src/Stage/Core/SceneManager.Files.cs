using Stage.Data;

namespace Stage;

public static partial class SceneManager
{
    // While a scene file is read, new root objects go to the scene being built, which is not loaded until the whole file has been read.
    private static Scene? sceneUnderConstruction;

    /// <summary>Loads a scene file of <paramref name="assets"/> into a new scene, which becomes loaded and active; its start hooks run on the next frame.</summary>
    /// <remarks>The file format is described on <see cref="SceneFileReader"/>. When the load fails, no scene is added and the loaded scenes are as they were.</remarks>
    /// <exception cref="ArgumentException">The path is malformed or leaves the asset folder.</exception>
    /// <exception cref="FileNotFoundException">No file is at the path.</exception>
    /// <exception cref="StoredDataException">The file, or an asset it refers to, is malformed, or a persistent call in it is refused.</exception>
    public static Scene LoadScene(AssetFolder assets, string path) => SceneFileReader.Read(assets, path);

    /// <summary>Saves <paramref name="scene"/> as a scene file of <paramref name="assets"/>, by default to the file it was loaded from.</summary>
    /// <remarks>The file is written through a temporary file and a rename; assets the scene refers to must be stored in the folder.</remarks>
    /// <exception cref="ArgumentException">The scene is not loaded or has no path, or the path is malformed.</exception>
    /// <exception cref="StoredDataException">A stored field cannot be written.</exception>
    public static void SaveScene(Scene scene, AssetFolder assets, string? path = null) => SceneFileWriter.Write(scene, assets, path);

    /// <summary>Sends new root objects to <paramref name="scene"/> until <see cref="EndConstruction"/>; answers the scene built before, for nested loads.</summary>
    internal static Scene? BeginConstruction(Scene scene)
    {
        var previous = sceneUnderConstruction;
        sceneUnderConstruction = scene;
        return previous;
    }

    internal static void EndConstruction(Scene? previous) => sceneUnderConstruction = previous;
}
