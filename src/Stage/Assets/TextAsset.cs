namespace Stage;

/// <summary>A text file kept as an asset.</summary>
public sealed class TextAsset : Asset
{
    /// <summary>The whole text.</summary>
    public string text { get; internal set; } = string.Empty;

    /// <summary>Creates a text asset holding <paramref name="text"/>.</summary>
    public static TextAsset Create(string text, string name = "Text") => new() { text = text, name = name };

    private protected override void ReloadContent(Asset source, ICollection<string> changes)
    {
        var fresh = (TextAsset)source;
        if (string.Equals(fresh.text, text, StringComparison.Ordinal))
            return;
        text = fresh.text;
        changes.Add(nameof(text));
    }
}
