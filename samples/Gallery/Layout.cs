using System.Numerics;
using Stage;

namespace Gallery;

/// <summary>Creates scene objects placed in pixels inside their parent, the way the gallery lays itself out.</summary>
public static class Layout
{
    /// <summary>An object whose rectangle is <paramref name="width"/> by <paramref name="height"/> pixels at (<paramref name="x"/>, <paramref name="y"/>) from the parent's top-left corner.</summary>
    public static SceneObject Place(string name, Transform? parent, float x, float y, float width, float height)
    {
        var sceneObject = new SceneObject(name, parent);
        sceneObject.transform.PlaceInParent(x, y, width, height);
        return sceneObject;
    }

    /// <summary>An object that fills its parent (the window for a root), less <paramref name="inset"/> pixels on the left and right.</summary>
    public static SceneObject Fill(string name, Transform? parent, float inset = 0f)
    {
        var sceneObject = new SceneObject(name, parent);
        sceneObject.transform.offsetMin = new Vector2(inset, 0f);
        sceneObject.transform.offsetMax = new Vector2(-inset, 0f);
        return sceneObject;
    }
}
