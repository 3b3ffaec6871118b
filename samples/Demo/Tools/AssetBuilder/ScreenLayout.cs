using Stage;

namespace AssetBuilder;

/// <summary>Creates scene objects placed in pixels inside their parent's rectangle.</summary>
internal static class ScreenLayout
{
    /// <summary>An object <paramref name="width"/> by <paramref name="height"/> pixels at (<paramref name="x"/>, <paramref name="y"/>) from the parent's top-left corner.</summary>
    public static SceneObject Place(string name, Transform? parent, float x, float y, float width, float height)
    {
        var sceneObject = new SceneObject(name, parent);
        sceneObject.transform.PlaceInParent(x, y, width, height);
        return sceneObject;
    }

    /// <summary>An object that fills its parent, or the window for a root.</summary>
    public static SceneObject Fill(string name, Transform? parent) => new(name, parent);
}
