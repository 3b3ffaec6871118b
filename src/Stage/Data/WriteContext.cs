/*
 * Spells references for StoredValueWriter and makes its exceptions. WriteReference writes null, an
 * asset's guid or a scene object's local id, depending on the target, and the two lookups fail
 * when the file cannot name it. The guid test and the id map come from the caller.
 */
using System.Text.Json;

namespace Stage.Data;

/// <summary>How writing one file spells references: assets by guid, when the asset folder stores them, and
/// scene objects and components of the file's own scene by local id.</summary>
internal sealed class WriteContext(string file, Func<string, bool> isStoredGuid, IReadOnlyDictionary<EngineObject, int>? localIds)
{
    public string file { get; } = file;

    public StoredDataException Fail(JsonPath path, string detail) => new(file, path.ToString(), detail);

    public void WriteReference(Utf8JsonWriter json, EngineObject? target, JsonPath path)
    {
        // A target that is not alive is written like an absent one; the lines below use the target
        // without a null test and rely on this check.
        if (!EngineObject.IsAlive(target))
        {
            json.WriteNullValue();
            return;
        }
        json.WriteStartObject();
        if (target is Asset asset)
            json.WriteString(StoredJson.GuidKey, StoredGuid(asset, path));
        else
            json.WriteNumber(StoredJson.LocalReferenceKey, LocalId(target, path));
        json.WriteEndObject();
    }

    private string StoredGuid(Asset asset, JsonPath path) =>
        isStoredGuid(asset.guid)
            ? asset.guid
            : throw Fail(path, $"The asset '{asset.name}' ({asset.GetType().FullName}) is not stored in the asset folder; save it first.");

    private int LocalId(EngineObject target, JsonPath path)
    {
        // No map at all means an asset is being written, which has no scene to refer into; a map
        // without the target means the target lies outside the saved scene.
        if (localIds is null)
            throw Fail(path, $"An asset cannot refer to the scene object or component '{target.name}'.");
        return localIds.TryGetValue(target, out var id)
            ? id
            : throw Fail(path, $"'{target.name}' ({target.GetType().FullName}) is not part of the scene being saved.");
    }
}
