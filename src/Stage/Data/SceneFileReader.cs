using System.Text.Json;

namespace Stage.Data;

/// <summary>Reads a scene file into a new scene, which is loaded only once the whole file has been read.</summary>
/// <remarks>
/// <para>A scene file (ending <c>.scene</c> by custom) is one JSON object with the key <c>"objects"</c>: the array of
/// root scene objects in order. A scene object is an object with the keys, in this order and each optional:
/// <c>"$id"</c> (a local id, a whole number unique in the file, needed only where something refers to the object),
/// <c>"name"</c> (text, default "SceneObject"), <c>"active"</c> (default true), <c>"transform"</c> (an object with
/// an optional <c>"$id"</c> and the transform's stored fields <c>anchorMin</c>, <c>anchorMax</c>, <c>offsetMin</c>,
/// <c>offsetMax</c>, <c>pivot</c> as <c>{"X", "Y"}</c> and <c>localRotation</c> as <c>{"X", "Y", "Z", "W"}</c>),
/// <c>"components"</c> (array) and <c>"children"</c> (array of scene objects).</para>
/// <para>A component is an object with <c>"$type"</c>, the full name of a component type of a loaded assembly
/// (<c>"Stage.UI.Button"</c>), an optional <c>"$id"</c>, <c>"enabled"</c> for behaviours (default true) and then its
/// stored fields, written as in asset files (see <see cref="AssetFolder"/>). References to scene objects and components
/// of the same file are <c>{"ref": local id}</c>; references to assets are <c>{"guid": "..."}</c>.</para>
/// <para>An event's persistent calls are stored in its <c>"persistentCalls"</c> array: <c>"target"</c> (a reference
/// to a component), <c>"methodName"</c>, <c>"mode"</c> (<c>None</c>, <c>String</c>, <c>Bool</c>, <c>Int</c>,
/// <c>Float</c> or <c>EventValue</c>) and the constant for that mode in <c>"stringArgument"</c>,
/// <c>"boolArgument"</c>, <c>"intArgument"</c> or <c>"floatArgument"</c>.</para>
/// <para>Objects are created in file order with their components; stored fields are restored once every object
/// exists, so references may point forward. Any fault fails the whole load with one <see cref="StoredDataException"/>
/// and destroys what was made; a reference to an asset guid that the folder lacks loads as null with a warning.</para>
/// </remarks>
internal sealed class SceneFileReader
{
    private const string DefaultObjectName = "SceneObject";
    private static readonly string[] sceneKeys = [StoredJson.SchemaKey, "objects"];
    private static readonly string[] objectKeys = [StoredJson.IdKey, "name", "active", "transform", "components", "children"];
    private readonly ReadContext context;
    private readonly StoredValueReader reader;
    private readonly List<(JsonElement json, Component component, JsonPath path)> pending = [];

    private SceneFileReader(AssetFolder assets, string file)
    {
        context = assets.NewContext(file, assets.options.strict, allowsLocalReferences: true);
        reader = new StoredValueReader(context);
    }

    public static Scene Read(AssetFolder assets, string path)
    {
        ArgumentNullException.ThrowIfNull(assets);
        var normalized = SafePath.Normalize(path);
        if (!assets.FileExists(normalized))
            throw new FileNotFoundException($"The asset folder has no file '{normalized}'.", normalized);
        using var document = StoredJson.Parse(assets.ReadFile(normalized), normalized);
        var scene = new Scene(Path.GetFileNameWithoutExtension(normalized), normalized);
        if (document.RootElement.ValueKind == JsonValueKind.Object && document.RootElement.TryGetProperty(StoredJson.SchemaKey, out var schema))
            scene.schema = schema.ValueKind == JsonValueKind.String ? schema.GetString() : null;
        var outer = SceneManager.BeginConstruction(scene);
        try
        {
            new SceneFileReader(assets, normalized).Build(document.RootElement);
        }
        catch (Exception failure)
        {
            SceneManager.EndConstruction(outer);
            Discard(scene);
            if (failure is StoredDataException)
                throw;
            throw new StoredDataException(normalized, "$", $"Loading the scene failed: {failure.GetType().Name}: {failure.Message}", failure);
        }
        SceneManager.EndConstruction(outer);
        return SceneManager.AddScene(scene);
    }

    private static void Discard(Scene scene)
    {
        scene.isLoaded = false;
        try
        {
            scene.DestroyAll();
        }
        catch (Exception hookFailure)
        {
            Log.Exception(hookFailure);
        }
    }

    private void Build(JsonElement root)
    {
        var path = JsonPath.root;
        reader.ExpectObject(root, path);
        ReportUnknownKeys(root, path, sceneKeys);
        if (root.TryGetProperty("objects", out var objects))
            ForEach(objects, path.Property("objects"), (json, at) => CreateObject(json, null, 1, at));
        foreach (var (json, component, at) in pending)
            Restore(json, component, at);
        context.Finish();
    }

    private void CreateObject(JsonElement json, Transform? parent, int level, JsonPath path)
    {
        reader.ExpectObject(json, path);
        if (level > StoredJson.MaxHierarchyDepth)
            throw context.Fail(path, StoredJson.HierarchyTooDeep);
        ReportUnknownKeys(json, path, objectKeys);
        var name = json.TryGetProperty("name", out var stored) ? reader.ReadString(stored, path.Property("name")) : DefaultObjectName;
        var sceneObject = new SceneObject(name, parent);
        if (json.TryGetProperty("active", out var active) && !reader.ReadBoolean(active, path.Property("active")))
            sceneObject.SetActive(false);
        RegisterId(json, sceneObject, path);
        if (json.TryGetProperty("transform", out var transform))
            RegisterForRestore(transform, sceneObject.transform, path.Property("transform"));
        if (json.TryGetProperty("components", out var components))
            ForEach(components, path.Property("components"), (entry, at) => RegisterForRestore(entry, CreateComponent(entry, sceneObject, at), at));
        if (json.TryGetProperty("children", out var children))
            ForEach(children, path.Property("children"), (entry, at) => CreateObject(entry, sceneObject.transform, level + 1, at));
    }

    private Component CreateComponent(JsonElement json, SceneObject owner, JsonPath path)
    {
        reader.ExpectObject(json, path);
        var typePath = path.Property(StoredJson.TypeKey);
        if (!json.TryGetProperty(StoredJson.TypeKey, out var typeName))
            throw context.Fail(path, "The component has no \"$type\".");
        var name = reader.ReadString(typeName, typePath);
        var type = StoredTypeNames.Find(name, typeof(Component), out var problem) ?? throw context.Fail(typePath, problem);
        if (type == typeof(Transform))
            throw context.Fail(typePath, "A scene object has exactly one transform; it is stored under \"transform\", not among the components.");
        if (type.GetConstructor(Type.EmptyTypes) is null)
            throw context.Fail(typePath, $"{name} has no public parameterless constructor, so it cannot be added to a scene object.");
        return context.Construct(() => owner.AddComponent(type), path);
    }

    /// <summary>Registers the entry's local id, if it has one, and queues its stored fields for the restore pass.</summary>
    private void RegisterForRestore(JsonElement json, Component component, JsonPath path)
    {
        reader.ExpectObject(json, path);
        RegisterId(json, component, path);
        pending.Add((json, component, path));
    }

    private void RegisterId(JsonElement json, EngineObject target, JsonPath path)
    {
        if (json.TryGetProperty(StoredJson.IdKey, out var id))
            context.AddLocal(reader.ReadInt(id, path.Property(StoredJson.IdKey)), target, path.Property(StoredJson.IdKey));
    }

    private void Restore(JsonElement json, Component component, JsonPath path)
    {
        if (component is not Behaviour behaviour)
        {
            reader.ReadFields(json, component, path, StoredJson.TypeKey, StoredJson.IdKey);
            return;
        }
        if (json.TryGetProperty("enabled", out var enabled))
            behaviour.enabled = reader.ReadBoolean(enabled, path.Property("enabled"));
        reader.ReadFields(json, component, path, StoredJson.TypeKey, StoredJson.IdKey, "enabled");
    }

    private void ForEach(JsonElement array, JsonPath path, Action<JsonElement, JsonPath> read)
    {
        if (array.ValueKind != JsonValueKind.Array)
            throw context.Fail(path, $"Expected an array, found {StoredValueReader.Describe(array)}.");
        var index = 0;
        foreach (var entry in array.EnumerateArray())
            read(entry, path.Index(index++));
    }

    private void ReportUnknownKeys(JsonElement json, JsonPath path, string[] known)
    {
        foreach (var property in json.EnumerateObject())
        {
            if (!known.Contains(property.Name))
                context.ReportUnknown(path.Property(property.Name));
        }
    }
}
