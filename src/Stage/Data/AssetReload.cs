namespace Stage.Data;

/// <summary>What one <see cref="AssetFolder.Reload"/> did: the live asset, its file and the stored fields (or file content) that took new values.</summary>
public sealed class AssetReload
{
    internal AssetReload(Asset asset, string path, IReadOnlyList<string> changes)
    {
        this.asset = asset;
        this.path = path;
        this.changes = changes;
    }

    /// <summary>The live asset, the same instance as before the reload.</summary>
    public Asset asset { get; }

    /// <summary>The asset's file, relative to the folder's root.</summary>
    public string path { get; }

    /// <summary>The names of the stored fields that changed, in file order, then "pixels", "data" or "text" when the file's content changed.</summary>
    public IReadOnlyList<string> changes { get; }

    /// <summary>Whether the reload changed anything; an unchanged file leaves the asset, and its listeners, alone.</summary>
    public bool changed => changes.Count > 0;
}
