/*
 * Saves a loaded scene in two passes over its hierarchy. The first gives the objects and
 * components their local ids; the second writes the JSON and looks those ids up. Numbering comes
 * first so that a reference can name an object written further down. Both passes must reach the
 * same objects, because a lookup of an unnumbered one throws.
 */
using System.Text.Json;

namespace Stage.Data;

/// <summary>Writes a scene as a scene file in the form <see cref="SceneFileReader"/> reads, numbering objects and components in file order.</summary>
internal sealed class SceneFileWriter
{
    private readonly Utf8JsonWriter json;
    private readonly WriteContext context;
    private readonly StoredValueWriter values;
    private readonly IReadOnlyDictionary<EngineObject, int> ids;

    private SceneFileWriter(Utf8JsonWriter json, WriteContext context, IReadOnlyDictionary<EngineObject, int> ids)
    {
        this.json = json;
        this.context = context;
        this.ids = ids;
        values = new StoredValueWriter(json, context);
    }

    public static void Write(Scene scene, AssetFolder assets, string? path)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(assets);
        if (!scene.isLoaded)
            throw new ArgumentException("An unloaded scene cannot be saved.", nameof(scene));
        // An explicit path wins over the one the scene already has; a scene with neither is
        // refused before anything is written.
        var target = path ?? scene.path ?? throw new ArgumentException("The scene was not loaded from a file; give a path to save it to.", nameof(path));
        var normalized = SafePath.Normalize(target);
        var roots = new List<SceneObject>();
        scene.GetRootObjects(roots);
        var ids = NumberObjects(roots);
        var context = new WriteContext(normalized, assets.IsStored, ids);
        // The JSON is complete before the folder is asked to write, so a component that cannot be
        // stored fails the save before the file is touched.
        var bytes = StoredJson.Write(json => new SceneFileWriter(json, context, ids).WriteScene(roots, scene.schema));
        assets.WriteFile(normalized, bytes);
        // Set only after the write succeeded, so a failed save leaves the scene's former path in
        // place.
        scene.path = normalized;
    }

    /// <summary>
    /// Numbers depth first from 1: the object, its components, then its children. A root with its
    /// transform and one more component takes 1, 2 and 3, and its first child takes 4.
    /// </summary>
    private static Dictionary<EngineObject, int> NumberObjects(List<SceneObject> roots)
    {
        // Keys compare by identity, so an Equals override on a component type cannot merge two
        // entries.
        var ids = new Dictionary<EngineObject, int>(ReferenceEqualityComparer.Instance);
        void Number(SceneObject sceneObject)
        {
            ids.Add(sceneObject, ids.Count + 1);
            for (var i = 0; i < sceneObject.componentCount; i++)
                ids.Add(sceneObject.GetComponentAt(i), ids.Count + 1);
            for (var i = 0; i < sceneObject.transform.childCount; i++)
                Number(sceneObject.transform.GetChild(i).sceneObject);
        }
        roots.ForEach(Number);
        return ids;
    }

    private void WriteScene(List<SceneObject> roots, string? schema)
    {
        var path = JsonPath.root.Property("objects");
        json.WriteStartObject();
        if (schema is not null)
            json.WriteString(StoredJson.SchemaKey, schema);
        json.WritePropertyName("objects");
        json.WriteStartArray();
        for (var i = 0; i < roots.Count; i++)
            WriteObject(roots[i], 1, path.Index(i));
        json.WriteEndArray();
        json.WriteEndObject();
    }

    private void WriteObject(SceneObject sceneObject, int level, JsonPath path)
    {
        // The reader applies the same limit, also counting roots as level 1, so a deeper scene
        // would not load again.
        if (level > StoredJson.MaxHierarchyDepth)
            throw context.Fail(path, StoredJson.HierarchyTooDeep);
        json.WriteStartObject();
        json.WriteNumber(StoredJson.IdKey, ids[sceneObject]);
        json.WriteString("name", sceneObject.name);
        json.WriteBoolean("active", sceneObject.activeSelf);
        json.WritePropertyName("transform");
        WriteComponent(sceneObject.transform, path.Property("transform"), withType: false);
        json.WritePropertyName("components");
        json.WriteStartArray();
        // Slot 0 is the transform, written above under its own key; the reader refuses one among
        // the components. Hence slot 1 is reported as components[0], its position in the file.
        for (var i = 1; i < sceneObject.componentCount; i++)
            WriteComponent(sceneObject.GetComponentAt(i), path.Property("components").Index(i - 1), withType: true);
        json.WriteEndArray();
        json.WritePropertyName("children");
        json.WriteStartArray();
        for (var i = 0; i < sceneObject.transform.childCount; i++)
            WriteObject(sceneObject.transform.GetChild(i).sceneObject, level + 1, path.Property("children").Index(i));
        json.WriteEndArray();
        json.WriteEndObject();
    }

    private void WriteComponent(Component component, JsonPath path, bool withType)
    {
        json.WriteStartObject();
        if (withType)
            json.WriteString(StoredJson.TypeKey, StoredTypeName(component, path));
        json.WriteNumber(StoredJson.IdKey, ids[component]);
        if (component is Behaviour behaviour)
            json.WriteBoolean("enabled", behaviour.enabled);
        values.WriteFields(component, path);
        json.WriteEndObject();
    }

    private string StoredTypeName(Component component, JsonPath path)
    {
        var type = StoredTypes.Kept(component.GetType());
        // These are the conditions the reader needs to find and construct the type, so the save
        // fails here instead of the next load.
        if (!StoredTypeNames.IsNameable(type, typeof(Component)) || type.GetConstructor(Type.EmptyTypes) is null)
            throw context.Fail(path, $"Components of type {type.FullName} cannot be stored: only concrete, non-generic types with a public parameterless constructor can be loaded again.");
        return StoredTypeNames.NameOf(type);
    }
}
