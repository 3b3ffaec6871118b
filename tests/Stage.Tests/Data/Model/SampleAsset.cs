namespace Stage.Tests.Data.Model;

/// <summary>A program-defined asset with records, lists and references to other assets.</summary>
public sealed class SampleAsset : Asset
{
    public string? caption;
    public List<SampleEntry> entries = [];
    public Sprite? icon;
    public SampleAsset? next;

    [SerializeField]
    private List<int> Table = [];

    public List<int> table => Table;
}
