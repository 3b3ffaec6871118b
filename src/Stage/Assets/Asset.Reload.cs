using Stage.Data;

namespace Stage;

public abstract partial class Asset
{
    /// <summary>Raised after a reload gave the asset new content from its file, so that holders of derived resources rebuild them.</summary>
    public event Action<Asset>? reloaded;

    /// <summary>Takes the state of <paramref name="source"/>, a copy of this asset freshly read from its file, adding the name of each changed stored field to <paramref name="changes"/>.</summary>
    /// <remarks>
    /// <see cref="AssetFolder.Reload"/> calls this only with a whole, valid copy of this asset's own type, which is dropped
    /// afterwards. The default takes every stored field whose value differs, then the file's content (pixels, font
    /// data, text). An override may adjust <paramref name="source"/> before calling the base, and announces afterwards
    /// when <paramref name="changes"/> is not empty.
    /// </remarks>
    protected internal virtual void OnReload(Asset source, ICollection<string> changes)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(changes);
        foreach (var field in StoredLayout.FieldsOf(GetType()))
        {
            var fresh = field.info.GetValue(source);
            if (StoredEquality.Equal(field.info.GetValue(this), fresh, field.type))
                continue;
            field.info.SetValue(this, fresh);
            changes.Add(field.name);
        }
        ReloadContent(source, changes);
    }

    internal void RaiseReloaded() => reloaded?.Invoke(this);
}
