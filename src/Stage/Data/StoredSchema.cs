using System.Text;
using System.Text.Json.Nodes;

namespace Stage.Data;

/// <summary>Writes the JSON Schema (draft 2020-12) of stored files from the stored layouts of their types, so that an editor
/// can complete keys, show types and flag mistakes in asset, side and scene files.</summary>
/// <remarks>
/// The schema describes what loading accepts: the <c>"$schema"</c> key, colours as channels from 0 to 1 or as
/// <c>"#RRGGBB"</c> and <c>"#RRGGBBAA"</c> texts, fields under their former names, and no other keys. A program with
/// asset or component types of its own writes their schema the same way.
/// </remarks>
public static class StoredSchema
{
    private const string Draft = "https://json-schema.org/draft/2020-12/schema";

    /// <summary>The schema of a file that holds one of <paramref name="assetTypes"/>: a JSON asset file or the side file of a binary one.</summary>
    /// <param name="id">The schema's <c>$id</c>, usually its file name.</param>
    /// <param name="assetTypes">The asset types the file may hold, chosen by its <c>"$type"</c>.</param>
    /// <exception cref="ArgumentException">No type is given, or one is not an asset type.</exception>
    public static string ForAsset(string id, params Type[] assetTypes)
    {
        ArgumentException.ThrowIfNullOrEmpty(id);
        ArgumentNullException.ThrowIfNull(assetTypes);
        if (assetTypes.Length == 0 || assetTypes.Any(t => !typeof(Asset).IsAssignableFrom(t)))
            throw new ArgumentException("Give one or more asset types.", nameof(assetTypes));
        var values = new StoredSchemaValues(allowsLocalReferences: false);
        var variants = assetTypes.Select(type => AssetObject(type, values)).ToList();
        var names = string.Join(" or ", assetTypes.Select(StoredTypeNames.NameOf));
        var root = Root(id, $"A stored {names}", values);
        if (variants.Count == 1)
            Merge(root, variants[0]);
        else
            root["anyOf"] = new JsonArray([.. variants]);
        return Write(root, values);
    }

    /// <summary>The schema of a scene file whose components may be of <paramref name="componentTypes"/>; a component of another type is checked only for its <c>"$type"</c>.</summary>
    /// <param name="id">The schema's <c>$id</c>, usually its file name.</param>
    /// <param name="componentTypes">The component types whose stored fields the schema spells out.</param>
    /// <exception cref="ArgumentException">A type is not a component type.</exception>
    public static string ForScene(string id, IEnumerable<Type> componentTypes)
    {
        ArgumentException.ThrowIfNullOrEmpty(id);
        ArgumentNullException.ThrowIfNull(componentTypes);
        var types = componentTypes.OrderBy(StoredTypeNames.NameOf, StringComparer.Ordinal).ToList();
        if (types.Any(t => !typeof(Component).IsAssignableFrom(t) || t == typeof(Transform)))
            throw new ArgumentException("Give component types other than the transform.", nameof(componentTypes));
        var values = new StoredSchemaValues(allowsLocalReferences: true);
        var root = Root(id, "A scene file", values);
        root["type"] = "object";
        root["properties"] = new JsonObject
        {
            [StoredJson.SchemaKey] = new JsonObject { ["type"] = "string" },
            ["objects"] = new JsonObject { ["type"] = "array", ["items"] = Ref("sceneObject") },
        };
        root["additionalProperties"] = false;
        values.Define("sceneObject", SceneObjectSchema(values));
        values.Define("component", ComponentSchema(types, values));
        return Write(root, values);
    }

    private static JsonObject Root(string id, string title, StoredSchemaValues values) => new()
    {
        ["$schema"] = Draft,
        ["$id"] = id,
        ["title"] = title,
    };

    private static JsonObject AssetObject(Type type, StoredSchemaValues values)
    {
        var properties = new JsonObject
        {
            [StoredJson.SchemaKey] = new JsonObject { ["type"] = "string" },
            [StoredJson.TypeKey] = new JsonObject { ["const"] = StoredTypeNames.NameOf(type) },
            [StoredJson.GuidKey] = new JsonObject { ["type"] = "string", ["pattern"] = "^[0-9a-f]{32}$" },
        };
        values.AddFields(type, properties);
        return new JsonObject
        {
            ["type"] = "object",
            ["properties"] = properties,
            ["required"] = new JsonArray(StoredJson.TypeKey, StoredJson.GuidKey),
            ["additionalProperties"] = false,
        };
    }

    private static JsonObject SceneObjectSchema(StoredSchemaValues values)
    {
        var transform = new JsonObject { [StoredJson.IdKey] = new JsonObject { ["type"] = "integer" } };
        values.AddFields(typeof(Transform), transform);
        return new JsonObject
        {
            ["type"] = "object",
            ["properties"] = new JsonObject
            {
                [StoredJson.IdKey] = new JsonObject { ["type"] = "integer" },
                ["name"] = new JsonObject { ["type"] = "string" },
                ["active"] = new JsonObject { ["type"] = "boolean" },
                ["transform"] = new JsonObject { ["type"] = "object", ["properties"] = transform, ["additionalProperties"] = false },
                ["components"] = new JsonObject { ["type"] = "array", ["items"] = Ref("component") },
                ["children"] = new JsonObject { ["type"] = "array", ["items"] = Ref("sceneObject") },
            },
            ["additionalProperties"] = false,
        };
    }

    private static JsonObject ComponentSchema(List<Type> types, StoredSchemaValues values)
    {
        var known = new JsonArray();
        foreach (var type in types)
        {
            var name = StoredTypeNames.NameOf(type);
            var properties = new JsonObject
            {
                [StoredJson.TypeKey] = new JsonObject { ["const"] = name },
                [StoredJson.IdKey] = new JsonObject { ["type"] = "integer" },
            };
            if (typeof(Behaviour).IsAssignableFrom(type))
                properties["enabled"] = new JsonObject { ["type"] = "boolean" };
            values.AddFields(type, properties);
            known.Add((JsonNode)new JsonObject
            {
                ["if"] = new JsonObject { ["properties"] = new JsonObject { [StoredJson.TypeKey] = new JsonObject { ["const"] = name } } },
                ["then"] = new JsonObject { ["properties"] = properties, ["additionalProperties"] = false },
            });
        }
        return new JsonObject
        {
            ["type"] = "object",
            ["properties"] = new JsonObject { [StoredJson.TypeKey] = new JsonObject { ["type"] = "string" } },
            ["required"] = new JsonArray(StoredJson.TypeKey),
            ["allOf"] = known,
        };
    }

    private static JsonObject Ref(string name) => new() { ["$ref"] = "#/$defs/" + name };

    private static void Merge(JsonObject root, JsonObject part)
    {
        foreach (var (key, value) in part.ToList())
        {
            part.Remove(key);
            root[key] = value;
        }
    }

    private static string Write(JsonObject root, StoredSchemaValues values)
    {
        root["$defs"] = values.Definitions();
        return Encoding.UTF8.GetString(StoredJson.Write(json => root.WriteTo(json)));
    }
}
