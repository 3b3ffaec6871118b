using System.Text.Json;

namespace Stage.Data;

/// <summary>The JSON form of one asset, shared by JSON asset files and the side files of binary assets:
/// an optional <c>"$schema"</c>, <c>"$type"</c>, <c>"guid"</c>, then the stored fields in declaration order.</summary>
internal static class AssetJson
{
    public static byte[] Write(Asset asset, WriteContext context) => StoredJson.Write(json =>
    {
        json.WriteStartObject();
        if (asset.schema is { } schema)
            json.WriteString(StoredJson.SchemaKey, schema);
        json.WriteString(StoredJson.TypeKey, StoredTypeNames.NameOf(asset.GetType()));
        json.WriteString(StoredJson.GuidKey, asset.guid);
        new StoredValueWriter(json, context).WriteFields(asset, JsonPath.root);
        json.WriteEndObject();
    });

    /// <summary>The guid of an asset document, checked for its form.</summary>
    public static string ReadGuid(JsonElement root, ReadContext context)
    {
        var reader = new StoredValueReader(context);
        reader.ExpectObject(root, JsonPath.root);
        var path = JsonPath.root.Property(StoredJson.GuidKey);
        if (!root.TryGetProperty(StoredJson.GuidKey, out var value))
            throw context.Fail(JsonPath.root, "The asset has no \"guid\".");
        var guid = reader.ReadString(value, path);
        return AssetFileKinds.IsGuid(guid) ? guid : throw context.Fail(path, $"'{guid}' is not a guid of 32 lower-case hexadecimal digits.");
    }

    /// <summary>The asset type a document names, which must be stored in files of <paramref name="kind"/>.</summary>
    [return: System.Diagnostics.CodeAnalysis.DynamicallyAccessedMembers(StoredTypes.Members)]
    public static Type ReadType(JsonElement root, AssetFileKind kind, ReadContext context)
    {
        var path = JsonPath.root.Property(StoredJson.TypeKey);
        if (!root.TryGetProperty(StoredJson.TypeKey, out var value))
            throw context.Fail(JsonPath.root, "The asset has no \"$type\".");
        var name = new StoredValueReader(context).ReadString(value, path);
        var type = StoredTypeNames.Find(name, typeof(Asset), out var problem) ?? throw context.Fail(path, problem);
        if (AssetFileKinds.For(type) != kind)
            throw context.Fail(path, $"A {name} cannot be stored in a {kind} file.");
        if (type.GetConstructor(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic, Type.EmptyTypes) is null)
            throw context.Fail(path, $"{name} has no parameterless constructor, so it cannot be loaded.");
        return type;
    }

    /// <summary>Restores the stored fields of <paramref name="asset"/> from its document.</summary>
    public static void ReadFields(JsonElement root, Asset asset, ReadContext context)
    {
        var reader = new StoredValueReader(context);
        if (root.TryGetProperty(StoredJson.SchemaKey, out var schema))
            asset.schema = reader.ReadString(schema, JsonPath.root.Property(StoredJson.SchemaKey));
        reader.ReadFields(root, asset, JsonPath.root, StoredJson.SchemaKey, StoredJson.TypeKey, StoredJson.GuidKey);
    }
}
