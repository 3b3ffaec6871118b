namespace Stage.Raylib.Scripting;

/// <summary>Finds scene objects by name, the way scripts address them.</summary>
internal static class SceneLookup
{
    /// <summary>The first object named <paramref name="name"/> that is active in the hierarchy, depth first over the loaded scenes.</summary>
    public static SceneObject? FindActive(string name)
    {
        for (var s = 0; s < SceneManager.sceneCount; s++)
        {
            var scene = SceneManager.GetSceneAt(s);
            for (var r = 0; r < scene.rootCount; r++)
            {
                if (Find(scene.GetRootAt(r), name) is { } found)
                    return found;
            }
        }
        return null;
    }

    private static SceneObject? Find(SceneObject sceneObject, string name)
    {
        if (!sceneObject.activeSelf)
            return null;
        if (string.Equals(sceneObject.name, name, StringComparison.Ordinal))
            return sceneObject;
        var transform = sceneObject.transform;
        for (var i = 0; i < transform.childCount; i++)
        {
            if (Find(transform.GetChild(i).sceneObject, name) is { } found)
                return found;
        }
        return null;
    }
}
