namespace Stage.Tests.Data;

/// <summary>Finds scene objects by their path of names from a root, such as "Canvas/OkButton".</summary>
public static class SceneQuery
{
    public static SceneObject Find(Scene scene, string path)
    {
        var names = path.Split('/');
        var roots = new List<SceneObject>();
        scene.GetRootObjects(roots);
        var node = roots.Single(r => r.name == names[0]).transform;
        foreach (var name in names.Skip(1))
            node = Enumerable.Range(0, node.childCount).Select(node.GetChild).Single(c => c.sceneObject.name == name);
        return node.sceneObject;
    }

    public static T Find<T>(Scene scene, string path) where T : Component => Find(scene, path).GetComponent<T>()!;
}
