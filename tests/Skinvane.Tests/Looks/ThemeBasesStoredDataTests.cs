/*
 * Checks how the bases of looks are stored in theme files. The first two tests load a file, delete
 * it and save the theme again, then compare bytes, once for a theme without bases and once for a
 * derived chain. The last test writes broken files by hand and checks that loading refuses them
 * with the file, the JSON path and the reason.
 */
using Stage.Data;

namespace Skinvane.Tests.Looks;

public sealed class ThemeBasesStoredDataTests : IDisposable
{
    // A theme without bases exactly as saved before looks could derive from one another.
    private const string PlainFile = """
        {
          "$type": "Skinvane.Theme",
          "guid": "0123456789abcdef0123456789abcdef",
          "variations": [
            {
              "id": {
                "id": 1
              },
              "name": "Light"
            },
            {
              "id": {
                "id": 2
              },
              "name": "Dark"
            }
          ],
          "activeVariationId": {
            "id": 2
          },
          "initialVariationId": {
            "id": 1
          },
          "ColorsTable": {
            "options": [],
            "values": []
          },
          "ColorMultipliersTable": {
            "options": [],
            "values": []
          },
          "SpritesTable": {
            "options": [],
            "values": []
          },
          "TexturesTable": {
            "options": [],
            "values": []
          },
          "FontsTable": {
            "options": [],
            "values": []
          },
          "FontsGlyphTable": {
            "options": [],
            "values": []
          },
          "FontSizesTable": {
            "options": [],
            "values": []
          },
          "addressableSupport": true
        }
        """;

    private readonly string directory = Directory.CreateTempSubdirectory("skinvane-bases-").FullName;

    public void Dispose() => Directory.Delete(directory, recursive: true);

    [Fact]
    public void A_theme_file_without_bases_loads_and_saves_byte_for_byte_as_before()
    {
        var file = Path.Join(directory, "Plain.json");
        // The raw string takes its line endings from the source file, so they are set to \n and a
        // final newline is added. Without this the byte comparison would depend on how the source
        // was checked out.
        File.WriteAllText(file, PlainFile.ReplaceLineEndings("\n") + "\n");
        var original = File.ReadAllBytes(file);
        var assets = AssetFolder.Open(directory);

        var theme = assets.Load<Theme>("Plain.json");
        // With the file deleted, the bytes read at the end can only come from Save, and a save
        // that wrote nothing would fail the test.
        File.Delete(file);
        assets.Save(theme, "Plain.json");

        // A look stored without a baseId must load as having none, and the byte comparison then
        // shows that saving adds no such entry.
        Assert.All(theme.Variations, variation => Assert.Equal(VariationId.None, variation.BaseId));
        Assert.Equal(original, File.ReadAllBytes(file));
    }

    [Fact]
    public void A_theme_with_bases_round_trips_its_bases_and_what_every_look_shows_exactly()
    {
        var fixture = new DerivedLookFixture();
        // Dimmer gets a colour of its own, so the file holds a derived look with a value beside
        // one without (Dim).
        fixture.Theme.Colors.Set(DerivedLookFixture.Dimmer, fixture.Option, new Stage.Color(0.25f, 0.5f, 0.75f, 1f));
        var file = Path.Join(directory, "Looks.json");
        AssetFolder.Open(directory).Save(fixture.Theme, "Looks.json");
        var saved = File.ReadAllBytes(file);

        var assets = AssetFolder.Open(directory);
        var loaded = assets.Load<Theme>("Looks.json");
        File.Delete(file);
        assets.Save(loaded, "Looks.json");

        Assert.Equal(fixture.Bases, loaded.Variations.Select(variation => variation.BaseId));
        Assert.Equal(saved, File.ReadAllBytes(file));
        Assert.Equal(Stage.Color.black, loaded.Colors.Get(DerivedLookFixture.Dim, fixture.Option));
        // Dim must still inherit after loading. Reading black alone would also pass if saving had
        // copied Dark's colour into Dim.
        Assert.True(loaded.Colors.IsInherited(DerivedLookFixture.Dim, fixture.Option));
        Assert.Contains("\"baseId\"", File.ReadAllText(file), StringComparison.Ordinal);
    }

    /// <summary>
    /// Each pair is a look's id and its base id. In the second row the -1 of look 1 is accepted and
    /// the error points at index 1, whose base 5 does not exist. In the third row 1 leads to 2, 2
    /// to 3 and 3 back to 1, and the error names the first look on that circle.
    /// </summary>
    [Theory]
    [InlineData("[[1, 1]]", "$.variations[0].baseId", "A variation cannot be its own base: 1")]
    [InlineData("[[1, -1], [2, 5]]", "$.variations[1].baseId", "Not found base variation with id: 5")]
    [InlineData("[[1, 2], [2, 3], [3, 1]]", "$.variations[0].baseId", "The base would close a cycle of bases: 1 and 2")]
    public void A_stored_base_that_is_the_look_itself_missing_or_closing_a_cycle_is_refused_at_load_with_its_path(string bases, string path, string detail)
    {
        // Three dollar signs make {{{ }}} the interpolation marks, so the single and double braces
        // of the JSON stay literal text.
        var variations = System.Text.Json.JsonSerializer.Deserialize<int[][]>(bases)!
            .Select(pair => $$$"""{"id": {"id": {{{pair[0]}}}}, "name": "Look {{{pair[0]}}}", "baseId": {"id": {{{pair[1]}}}}}""");
        File.WriteAllText(Path.Join(directory, "Broken.json"), $$"""
            {"$type": "Skinvane.Theme", "guid": "0123456789abcdef0123456789abcdef", "variations": [{{string.Join(", ", variations)}}]}
            """);

        var error = Assert.Throws<StoredDataException>(() => AssetFolder.Open(directory).Load<Theme>("Broken.json"));

        // The file is named relative to the asset folder, and the path leads to the baseId at
        // fault.
        Assert.Equal(("Broken.json", path, detail), (error.file, error.jsonPath, error.detail));
    }
}
