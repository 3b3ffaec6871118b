/*
 * Turns stored types into JSON Schema nodes and gathers the definitions those nodes point to. The
 * schema builder creates one instance per schema and calls AddFields for each asset, component or
 * transform, which asks Of for a node per field. Plain values are described in place, while
 * records and references become a "$ref" to an entry in the shared definitions table, filled at
 * first use. Definitions is therefore read last, once all fields have been added.
 */
using System.Text.Json.Nodes;

namespace Stage.Data;

/// <summary>The schemas of stored values by their <see cref="StoredKind"/>, with a named definition per record type so that nested and recursive records are described once.</summary>
internal sealed class StoredSchemaValues(bool allowsLocalReferences)
{
    /// <summary>
    /// Sorted by ordinal name, so the output order does not depend on which type was met first. Its
    /// keys also tell UniqueName which names are taken.
    /// </summary>
    private readonly SortedDictionary<string, JsonNode> definitions = new(StringComparer.Ordinal);
    /// <summary>
    /// Keyed by type rather than by name, so two types with the same readable name keep separate
    /// definitions.
    /// </summary>
    private readonly Dictionary<Type, string> recordNames = [];

    /// <summary>
    /// Replaces an existing entry of that name, which RecordReference relies on to fill in its
    /// placeholder.
    /// </summary>
    public void Define(string name, JsonNode schema) => definitions[name] = schema;

    /// <summary>
    /// Hands the nodes themselves over to the result. A JsonNode can have only one parent, so a
    /// second call on the same instance would throw.
    /// </summary>
    public JsonObject Definitions()
    {
        var result = new JsonObject();
        foreach (var (name, schema) in definitions)
            result[name] = schema;
        return result;
    }

    /// <summary>Adds a property for each stored field of <paramref name="type"/>, and one for each of its former names.</summary>
    public void AddFields(Type type, JsonObject properties)
    {
        foreach (var field in StoredLayout.FieldsOf(type))
        {
            properties[field.name] = Of(field.type);
            // Of is called again for each former name, because the node made for the current name
            // already has a parent.
            foreach (var former in field.formerNames)
                properties[former] = Of(field.type);
        }
    }

    public JsonNode Of(Type type) => StoredLayout.KindOf(type) switch
    {
        StoredKind.Boolean => new JsonObject { ["type"] = "boolean" },
        StoredKind.Integer => new JsonObject { ["type"] = "integer" },
        StoredKind.Float => Float(),
        StoredKind.Char => new JsonObject { ["type"] = "string", ["minLength"] = 1, ["maxLength"] = 1 },
        StoredKind.String => new JsonObject { ["type"] = new JsonArray("string", "null") },
        StoredKind.Enum => new JsonObject { ["enum"] = new JsonArray([.. Enum.GetNames(type).Select(n => JsonValue.Create(n))]) },
        StoredKind.Reference => Reference(),
        StoredKind.List or StoredKind.Array => new JsonObject { ["type"] = new JsonArray("array", "null"), ["items"] = Entry(StoredLayout.ElementOf(type)) },
        StoredKind.Record => Record(type),
        _ => new JsonObject(),
    };

    /// <summary>A list entry: as a value of its type, except that only references may be null (see <see cref="StoredLayout.NullEntryRefused"/>).</summary>
    private JsonNode Entry(Type type) => StoredLayout.KindOf(type) == StoredKind.Record ? RecordReference(type) : Of(type);

    private static JsonObject Float() => new()
    {
        ["anyOf"] = new JsonArray(new JsonObject { ["type"] = "number" }, new JsonObject { ["enum"] = new JsonArray("NaN", "Infinity", "-Infinity") }),
    };

    private JsonObject Reference()
    {
        const string name = "reference";
        if (!definitions.ContainsKey(name))
        {
            var forms = new JsonArray(
                new JsonObject { ["type"] = "null" },
                Single(StoredJson.GuidKey, new JsonObject { ["type"] = "string", ["pattern"] = "^[0-9a-f]{32}$" }));
            // Only scene schemas allow local ids; in an asset schema a reference is null or a
            // guid.
            if (allowsLocalReferences)
                forms.Add((JsonNode)Single(StoredJson.LocalReferenceKey, new JsonObject { ["type"] = "integer" }));
            Define(name, new JsonObject { ["anyOf"] = forms });
        }
        return Ref(name);
    }

    private static JsonObject Single(string key, JsonObject value) => new()
    {
        ["type"] = "object",
        ["properties"] = new JsonObject { [key] = value },
        ["required"] = new JsonArray(key),
        ["additionalProperties"] = false,
    };

    /// <summary>
    /// A class field may hold null, so its reference is wrapped in a choice with null; a struct
    /// field cannot.
    /// </summary>
    private JsonNode Record(Type type)
    {
        var reference = RecordReference(type);
        return type.IsValueType ? reference : new JsonObject { ["anyOf"] = new JsonArray(reference, new JsonObject { ["type"] = "null" }) };
    }

    private JsonObject RecordReference(Type type)
    {
        if (!recordNames.TryGetValue(type, out var name))
        {
            name = UniqueName(type);
            recordNames[type] = name;
            // The name and an empty placeholder are registered before the fields are visited. A
            // class Node with a List of Node meets itself in RecordSchema, finds its name in
            // recordNames and gets "#/$defs/Node" instead of recursing without end. The
            // placeholder also keeps a nested type of the same readable name from taking the name.
            Define(name, new JsonObject());
            Define(name, type == typeof(Color) ? ColorSchema() : RecordSchema(type));
        }
        return Ref(name);
    }

    /// <summary>
    /// No key is required, so an object that lacks some fields still passes.
    /// </summary>
    private JsonObject RecordSchema(Type type)
    {
        var properties = new JsonObject();
        AddFields(type, properties);
        return new JsonObject { ["type"] = "object", ["properties"] = properties, ["additionalProperties"] = false };
    }

    private static JsonObject ColorSchema()
    {
        var properties = new JsonObject();
        foreach (var channel in new[] { "r", "g", "b", "a" })
            properties[channel] = new JsonObject { ["type"] = "number", ["minimum"] = 0, ["maximum"] = 1 };
        return new JsonObject
        {
            ["anyOf"] = new JsonArray(
                new JsonObject { ["type"] = "object", ["properties"] = properties, ["additionalProperties"] = false },
                new JsonObject { ["type"] = "string", ["pattern"] = "^#([0-9A-Fa-f]{6}|[0-9A-Fa-f]{8})$" }),
        };
    }

    /// <summary>
    /// The first type called Node keeps that name, the next becomes Node2, then Node3.
    /// </summary>
    private string UniqueName(Type type)
    {
        var name = FriendlyName(type);
        var candidate = name;
        for (var counter = 2; definitions.ContainsKey(candidate); counter++)
            candidate = $"{name}{counter}";
        return candidate;
    }

    /// <summary>A readable definition name: <c>ValuesTableOfColor.ValueWrapper</c> for a nested type of a generic one.</summary>
    private static string FriendlyName(Type type) => FriendlyName(type, type.IsGenericType ? type.GetGenericArguments() : []);

    // A nested type of a generic type carries the outer type's arguments first.
    private static string FriendlyName(Type type, Type[] arguments)
    {
        var name = type.Name.Split('`')[0];
        var outer = type.DeclaringType;
        // DeclaringType gives the open generic type, so the outer type's arguments have to be
        // passed down. For ValuesTable<Color>.ValueWrapper, arguments is [Color] and outerCount is
        // 1, so the inner name gets no "Of" part; the call for the outer type has outerCount 0 and
        // yields ValuesTableOfColor.
        var outerCount = outer?.GetGenericArguments().Length ?? 0;
        if (arguments.Length > outerCount)
            name += "Of" + string.Join("And", arguments[outerCount..].Select(FriendlyName));
        return outer is null ? name : FriendlyName(outer, arguments[..outerCount]) + "." + name;
    }

    private static JsonObject Ref(string name) => new() { ["$ref"] = "#/$defs/" + name };
}
