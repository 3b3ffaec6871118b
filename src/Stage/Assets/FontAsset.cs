namespace Stage;

/// <summary>A font prepared for glyph text widgets, drawn as signed distance fields so that any size is sharp.</summary>
public sealed class FontAsset : Asset
{
    /// <summary>The source font file's bytes; empty draws with the window's default font.</summary>
    public byte[] data { get; internal set; } = [];

    /// <summary>The pixel size the distance-field atlas is made at.</summary>
    public int samplingSize = 48;

    /// <summary>Loads a font asset from a TTF or OTF file.</summary>
    public static FontAsset FromFile(string path) =>
        new() { data = File.ReadAllBytes(path), name = System.IO.Path.GetFileNameWithoutExtension(path) };

    /// <summary>Creates a font asset from the bytes of a TTF or OTF file.</summary>
    /// <exception cref="ArgumentNullException"><paramref name="data"/> is null.</exception>
    public static FontAsset FromBytes(byte[] data, string name)
    {
        ArgumentNullException.ThrowIfNull(data);
        return new() { data = data.ToArray(), name = name };
    }

    internal override void ReadContent(byte[] bytes) => data = bytes;

    private protected override void ReloadContent(Asset source, ICollection<string> changes)
    {
        var fresh = (FontAsset)source;
        if (fresh.data.AsSpan().SequenceEqual(data))
            return;
        data = fresh.data;
        changes.Add(nameof(data));
    }
}
