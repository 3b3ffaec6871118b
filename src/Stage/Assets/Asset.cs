namespace Stage;

/// <summary>A platform object stored as a file of an asset folder, known by a stable <see cref="guid"/>.</summary>
public abstract partial class Asset : EngineObject
{
    /// <summary>Creates an asset with a fresh guid.</summary>
    protected Asset()
    {
        guid = Guid.NewGuid().ToString("N");
    }

    /// <summary>The asset's identity in stored data, 32 lower-case hex digits; it survives saving and loading.</summary>
    public string guid { get; internal set; }

    /// <summary>The <c>"$schema"</c> key of the asset's file, which tells an editor the file's JSON Schema; saving writes it back first.</summary>
    /// <remarks>Null when the file has none. It is not a stored field: it changes nothing the asset does.</remarks>
    public string? schema { get; set; }

    /// <summary>Raised once when the asset is destroyed, so that holders of its resources can release them.</summary>
    public event Action<Asset>? destroyed;

    private protected override void OnDestroyed()
    {
        var handlers = destroyed;
        destroyed = null;
        handlers?.Invoke(this);
    }
}
