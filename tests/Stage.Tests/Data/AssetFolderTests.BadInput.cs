/*
 * Feeds damaged or wrongly typed files to an asset folder and checks the error that comes back:
 * which file it names, the JSON path of the fault and a fragment of the detail. Each test writes
 * its input into a temporary folder and loads it from there. Two of the tests then repair the file
 * and load again through the same folder object, which shows that a failed load leaves nothing
 * behind in the cache.
 */
using Stage.Data;
using Stage.Tests.Data.Model;

namespace Stage.Tests.Data;

public partial class AssetFolderTests
{
    private const string SampleType = "Stage.Tests.Data.Model.SampleAsset";

    /// <summary>
    /// Each row holds the file text, the expected JSON path and part of the message. The path goes
    /// as deep as the fault allows: a bad field gives a path such as $.entries[0].id.id, while text
    /// that does not parse, including a repeated key, gives just $. For the numbers, 1.5 is not
    /// whole and 1e40 is above the largest float, about 3.4e38. In the row that needs a
    /// Stage.Sprite, the icon carries the asset's own guid, so the reference leads to an object of
    /// the wrong type.
    /// </summary>
    public static TheoryData<string, string, string> MalformedAssets => new()
    {
        { "{\"$type\": \"" + SampleType + "\", \"guid\": ", "$", "not valid JSON" },
        { "[1, 2]", "$", "Expected an object" },
        { "{\"guid\": \"" + Guid('1') + "\"}", "$", "no \"$type\"" },
        { "{\"$type\": \"" + SampleType + "\"}", "$", "no \"guid\"" },
        { "{\"$type\": \"" + SampleType + "\", \"guid\": \"ABC\"}", "$.guid", "not a guid" },
        { "{\"$type\": \"Stage.Tests.Data.Model.Nothing\", \"guid\": \"" + Guid('1') + "\"}", "$.$type", "No loaded type" },
        { "{\"$type\": \"Stage.UI.Button\", \"guid\": \"" + Guid('1') + "\"}", "$.$type", "not a concrete Asset type" },
        { "{\"$type\": \"Stage.Texture2D\", \"guid\": \"" + Guid('1') + "\"}", "$.$type", "cannot be stored in a Json file" },
        { "{\"$type\": \"System.Collections.Generic.List`1[[System.Int32]]\", \"guid\": \"" + Guid('1') + "\"}", "$.$type", "not a plain type name" },
        { SampleJson(Guid('1'), "\"caption\": 12"), "$.caption", "Expected a text" },
        { SampleJson(Guid('1'), "\"entries\": [{\"id\": {\"id\": 1.5}}]"), "$.entries[0].id.id", "does not fit a Int32" },
        { SampleJson(Guid('1'), "\"entries\": [{\"data\": 1e40}]"), "$.entries[0].data", "does not fit a Single" },
        { SampleJson(Guid('1'), "\"entries\": {}"), "$.entries", "Expected an array" },
        { SampleJson(Guid('1'), "\"icon\": \"" + Guid('2') + "\""), "$.icon", "Expected a reference" },
        { SampleJson(Guid('1'), "\"icon\": {\"ref\": 3}"), "$.icon", "cannot refer to scene objects" },
        { SampleJson(Guid('1'), "\"icon\": {\"guid\": \"" + Guid('1') + "\"}"), "$.icon", "needs a Stage.Sprite" },
        { SampleJson(Guid('1'), "\"caption\": \"a\", \"caption\": \"b\""), "$", "not valid JSON" },
        { SampleJson(Guid('1'), "\"caption\": \"\\ud800\""), "$.caption", "unpaired surrogate" },
        { SampleJson(Guid('1'), "\"entries\": [{\"data\": \"\\udfff\"}]"), "$.entries[0].data", "unpaired surrogate" },
        { SampleJson(Guid('1'), "\"entries\": [{\"data\": \"Nan\"}]"), "$.entries[0].data", "Expected a number" },
        { SampleJson(Guid('1'), "\"entries\": [null]"), "$.entries[0]", "cannot be null" },
        { SampleJson(Guid('1'), "\"Table\": [1, 2, null]"), "$.Table[2]", "cannot be null" },
        { SampleJson(Guid('1'), "\"entries\": [{\"Value\": 1, \"data\": 2}]"), "$.entries[0].Value", "ambiguous" },
        { "{\"$type\": \"Stage.Tests.Data.Model.FaultyAsset\", \"guid\": \"" + Guid('1') + "\"}", "$", "FormatException: No asset today." },
    };

    [Theory]
    [MemberData(nameof(MalformedAssets))]
    public void A_malformed_asset_file_fails_with_one_error_naming_file_and_path_and_stays_out_of_the_cache(string text, string path, string detail)
    {
        using var temp = new TemporaryAssetFolder();
        temp.Write("Data/bad.json", text);
        using var log = CapturingLogSink.Install();
        var folder = temp.folder;

        var error = Assert.Throws<StoredDataException>(() => folder.Load<SampleAsset>("Data/bad.json"));

        Assert.Equal(("Data/bad.json", path), (error.file, error.jsonPath));
        Assert.Contains(detail, error.detail);
        // The repaired text goes to the same path, so a remembered failure or a half-read asset
        // would show up in the next load.
        temp.Write("Data/bad.json", SampleJson(Guid('1'), "\"caption\": \"fixed\""));
        Assert.Equal("fixed", folder.Load<SampleAsset>("Data/bad.json").caption);
    }

    /// <summary>
    /// The two assets refer to each other, so reading a.json leads to b.json, which points back to
    /// a while a is still being loaded. The false caption then makes b fail, and that failure must
    /// also undo a.
    /// </summary>
    [Fact]
    public void An_asset_that_refers_to_a_broken_asset_fails_naming_both_and_nothing_of_the_load_stays_cached()
    {
        using var temp = new TemporaryAssetFolder();
        temp.Write("a.json", SampleJson(Guid('a'), "\"next\": {\"guid\": \"" + Guid('b') + "\"}"));
        temp.Write("b.json", SampleJson(Guid('b'), "\"next\": {\"guid\": \"" + Guid('a') + "\"}, \"caption\": false"));
        var folder = temp.folder;

        var error = Assert.Throws<StoredDataException>(() => folder.Load<SampleAsset>("a.json"));

        // The error belongs to the file that was asked for, at the reference that failed; the
        // fault inside b.json appears in the detail text.
        Assert.Equal(("a.json", "$.next"), (error.file, error.jsonPath));
        Assert.Contains("b.json: $.caption", error.detail);
        temp.Write("b.json", SampleJson(Guid('b'), "\"next\": {\"guid\": \"" + Guid('a') + "\"}"));
        var a = folder.Load<SampleAsset>("a.json");
        // Only b.json was rewritten, so a live b that leads back to the same a shows that both
        // were read afresh and joined correctly.
        Assert.True(EngineObject.IsAlive(a.next));
        Assert.Same(a, a.next.next);
    }

    /// <summary>
    /// In notes.txt the byte 0xC3 opens a two-byte UTF-8 sequence, but 0x28 cannot continue one.
    /// The bomb.png row asks for 32L &lt;&lt; 20, or 33,554,432, extra on a 16 by 16 image, so the
    /// limit on inflated size has to stop it.
    /// </summary>
    public static TheoryData<string, byte[], string, string> MalformedBinaryAssets => new()
    {
        { "image.png", "not a png"u8.ToArray(), "image.png", "signature" },
        { "notes.txt", [0x68, 0xC3, 0x28], "notes.txt", "not valid UTF-8" },
        { "bomb.png", PngDecoderTests.InflatingPng(16, 16, interlaced: false, extra: 32L << 20), "bomb.png", "inflates to more than" },
    };

    [Theory]
    [MemberData(nameof(MalformedBinaryAssets))]
    public void A_damaged_binary_file_fails_with_an_error_naming_it(string path, byte[] bytes, string file, string detail)
    {
        using var temp = new TemporaryAssetFolder();
        File.WriteAllBytes(temp.PathOf(path), bytes);

        var error = Assert.Throws<StoredDataException>(() => temp.folder.Load<Asset>(path));

        // These files hold no JSON, so the path stays at the root.
        Assert.Equal((file, "$"), (error.file, error.jsonPath));
        Assert.Contains(detail, error.detail);
    }

    /// <summary>
    /// The image is a copied fixture and the type names exist, so what is refused is the pairing of
    /// type and file format. The error therefore names the .meta file and its $type, not the image.
    /// </summary>
    [Theory]
    [InlineData("Stage.Sprite", "cannot be stored in a Png file")]
    [InlineData("Stage.Font", "cannot be stored in a Png file")]
    public void A_side_file_naming_a_type_its_file_cannot_hold_is_refused(string type, string detail)
    {
        using var temp = new TemporaryAssetFolder();
        File.Copy(Path.Join(AppContext.BaseDirectory, "Data/Fixtures/Png/gray-alpha.png"), temp.PathOf("gray.png"));
        temp.Write("gray.png.meta", "{\"$type\": \"" + type + "\", \"guid\": \"" + Guid('3') + "\"}");

        var error = Assert.Throws<StoredDataException>(() => temp.folder.Load<Asset>("gray.png"));

        Assert.Equal(("gray.png.meta", "$.$type"), (error.file, error.jsonPath));
        Assert.Contains(detail, error.detail);
    }

    /// <summary>
    /// A missing file is reported with the ordinary FileNotFoundException; Assert.Throws needs that
    /// exact type, so a StoredDataException would fail the test.
    /// </summary>
    [Fact]
    public void Loading_a_missing_file_says_so()
    {
        using var temp = new TemporaryAssetFolder();

        Assert.Throws<FileNotFoundException>(() => temp.folder.Load<SampleAsset>("none.json"));
    }
}
