/*
 * Exercises saving, loading and indexing of assets in a folder on disk. Tests either save objects
 * built in code through SavedSample or write JSON by hand through SampleJson, then load them and
 * compare fields, object identity and logged warnings. Reopen gives a second folder over the same
 * files, so that what it loads comes from disk and not from instances the first folder holds.
 * Tests that check warnings install the log sink after writing their files and before first using
 * temp.folder.
 */
using Stage.Data;
using Stage.Tests.Data.Model;

namespace Stage.Tests.Data;

public partial class AssetFolderTests
{
    /// <summary>
    /// Well formed, with 32 hexadecimal digits, but given to no file these tests write, so looking
    /// it up has to fail.
    /// </summary>
    private const string MissingGuid = "0123456789abcdef0123456789abcdef";

    /// <summary>The text of a hand-written sample asset file: its type, <paramref name="guid"/>, then <paramref name="fields"/> as raw JSON.</summary>
    private static string SampleJson(string guid, string fields = "") =>
        "{\"$type\": \"Stage.Tests.Data.Model.SampleAsset\", \"guid\": \"" + guid + "\"" + (fields.Length > 0 ? ", " + fields : "") + "}";

    /// <summary>
    /// Pads one digit to the 32 characters of a guid: 'd' becomes "d" and 31 zeros. The digit
    /// should be hexadecimal, and different digits give different guids.
    /// </summary>
    private static string Guid(char digit) => digit.ToString().PadRight(32, '0');

    /// <summary>
    /// Saves three files from the bottom up: the texture, the icon that uses it, then the sample
    /// that refers to both. The returned sample is the instance in memory, which tests compare with
    /// what a reopened folder loads.
    /// </summary>
    private static SampleAsset SavedSample(TemporaryAssetFolder temp)
    {
        var texture = new Texture2D(2, 1, [Color.red, Color.FromBytes(0, 128, 255, 64)]);
        temp.folder.Save(texture, "Images/strip.png");
        // The rectangle starts at x = 1 and is 1 wide, so the sprite covers only the right pixel
        // of the 2x1 texture.
        var icon = Sprite.Create(texture, new Rect(1, 0, 1, 1), new System.Numerics.Vector4(0, 1, 0, 1), "icon");
        temp.folder.Save(icon, "Images/icon.json");
        var sample = new SampleAsset
        {
            caption = "Caption \"quoted\" ünïcode",
            icon = icon,
            entries = [new SampleEntry { id = new SampleId { id = 3 }, data = 0.25f, texture = texture }],
        };
        // A reference to itself makes a cycle, which saving and loading must handle without
        // endless recursion.
        sample.next = sample;
        sample.table.AddRange([5, 8]);
        temp.folder.Save(sample, "Data/sample.json");
        return sample;
    }

    [Fact]
    public void Saved_asset_loads_in_a_fresh_folder_with_its_records_and_references()
    {
        using var temp = new TemporaryAssetFolder();
        var saved = SavedSample(temp);

        var loaded = temp.Reopen().Load<SampleAsset>("Data/sample.json");

        Assert.NotSame(saved, loaded);
        Assert.Equal((saved.guid, "sample", saved.caption), (loaded.guid, loaded.name, loaded.caption));
        // The cycle closes on the loaded instance itself, not on a second copy.
        Assert.Same(loaded, loaded.next);
        Assert.Equal([5, 8], loaded.table);
        var entry = Assert.Single(loaded.entries);
        Assert.Equal((3, 0.25f), (entry.id.id, entry.data));
        // The texture is reached by two routes, through the icon and directly from the entry, and
        // both must end at one shared instance.
        Assert.Same(loaded.icon!.texture, entry.texture);
        Assert.Equal(new Rect(1, 0, 1, 1), loaded.icon.rect);
        Assert.Equal(new System.Numerics.Vector4(0, 1, 0, 1), loaded.icon.border);
        Assert.Equal(saved.icon!.texture!.GetPixels(), entry.texture!.GetPixels());
    }

    [Fact]
    public void An_asset_already_loaded_is_handed_out_again_by_path_and_by_guid()
    {
        using var temp = new TemporaryAssetFolder();
        var guid = SavedSample(temp).guid;
        var folder = temp.Reopen();

        var first = folder.Load<SampleAsset>("Data/sample.json");

        // "./Data//sample.json" names the same file with a redundant "./" and a doubled slash, so
        // this passes only if paths are normalised before the lookup.
        Assert.Same(first, folder.Load<SampleAsset>("./Data//sample.json"));
        Assert.Same(first, folder.LoadByGuid(guid));
        Assert.Null(folder.LoadByGuid(MissingGuid));
    }

    [Fact]
    public void The_asset_json_lists_type_guid_and_fields_in_declaration_order()
    {
        using var temp = new TemporaryAssetFolder();
        var sample = SavedSample(temp);

        var text = temp.Read("Data/sample.json");

        Assert.StartsWith($"{{\n  \"$type\": \"Stage.Tests.Data.Model.SampleAsset\",\n  \"guid\": \"{sample.guid}\",\n  \"caption\": ", text);
        // SampleAsset declares entries before icon, so this order in the text shows that fields
        // are not sorted by some other rule, such as references last.
        Assert.True(text.IndexOf("\"entries\"", StringComparison.Ordinal) < text.IndexOf("\"icon\"", StringComparison.Ordinal));
        // The private field is stored under its own name "Table", while the public property table
        // adds no entry. The text uses bare line feeds and two-space indents, and ends with one
        // line feed.
        Assert.EndsWith("\"Table\": [\n    5,\n    8\n  ]\n}\n", text);
    }

    [Fact]
    public void A_reference_to_a_guid_that_no_file_has_loads_as_null_and_warns_naming_the_file()
    {
        using var temp = new TemporaryAssetFolder();
        temp.Write("lonely.json", SampleJson(Guid('a'), "\"icon\": {\"guid\": \"" + MissingGuid + "\"}"));
        using var log = CapturingLogSink.Install();

        var loaded = temp.folder.Load<SampleAsset>("lonely.json");

        Assert.Null(loaded.icon);
        // Single also proves that the unresolved reference is reported just once.
        var warning = Assert.Single(log.entries);
        Assert.Equal(LogLevel.Warning, warning.level);
        Assert.Contains("lonely.json", warning.message);
        Assert.Contains("$.icon", warning.message);
        Assert.Contains(MissingGuid, warning.message);
    }

    [Fact]
    public void A_value_written_under_its_former_field_name_is_read_into_the_field()
    {
        using var temp = new TemporaryAssetFolder();
        // "Value" is the former name that SampleEntry declares for data, so 1.5 must land there,
        // and without a warning.
        temp.Write("old.json", SampleJson(Guid('b'), """ "entries": [{"id": {"id": 4}, "Value": 1.5}] """));
        using var log = CapturingLogSink.Install();

        var entry = Assert.Single(temp.folder.Load<SampleAsset>("old.json").entries);

        Assert.Equal((4, 1.5f), (entry.id.id, entry.data));
        Assert.Empty(log.entries);
    }

    [Fact]
    public void Missing_fields_keep_their_initial_values_and_unknown_ones_are_reported_once()
    {
        using var temp = new TemporaryAssetFolder();
        // Two unknown names at different depths, "colour" on the asset and "extra" in its first
        // entry, must be gathered into one warning that gives both JSON paths. The entry has no
        // "data", so that field stays 0.
        temp.Write("sparse.json", SampleJson(Guid('c'), """ "colour": 1, "entries": [{"extra": true}] """));
        using var log = CapturingLogSink.Install();

        var loaded = temp.folder.Load<SampleAsset>("sparse.json");

        Assert.Null(loaded.caption);
        Assert.Equal(0f, Assert.Single(loaded.entries).data);
        var warning = Assert.Single(log.entries);
        Assert.Contains("sparse.json", warning.message);
        Assert.Contains("$.colour", warning.message);
        Assert.Contains("$.entries[0].extra", warning.message);
    }

    [Fact]
    public void Two_files_with_one_guid_keep_the_first_in_path_order_and_warn_about_the_second()
    {
        using var temp = new TemporaryAssetFolder();
        var guid = Guid('d');
        temp.Write("a.json", SampleJson(guid, "\"caption\": \"first\""));
        temp.Write("b.json", SampleJson(guid, "\"caption\": \"second\""));
        using var log = CapturingLogSink.Install();

        var folder = temp.folder;

        Assert.Equal("a.json", folder.GetPath(guid));
        Assert.Contains("b.json", Assert.Single(log.entries).message);
        Assert.Equal("first", ((SampleAsset)folder.LoadByGuid(guid)!).caption);
        // The duplicate stays unusable by path as well: loading it throws, and the error points at
        // its guid instead of handing out a.json's asset.
        var error = Assert.Throws<StoredDataException>(() => folder.Load<SampleAsset>("b.json"));
        Assert.Equal(("b.json", "$.guid"), (error.file, error.jsonPath));
    }

    [Fact]
    public void A_hand_written_theme_shaped_asset_with_generic_tables_and_former_cell_names_loads_and_saves_in_full()
    {
        // No file written below has the guid that SpritesTable refers to, so the sprite must come
        // from the fixture folder named here.
        using var temp = new TemporaryAssetFolder("Data/Fixtures/Widgets");
        temp.Write("Themes/demo.json", """
            {
              "$type": "Stage.Tests.Data.Model.SampleTheme",
              "guid": "7f3e9a1c5b2d4e6f8a0b1c2d3e4f5a6b",
              "variations": [{"id": {"id": 1}, "name": "Light"}, {"id": {"id": 2}, "name": "Dark"}],
              "activeVariationId": {"id": 2},
              "ColorsTable": {
                "options": [{"id": {"id": 1}, "name": "Background"}],
                "values": [{"variationId": {"id": 2}, "optionId": {"id": 1}, "Value": {"r": 0.1, "g": 0.1, "b": 0.1, "a": 1}}]
              },
              "SpritesTable": {
                "options": [{"id": {"id": 1}, "name": "Panel"}],
                "values": [{"variationId": {"id": 1}, "optionId": {"id": 1}, "data": {"guid": "5a1b2c3d4e5f60718293a4b5c6d7e8f9"}}]
              }
            }
            """);

        var theme = temp.folder.Load<SampleTheme>("Themes/demo.json");
        // Saving over the hand-written file lets the checks below compare the rewritten text with
        // the older spelling.
        temp.folder.Save(theme, "Themes/demo.json");

        Assert.Equal(["Light", "Dark"], theme.Variations.Select(v => v.name));
        Assert.Equal(2, theme.ActiveVariation);
        var cell = Assert.Single(theme.Colors.values);
        // The cell in the file has no "address", so the empty string from the field initialiser
        // remains, while its "Value" object fills data.
        Assert.Equal((2, 1, new Color(0.1f, 0.1f, 0.1f, 1f), ""), (cell.variationId.id, cell.optionId.id, cell.data, cell.address));
        Assert.Equal("panel", Assert.Single(theme.Sprites.values).data!.name);
        // The file leaves this field out, so it keeps its initial true and is then written
        // explicitly by the save.
        Assert.True(theme.addressableSupport);
        var saved = temp.Read("Themes/demo.json");
        // Former names are accepted on reading only; saving writes the current name.
        Assert.DoesNotContain("\"Value\"", saved);
        Assert.Contains("\"ColorsTable\": {\n    \"options\": [", saved);
        Assert.EndsWith("\"addressableSupport\": true\n}\n", saved);
    }
}
