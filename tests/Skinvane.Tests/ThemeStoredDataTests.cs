/*
 * Checks that a theme saved to an asset folder on disk loads back unchanged, that a cell stored
 * under an earlier field name still loads, and that null list entries are refused with their path.
 * The tests write into a temporary folder that is created with the test object and deleted by
 * Dispose. For the round trip, MakeTheme and Fill build a theme with values of seven kinds, and
 * AssertSameTable compares the tables cell by cell, using a rule per kind for when two values are
 * the same.
 */
using Stage;
using Stage.Data;

namespace Skinvane.Tests;

public sealed class ThemeStoredDataTests : IDisposable
{
    /// <summary>
    /// xUnit constructs the class anew for each test case, so this initializer gives each case its
    /// own folder and the fixed file names cannot collide.
    /// </summary>
    private readonly string directory = Directory.CreateTempSubdirectory("skinvane-theme-").FullName;

    /// <summary>
    /// The folder holds files by now, and a non-recursive delete throws on a folder that is not
    /// empty.
    /// </summary>
    public void Dispose() => Directory.Delete(directory, recursive: true);

    [Fact]
    public void A_theme_with_three_variations_and_values_in_every_kind_loads_back_with_every_option_cell_address_and_guid()
    {
        var assets = AssetFolder.Open(directory);
        var saved = MakeTheme(assets);
        assets.Save(saved, "Themes/Looks.json");

        // A second AssetFolder over the same path does the loading, so the result cannot be the
        // very object that the first one was given to save.
        var loaded = AssetFolder.Open(directory).Load<InspectableTheme>("Themes/Looks.json");

        Assert.Equal(saved.guid, loaded.guid);
        Assert.Equal(saved.Variations, loaded.Variations);
        Assert.Equal(saved.ActiveVariationId, loaded.ActiveVariationId);
        AssertSameTable(saved.ColorCells, loaded.ColorCells, (a, b) => a.Equals(b));
        AssertSameTable(saved.MultiplierCells, loaded.MultiplierCells, (a, b) => a.Value == b.Value);
        AssertSameTable(saved.SpriteCells, loaded.SpriteCells, SameAsset);
        AssertSameTable(saved.TextureCells, loaded.TextureCells, SameAsset);
        AssertSameTable(saved.FontCells, loaded.FontCells, SameAsset);
        AssertSameTable(saved.FontGlyphCells, loaded.FontGlyphCells, SameAsset);
        AssertSameTable(saved.FontSizeCells, loaded.FontSizeCells, (a, b) => a.Value == b.Value);
    }

    [Fact]
    public void A_cell_stored_under_its_earlier_field_name_Value_loads_into_its_data()
    {
        // The outer "Value" key is the cell's data under its earlier name; the inner one belongs
        // to the font size itself. {"Value": {"Value": 17.5}} must therefore arrive as a
        // FontSizeValue of 17.5.
        File.WriteAllText(Path.Join(directory, "Old.json"), """
            {"$type": "Skinvane.Theme", "guid": "0123456789abcdef0123456789abcdef",
             "variations": [{"id": {"id": 1}, "name": "Light"}],
             "activeVariationId": {"id": 1}, "initialVariationId": {"id": 1},
             "FontSizesTable": {"options": [{"id": {"id": 1}, "name": "Body"}],
               "values": [{"variationId": {"id": 1}, "optionId": {"id": 1}, "Value": {"Value": 17.5}, "address": "", "guid": ""}]}}
            """);
        using var log = CapturingLogSink.Install();

        var theme = AssetFolder.Open(directory).Load<Theme>("Old.json");

        Assert.Equal(17.5f, theme.FontSizes.Get(new VariationId(1), new OptionId(1)).Value);
        // The earlier name is accepted quietly: loading it logs nothing.
        Assert.Empty(log.entries);
    }

    [Theory]
    [InlineData("\"variations\": [null]", "$.variations[0]")]
    [InlineData("\"variations\": [{\"id\": {\"id\": 1}, \"name\": \"Light\"}], \"ColorsTable\": {\"options\": [null]}", "$.ColorsTable.options[0]")]
    [InlineData("\"variations\": [{\"id\": {\"id\": 1}, \"name\": \"Light\"}], \"SpritesTable\": {\"values\": [null]}", "$.SpritesTable.values[0]")]
    public void A_null_entry_in_a_stored_list_of_a_theme_is_refused_at_load_with_its_path(string lists, string path)
    {
        // The fragment is spliced in before the closing brace, so a case supplies bare JSON
        // members without braces of their own.
        File.WriteAllText(Path.Join(directory, "Broken.json"), "{\"$type\": \"Skinvane.Theme\", \"guid\": \"0123456789abcdef0123456789abcdef\", " + lists + "}");

        var error = Assert.Throws<StoredDataException>(() => AssetFolder.Open(directory).Load<Theme>("Broken.json"));

        // The path names the list and the zero-based index of the null entry, and the file is
        // named as it was passed to Load.
        Assert.Equal(("Broken.json", path), (error.file, error.jsonPath));
        Assert.Contains("cannot be null", error.detail);
    }

    private static InspectableTheme MakeTheme(AssetFolder assets)
    {
        var theme = new InspectableTheme();
        // The array index of a variation is the number that Fill passes to its value function: 0
        // for Light, 1 for Dark, 2 for Contrast.
        var variations = new[] { theme.AddVariation("Light").Id, theme.AddVariation("Dark").Id, theme.AddVariation("Contrast").Id };
        var texture = new Texture2D(2, 1, [Color.white, Color.black]);
        // The texture is saved before the sprite cut from it, and all assets before the theme, so
        // what a file refers to is already in the folder.
        assets.Save(texture, "Images/pixels.png");
        var sprite = Sprite.Create(texture, new Rect(0, 0, 1, 1));
        assets.Save(sprite, "Images/pixel.json");
        var font = Font.FromBytes([1, 2, 3], "Body");
        assets.Save(font, "Fonts/Body.ttf");
        var glyphs = FontAsset.FromBytes([4, 5, 6], "Glyphs");
        assets.Save(glyphs, "Fonts/Glyphs.otf");

        // Red becomes 0, 0.1 and 0.2 across the variations, so colours swapped between cells would
        // be noticed.
        Fill(theme.Colors, variations, i => new Color(0.1f * i, 0.2f, 0.3f, 1f));
        Fill(theme.ColorMultipliers, variations, i => new ColorMultiplierValue(1f + i));
        // Dark gets a null sprite, which takes an empty asset cell through the round trip too.
        Fill(theme.Sprites, variations, i => i == 1 ? null! : sprite);
        Fill(theme.Textures, variations, _ => texture);
        Fill(theme.Fonts, variations, _ => font);
        Fill(theme.FontsGlyph, variations, _ => glyphs);
        Fill(theme.FontSizes, variations, i => new FontSizeValue(12.5f + i));
        // Gives one cell an address and a guid, so those two comparisons have something other than
        // defaults to check.
        theme.SpriteCells.Values[0].SetAddress(new AddressableAsset("ui/panel", "fedcba9876543210fedcba9876543210"), resetValue: false);
        return theme;
    }

    /// <summary>
    /// "Second" is added but not set, so the stored table also has an option that was given no
    /// values here.
    /// </summary>
    private static void Fill<TValue>(Theme.ValuesWrapper<TValue> values, VariationId[] variations, Func<int, TValue> valueOf)
    {
        var option = values.AddOption("Main");
        values.AddOption("Second");
        for (var i = 0; i < variations.Length; i++)
            values.Set(variations[i], option.Id, valueOf(i));
    }

    /// <summary>
    /// Cells are paired by position, so the stored order counts as well as the content. The counts
    /// are compared first, which keeps the index within both lists.
    /// </summary>
    private static void AssertSameTable<TValue>(ValuesTable<TValue> expected, ValuesTable<TValue> actual, Func<TValue, TValue, bool> sameValue)
    {
        Assert.Equal(expected.Options, actual.Options);
        Assert.Equal(expected.Values.Count, actual.Values.Count);
        for (var i = 0; i < expected.Values.Count; i++)
        {
            var (want, got) = (expected.Values[i], actual.Values[i]);
            Assert.Equal(want.Key, got.Key);
            Assert.True(sameValue(want.Value, got.Value), $"cell {i} holds {got.Value}, not {want.Value}");
            Assert.Equal(want.Address, got.Address);
            Assert.Equal(want.GUID, got.GUID);
        }
    }

    /// <summary>
    /// Loaded assets are compared by guid, not by reference. Two nulls match, as the null sprite
    /// needs, while null against an asset with a guid does not.
    /// </summary>
    private static bool SameAsset<TAsset>(TAsset? a, TAsset? b) where TAsset : Asset => a?.guid == b?.guid;

    /// <summary>A plain theme that shows its tables to the test; it stores exactly what a theme stores.</summary>
    public sealed class InspectableTheme : Theme
    {
        /// <summary>
        /// The theme's table is not public, but a derived class can read it, which spares the test
        /// reflection.
        /// </summary>
        public ValuesTable<Color> ColorCells => ColorsTable;

        public ValuesTable<ColorMultiplierValue> MultiplierCells => ColorMultipliersTable;

        public ValuesTable<Sprite> SpriteCells => SpritesTable;

        public ValuesTable<Texture> TextureCells => TexturesTable;

        public ValuesTable<Font> FontCells => FontsTable;

        public ValuesTable<FontAsset> FontGlyphCells => FontsGlyphTable;

        public ValuesTable<FontSizeValue> FontSizeCells => FontSizesTable;
    }
}
