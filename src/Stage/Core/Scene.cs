namespace Stage;

/// <summary>A loaded set of root scene objects.</summary>
public sealed class Scene
{
    private readonly SiblingList roots = new();

    internal Scene(string name, string? path)
    {
        this.name = name;
        this.path = path;
    }

    /// <summary>The scene's name.</summary>
    public string name { get; }

    /// <summary>The file the scene was loaded from or saved to, or null for a scene made in code.</summary>
    public string? path { get; internal set; }

    /// <summary>The <c>"$schema"</c> key of the scene's file, which tells an editor the file's JSON Schema; saving writes it back first.</summary>
    public string? schema { get; set; }

    /// <summary>Whether this is a real scene (a default value or an unloaded scene is not).</summary>
    public bool isValid => isLoaded;

    /// <summary>Whether the scene is loaded.</summary>
    public bool isLoaded { get; internal set; } = true;

    /// <summary>The number of root objects.</summary>
    public int rootCount => roots.Count;

    /// <summary>Appends the root objects, in order, to <paramref name="output"/> without clearing it.</summary>
    public void GetRootObjects(List<SceneObject> output)
    {
        ArgumentNullException.ThrowIfNull(output);
        output.EnsureCapacity(output.Count + roots.Count);
        for (var i = 0; i < roots.Count; i++)
            output.Add(roots[i].sceneObject);
    }

    /// <summary>The root object at <paramref name="index"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="index"/> is not the index of a root.</exception>
    public SceneObject GetRootAt(int index) => roots[index].sceneObject;

    internal void AddRoot(Transform root) => roots.Add(root);

    internal void RemoveRoot(Transform root) => roots.Remove(root);

    internal int IndexOfRoot(Transform root) => roots.IndexOf(root);

    // Destroy hooks may destroy or re-root other objects, so the list is re-read after each one.
    internal void DestroyAll()
    {
        while (roots.Count > 0)
            EngineObject.Destroy(roots[roots.Count - 1].sceneObject);
    }

    /// <inheritdoc/>
    public override string ToString() => name;
}
