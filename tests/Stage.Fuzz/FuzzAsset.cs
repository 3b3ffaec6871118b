namespace Stage.Fuzz;

/// <summary>A program-defined asset with records and references to other assets, itself included.</summary>
public sealed class FuzzAsset : Asset
{
    public List<FuzzRecord> entries = [];
    public Sprite? icon;
    public Texture2D? texture;
    public FuzzAsset? next;
    public FontAsset? fontAsset;
}
