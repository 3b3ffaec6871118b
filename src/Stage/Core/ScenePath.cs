namespace Stage;

/// <summary>The path of names by which tools name a scene object.</summary>
public static class ScenePath
{
    /// <summary>The object's names from its scene's root down to it, joined by '/'.</summary>
    public static string Of(SceneObject sceneObject)
    {
        ArgumentNullException.ThrowIfNull(sceneObject);
        var path = sceneObject.name;
        for (var parent = sceneObject.transform.parent; parent is not null; parent = parent.parent)
            path = parent.sceneObject.name + "/" + path;
        return path;
    }
}
