namespace Stage.Scripting;

/// <summary>Finds scene objects by name, the way scripts address them.</summary>
public static class SceneLookup
{
    /// <summary>The first object named <paramref name="name"/> that is active in the hierarchy, depth first over the loaded scenes.</summary>
    public static SceneObject? FindActive(string name)
    {
        foreach (var sceneObject in All())
        {
            if (sceneObject.activeInHierarchy && string.Equals(sceneObject.name, name, StringComparison.Ordinal))
                return sceneObject;
        }
        return null;
    }

    /// <summary>The names of active objects closest in spelling to <paramref name="name"/>, best first.</summary>
    public static IReadOnlyList<string> ClosestActiveNames(string name) =>
        NameSuggestions.Closest(name, All().Where(o => o.activeInHierarchy).Select(o => o.name));

    /// <summary>One line per object of the loaded scenes, depth first: its path of names from the root, and whether it is inactive.</summary>
    public static IEnumerable<string> DescribeObjects() =>
        All().Select(o => o.activeInHierarchy ? PathOf(o) : PathOf(o) + " (inactive)");

    /// <summary>Every object of the loaded scenes, parents before children.</summary>
    private static IEnumerable<SceneObject> All()
    {
        for (var s = 0; s < SceneManager.sceneCount; s++)
        {
            var scene = SceneManager.GetSceneAt(s);
            for (var r = 0; r < scene.rootCount; r++)
            {
                foreach (var sceneObject in Subtree(scene.GetRootAt(r)))
                    yield return sceneObject;
            }
        }
    }

    private static IEnumerable<SceneObject> Subtree(SceneObject root)
    {
        var pending = new Stack<Transform>();
        pending.Push(root.transform);
        while (pending.TryPop(out var transform))
        {
            yield return transform.sceneObject;
            for (var i = transform.childCount - 1; i >= 0; i--)
                pending.Push(transform.GetChild(i));
        }
    }

    private static string PathOf(SceneObject sceneObject)
    {
        var path = sceneObject.name;
        for (var parent = sceneObject.transform.parent; parent is not null; parent = parent.parent)
            path = parent.sceneObject.name + "/" + path;
        return path;
    }
}
