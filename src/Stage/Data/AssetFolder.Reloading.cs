namespace Stage.Data;

public sealed partial class AssetFolder
{
    /// <summary>The live asset loaded from the file at <paramref name="path"/>, or null when that file's asset is not loaded.</summary>
    /// <exception cref="ArgumentException">The path is malformed or leaves the root.</exception>
    public Asset? FindLoaded(string path)
    {
        var guid = index.GuidAt(SafePath.Normalize(path));
        return guid is not null && loaded.TryGetValue(guid, out var asset) && EngineObject.IsAlive(asset) ? asset : null;
    }

    /// <summary>Reads <paramref name="asset"/>'s file again and gives its new state to the same instance, keeping its guid and its listeners.</summary>
    /// <remarks>
    /// The file is read whole before anything changes, so a bad edit leaves the asset as it was. A reload is stricter than
    /// a first load: unknown keys and references to guids that no file has fail it, since they would silently drop part
    /// of an edit; files added since the folder was opened may be referred to. The file must keep the asset's guid and type. The asset's <see cref="Asset.OnReload"/> takes the new
    /// state; when anything changed, <see cref="Asset.reloaded"/> is raised.
    /// </remarks>
    /// <exception cref="ArgumentException">The asset was not loaded from this folder, or has been destroyed.</exception>
    /// <exception cref="FileNotFoundException">The asset's file, or its side file, is gone; the asset keeps its last state.</exception>
    /// <exception cref="StoredDataException">The file is malformed or no longer holds this asset.</exception>
    public AssetReload Reload(Asset asset)
    {
        ArgumentNullException.ThrowIfNull(asset);
        if (!EngineObject.IsAlive(asset) || !loaded.TryGetValue(asset.guid, out var live) || !ReferenceEquals(live, asset))
            throw new ArgumentException($"The asset '{asset.name}' was not loaded from this asset folder.", nameof(asset));
        var path = index.PathOf(asset.guid)!;
        var fresh = InSession(path, () => ReadCopy(path, asset))!;
        var changes = new List<string>();
        asset.OnReload(fresh, changes);
        asset.schema = fresh.schema;
        if (changes.Count > 0)
            asset.RaiseReloaded();
        return new AssetReload(asset, path, changes);
    }

    /// <summary>A new, unregistered object restored from the file of <paramref name="live"/>, checked to be the same asset.</summary>
    private Asset ReadCopy(string path, Asset live)
    {
        var kind = AssetFileKinds.Of(path);
        var documentPath = kind == AssetFileKind.Json ? path : path + AssetFileKinds.MetaExtension;
        RequireFile(path);
        RequireFile(documentPath);
        using var document = StoredJson.Parse(ReadFile(documentPath), documentPath);
        var context = NewContext(documentPath, strict: true);
        var root = document.RootElement;
        var guidPath = JsonPath.root.Property(StoredJson.GuidKey);
        var guid = AssetJson.ReadGuid(root, context);
        if (guid != live.guid)
            throw context.Fail(guidPath, $"The guid changed from {live.guid} to {guid}; a reloaded asset keeps its guid.");
        var type = AssetJson.ReadType(root, kind, context);
        if (type != live.GetType())
            throw context.Fail(JsonPath.root.Property(StoredJson.TypeKey), $"The file now holds a {type.FullName}, but the loaded asset is a {live.GetType().FullName}.");
        var fresh = context.Construct(() => (Asset)Activator.CreateInstance(type, nonPublic: true)!, JsonPath.root);
        fresh.guid = guid;
        fresh.name = live.name;
        return ReadInto(fresh, root, path, kind, context);
    }

    private void RequireFile(string path)
    {
        if (!FileExists(path))
            throw new FileNotFoundException($"The asset folder has no file '{path}' any more.", path);
    }
}
