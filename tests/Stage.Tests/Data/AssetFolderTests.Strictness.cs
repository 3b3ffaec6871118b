/*
 * Checks how an asset folder treats doubtful input while loading: colour texts, a schema key,
 * faults that only strict loading refuses, and references with no target. Each test writes small
 * JSON files into a temporary folder, loads them, and compares the asset, exception, warning or
 * rewritten text. A capturing log or a warning list is in place before the load, because messages
 * raised earlier would escape the check.
 */
using Stage.Data;
using Stage.Tests.Data.Model;

namespace Stage.Tests.Data;

public partial class AssetFolderTests
{
    /// <summary>
    /// Joins the type, the guid and the given members into one object. The fields text needs at
    /// least one member and no outer braces, since a comma always precedes it.
    /// </summary>
    private static string CheckedJson(string fields) =>
        "{\"$type\": \"Stage.Tests.Data.Model.CheckedAsset\", \"guid\": \"" + Guid('c') + "\", " + fields + "}";

    /// <summary>
    /// Hex pairs become channel bytes: 40, 80 and FF give 64, 128 and 255. Six digits imply an
    /// alpha of 255, while a fourth pair of 80 gives 128. Both letter cases are covered.
    /// </summary>
    [Theory]
    [InlineData("#4080FF", 64, 128, 255, 255)]
    [InlineData("#4080ff80", 64, 128, 255, 128)]
    public void A_colour_reads_from_a_hex_text_and_is_written_back_as_channels(string hex, byte r, byte g, byte b, byte a)
    {
        using var temp = new TemporaryAssetFolder();
        temp.Write("a.json", CheckedJson($"\"tint\": \"{hex}\""));

        var asset = temp.folder.Load<CheckedAsset>("a.json");
        temp.folder.Save(asset, "a.json");

        Assert.Equal(Color.FromBytes(r, g, b, a), asset.tint);
        // Saving does not keep the hex form: the colour becomes an object whose first key is r.
        Assert.Contains("\"tint\": {\n    \"r\": ", temp.Read("a.json"), StringComparison.Ordinal);
    }

    /// <summary>
    /// The rows have five digits, a colour name, and six characters that are not all hex digits.
    /// They carry their own quotes because they are pasted in as raw JSON.
    /// </summary>
    [Theory]
    [InlineData("\"#12345\"")]
    [InlineData("\"red\"")]
    [InlineData("\"#GG0000\"")]
    public void A_text_that_is_no_hex_colour_fails_at_its_path(string text)
    {
        using var temp = new TemporaryAssetFolder();
        temp.Write("a.json", CheckedJson($"\"tint\": {text}"));

        var error = Assert.Throws<StoredDataException>(() => temp.folder.Load<CheckedAsset>("a.json"));

        Assert.Equal(("a.json", "$.tint"), (error.file, error.jsonPath));
        Assert.Contains("\"#RRGGBB\"", error.detail, StringComparison.Ordinal);
    }

    [Fact]
    public void The_schema_key_is_accepted_and_kept_first_when_the_asset_is_saved_again()
    {
        using var temp = new TemporaryAssetFolder();
        // The slice drops the opening brace of the checked object, so the schema key can be put
        // before the type key in a single object.
        temp.Write("a.json", "{\"$schema\": \"../schemas/checked.schema.json\", " + CheckedJson("\"count\": 2")[1..]);
        using var log = CapturingLogSink.Install();

        var asset = temp.folder.Load<CheckedAsset>("a.json");
        temp.folder.Save(asset, "a.json");

        Assert.Empty(log.entries);
        Assert.Equal("../schemas/checked.schema.json", asset.schema);
        Assert.StartsWith("{\n  \"$schema\": \"../schemas/checked.schema.json\",\n  \"$type\": ", temp.Read("a.json"), StringComparison.Ordinal);
    }

    /// <summary>
    /// Each row gives the members to store, the path of the fault and the start of its message. The
    /// negative count is found by the asset's own FindStoredFaults, whose relative path "count" is
    /// reported as "$.count".
    /// </summary>
    public static TheoryData<string, string, string> StrictOnlyFaults => new()
    {
        { "\"count\": 1, \"cuont\": 2", "$.cuont", "The key is not a stored field" },
        { "\"tint\": {\"r\": 9.1, \"g\": 0, \"b\": 0, \"a\": 1}", "$.tint.r", "The colour channel is 9.1" },
        { "\"count\": -1", "$.count", "The count is below zero." },
        { "\"icon\": {\"guid\": \"" + MissingGuid + "\"}", "$.icon", "No asset with the guid" },
    };

    [Theory]
    [MemberData(nameof(StrictOnlyFaults))]
    public void A_strict_folder_refuses_what_a_lenient_one_loads(string fields, string path, string detail)
    {
        using var temp = new TemporaryAssetFolder();
        temp.Write("a.json", CheckedJson(fields));
        // Both folders read the same directory, so the strict option alone accounts for the
        // different outcome.
        var strict = AssetFolder.Open(temp.directory, new AssetFolderOptions { strict = true });
        using var log = CapturingLogSink.Install();

        var error = Assert.Throws<StoredDataException>(() => strict.Load<CheckedAsset>("a.json"));
        var lenient = temp.folder.Load<CheckedAsset>("a.json");

        Assert.Equal(("a.json", path), (error.file, error.jsonPath));
        Assert.StartsWith(detail, error.detail, StringComparison.Ordinal);
        Assert.NotNull(lenient);
    }

    [Fact]
    public void Warnings_go_to_the_folder_s_sink_with_their_file_and_path_instead_of_the_log()
    {
        using var temp = new TemporaryAssetFolder();
        temp.Write("a.json", CheckedJson("\"cuont\": 2, \"icon\": {\"guid\": \"" + MissingGuid + "\"}"));
        temp.Write("b.json", "{ broken");
        var warnings = new List<StoredDataWarning>();
        using var log = CapturingLogSink.Install();

        AssetFolder.Open(temp.directory, new AssetFolderOptions { warnings = warnings.Add }).Load<CheckedAsset>("a.json");

        Assert.Empty(log.entries);
        // The broken b.json is reported at its root although only a.json is loaded, and it comes
        // first. The two warnings for a.json follow in the order of its keys.
        Assert.Equal([("b.json", "$"), ("a.json", "$.cuont"), ("a.json", "$.icon")], warnings.Select(w => (w.file, w.jsonPath)));
    }

    [Fact]
    public void A_reference_to_a_file_gone_since_the_folder_was_opened_names_the_file()
    {
        using var temp = new TemporaryAssetFolder();
        temp.Write("gone.json", SampleJson(MissingGuid));
        temp.Write("b.json", "{\"$type\": \"Stage.Tests.Data.Model.SampleAsset\", \"guid\": \"" + Guid('b') + "\", \"next\": {\"guid\": \"" + MissingGuid + "\"}}");
        var folder = temp.folder;
        // The folder has to be taken before the delete; its message can name gone.json only if it
        // saw which guid that file held.
        File.Delete(temp.PathOf("gone.json"));
        using var log = CapturingLogSink.Install();

        folder.Load<SampleAsset>("b.json");

        var warning = Assert.Single(log.entries).message;
        Assert.Equal($"b.json: $.next: no asset with the guid {MissingGuid} is in the asset folder (it was the file 'gone.json', which is gone); the reference is left empty.", warning);
    }
}
