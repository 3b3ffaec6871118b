namespace Stage;

/// <summary>A TrueType or OpenType font that plain text widgets draw with.</summary>
public sealed class Font : Asset
{
    /// <summary>The font file's bytes; empty for a font without data, which draws with the window's default font.</summary>
    public byte[] data { get; internal set; } = [];

    /// <summary>Loads a font from a TTF or OTF file.</summary>
    public static Font FromFile(string path) =>
        new() { data = File.ReadAllBytes(path), name = System.IO.Path.GetFileNameWithoutExtension(path) };

    /// <summary>Creates a font from the bytes of a TTF or OTF file.</summary>
    /// <exception cref="ArgumentNullException"><paramref name="data"/> is null.</exception>
    public static Font FromBytes(byte[] data, string name)
    {
        ArgumentNullException.ThrowIfNull(data);
        return new() { data = data.ToArray(), name = name };
    }

    internal override void ReadContent(byte[] bytes) => data = bytes;

    private protected override void ReloadContent(Asset source, ICollection<string> changes)
    {
        var fresh = (Font)source;
        if (fresh.data.AsSpan().SequenceEqual(data))
            return;
        data = fresh.data;
        changes.Add(nameof(data));
    }
}
