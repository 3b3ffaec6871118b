namespace Stage.Tests.Data.Model;

/// <summary>An asset shaped like a theme: variations, identifiers and protected generic tables of values and references.</summary>
public class SampleTheme : Asset
{
    [SerializeField]
    private List<SampleNamed> variations = [];

    [SerializeField]
    private SampleId activeVariationId = new() { id = -1 };

    [SerializeField]
    protected SampleTable<Color> ColorsTable = new();

    [SerializeField]
    protected SampleTable<Sprite> SpritesTable = new();

    public bool addressableSupport = true;

    public IReadOnlyList<SampleNamed> Variations => variations;

    public int ActiveVariation => activeVariationId.id;

    public SampleTable<Color> Colors => ColorsTable;

    public SampleTable<Sprite> Sprites => SpritesTable;
}
