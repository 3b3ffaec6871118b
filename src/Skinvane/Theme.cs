using Stage;

namespace Skinvane;

/// <summary>A theme asset: ordered variations (looks), the active and initial variation, and one values table per value kind.</summary>
/// <remarks>
/// The value kinds always come in one order: Colors, ColorMultipliers, Sprites, Textures, Fonts, FontsGlyph, FontSizes,
/// and a derived theme's own kinds last. Keep that order in the table fields below (they are the stored asset format),
/// in the facade properties and in <see cref="BuiltInKinds"/>, and keep every stored field in this file so that
/// declaration order stays the file order.
/// </remarks>
[System.Diagnostics.CodeAnalysis.DynamicallyAccessedMembers(System.Diagnostics.CodeAnalysis.DynamicallyAccessedMemberTypes.PublicMethods)]
public partial class Theme : Asset
{
    [SerializeField]
    private List<Variation> variations = [];

    [SerializeField]
    private VariationId activeVariationId = VariationId.None;

    [SerializeField]
    private VariationId initialVariationId = VariationId.None;

    /// <summary>The colours of every option and variation.</summary>
    [SerializeField]
    protected ValuesTable<Color> ColorsTable = new();

    /// <summary>The colour multipliers of every option and variation.</summary>
    [SerializeField]
    protected ValuesTable<ColorMultiplierValue> ColorMultipliersTable = new();

    /// <summary>The sprites of every option and variation.</summary>
    [SerializeField]
    protected ValuesTable<Sprite> SpritesTable = new();

    /// <summary>The textures of every option and variation.</summary>
    [SerializeField]
    protected ValuesTable<Texture> TexturesTable = new();

    /// <summary>The fonts of every option and variation.</summary>
    [SerializeField]
    protected ValuesTable<Font> FontsTable = new();

    /// <summary>The glyph-text font assets of every option and variation.</summary>
    [SerializeField]
    protected ValuesTable<FontAsset> FontsGlyphTable = new();

    /// <summary>The font sizes of every option and variation.</summary>
    [SerializeField]
    protected ValuesTable<FontSizeValue> FontSizesTable = new();

#pragma warning disable CS0414, IDE0051 // Stored for the editing tools' address lookups; nothing at run time reads it.
    [SerializeField]
    private bool addressableSupport = true;
#pragma warning restore CS0414, IDE0051

    private IEqualityComparer<Color> colorsComparer = Color32Comparer.Instance;
}
