using System.Text;
using System.Text.Json;

namespace Stage.Data;

public sealed partial class AssetFolder
{
    private List<Asset>? session;

    /// <summary>Loads the asset stored at <paramref name="path"/>, relative to the root, with the assets it refers to.</summary>
    /// <remarks>An asset already loaded, and not destroyed, is returned as it is.</remarks>
    /// <exception cref="ArgumentException">The path is malformed or leaves the root.</exception>
    /// <exception cref="FileNotFoundException">No file is at the path.</exception>
    /// <exception cref="StoredDataException">The file, or a file it refers to, is malformed, or holds no <typeparamref name="T"/>.</exception>
    public T Load<T>(string path) where T : Asset
    {
        var normalized = SafePath.Normalize(path);
        if (!FileExists(normalized))
            throw new FileNotFoundException($"The asset folder has no file '{normalized}'.", normalized);
        var asset = InSession(normalized, () => LoadFile(normalized, null))!;
        return asset as T ?? throw new StoredDataException(normalized, "$", $"The file holds a {asset.GetType().FullName}, not a {typeof(T).FullName}.");
    }

    /// <summary>Loads the asset with <paramref name="guid"/>, or answers null when no file of the folder has it.</summary>
    /// <exception cref="StoredDataException">The asset's file, or a file it refers to, is malformed.</exception>
    public Asset? LoadByGuid(string guid)
    {
        ArgumentNullException.ThrowIfNull(guid);
        if (loaded.TryGetValue(guid, out var cached) && EngineObject.IsAlive(cached))
            return cached;
        var path = index.PathOf(guid);
        return path is null || !FileExists(path) ? null : InSession(path, () => LoadFile(path, guid));
    }

    /// <summary>The asset a stored reference names; a guid that no file has gives null and a warning for the referring file.</summary>
    /// <remarks>A strict read looks for files added since the folder was opened, then fails instead of warning.</remarks>
    internal Asset? ResolveReference(string guid, JsonPath path, ReadContext referrer)
    {
        if (!AssetFileKinds.IsGuid(guid))
            throw referrer.Fail(path, $"'{guid}' is not a guid of 32 lower-case hexadecimal digits.");
        var asset = LoadReferenced(guid, path, referrer);
        if (asset is null && referrer.strict)
        {
            ScanNewFiles();
            asset = LoadReferenced(guid, path, referrer) ?? throw referrer.Fail(path, $"No asset with the guid {guid} is in the asset folder{FormerFile(guid)}.");
        }
        if (asset is null)
            referrer.Warn(path, $"no asset with the guid {guid} is in the asset folder{FormerFile(guid)}; the reference is left empty.");
        return asset;
    }

    /// <summary>Where the index last saw the file of a guid that no file now has, so that a message can name the file that went missing.</summary>
    private string FormerFile(string guid) => index.PathOf(guid) is { } gone ? $" (it was the file '{gone}', which is gone)" : string.Empty;

    private Asset? LoadReferenced(string guid, JsonPath path, ReadContext referrer)
    {
        try
        {
            return LoadByGuid(guid);
        }
        catch (StoredDataException broken)
        {
            throw new StoredDataException(referrer.file, path.ToString(), $"The referenced asset cannot be loaded: {broken.Message}", broken);
        }
    }

    /// <summary>Runs one load; if it fails, every asset it loaded is dropped from the cache and destroyed, so that no half-restored asset stays reachable.</summary>
    /// <remarks>An exception of program code met during the load, other than a missing file, is reported as a fault of <paramref name="file"/>.</remarks>
    private Asset? InSession(string file, Func<Asset?> load)
    {
        if (session is not null)
            return load();
        var current = new List<Asset>();
        session = current;
        try
        {
            var asset = load();
            session = null;
            return asset;
        }
        catch (Exception failure)
        {
            foreach (var partial in current)
            {
                loaded.Remove(partial.guid);
                EngineObject.Destroy(partial);
            }
            session = null;
            if (failure is StoredDataException or FileNotFoundException)
                throw;
            throw new StoredDataException(file, "$", $"Loading the asset failed: {failure.GetType().Name}: {failure.Message}", failure);
        }
    }

    /// <summary>Loads the asset file at <paramref name="path"/>; when it was looked up by <paramref name="expectedGuid"/> but carries another, the index is stale and is rebuilt.</summary>
    private Asset? LoadFile(string path, string? expectedGuid)
    {
        if (index.GuidAt(path) is { } known && loaded.TryGetValue(known, out var cached) && EngineObject.IsAlive(cached))
            return cached;
        var kind = AssetFileKinds.Of(path);
        if (kind == AssetFileKind.None)
            throw new StoredDataException(path, "$", "The file's extension is not one of an asset (.json, .png, .ttf, .otf, .txt).");
        RequireRegular(path);
        var documentPath = kind == AssetFileKind.Json ? path : EnsureMeta(path, kind);
        using var document = StoredJson.Parse(ReadFile(documentPath), documentPath);
        var context = NewContext(documentPath);
        var root = document.RootElement;
        var guid = AssetJson.ReadGuid(root, context);
        if (expectedGuid is not null && guid != expectedGuid)
            return LoadMoved(expectedGuid, path, guid);
        var type = AssetJson.ReadType(root, kind, context);
        if (index.PathOf(guid) is { } other && other != path)
            throw context.Fail(JsonPath.root.Property(StoredJson.GuidKey), $"The guid {guid} is already used by '{other}'.");
        if (loaded.TryGetValue(guid, out var same) && EngineObject.IsAlive(same))
            return same;
        return ReadInto(Begin(type, guid, path, context), root, path, kind, context);
    }

    // The file's guid was changed on disk since the folder was indexed; the guid asked for may now be in another file, or in none.
    private Asset? LoadMoved(string expectedGuid, string stalePath, string foundGuid)
    {
        Reindex();
        var moved = index.PathOf(expectedGuid);
        if (moved is null)
            return null;
        if (moved == stalePath)
            throw new StoredDataException(stalePath, "$.guid", $"The file carries the guid {foundGuid}, not {expectedGuid} as indexed.");
        return LoadFile(moved, expectedGuid);
    }

    /// <summary>Creates the asset and caches it before its fields are read, so that references back to it resolve.</summary>
    private Asset Begin(Type type, string guid, string path, ReadContext context)
    {
        var asset = context.Construct(() => (Asset)Activator.CreateInstance(StoredTypes.Kept(type), nonPublic: true)!, JsonPath.root);
        asset.guid = guid;
        asset.name = Path.GetFileNameWithoutExtension(path);
        loaded[guid] = asset;
        if (index.GuidAt(path) is { } previous && previous != guid)
            index.Remove(previous);
        index.Add(guid, path);
        session!.Add(asset);
        return asset;
    }

    /// <summary>Reads the stored fields and the file's content into the new <paramref name="asset"/>, for a first load and a reload alike.</summary>
    private Asset ReadInto(Asset asset, JsonElement root, string path, AssetFileKind kind, ReadContext context)
    {
        AssetJson.ReadFields(root, asset, context);
        if (kind != AssetFileKind.Json)
            FillData(asset, path);
        context.Finish();
        return asset;
    }

    private void FillData(Asset asset, string path)
    {
        var bytes = ReadFile(path);
        try
        {
            asset.ReadContent(bytes);
        }
        catch (InvalidDataException broken)
        {
            throw new StoredDataException(path, "$", broken.Message, broken);
        }
        catch (DecoderFallbackException broken)
        {
            throw new StoredDataException(path, "$", "The text file is not valid UTF-8.", broken);
        }
    }

    private ReadContext NewContext(string file) => NewContext(file, options.strict);

    /// <summary>A read of <paramref name="file"/> that sends its warnings where the folder's options say.</summary>
    internal ReadContext NewContext(string file, bool strict, bool allowsLocalReferences = false) =>
        new(file, ResolveReference) { strict = strict, warningSink = options.warnings, allowsLocalReferences = allowsLocalReferences };
}
