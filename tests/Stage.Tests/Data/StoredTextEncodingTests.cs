/*
 * Checks which text encodings asset and scene files may use. Each test encodes the same two JSON
 * texts to raw bytes, writes them to a temporary folder and loads them through both routes,
 * SceneManager.LoadScene and AssetFolder.Load. UTF-8 with a byte order mark must load, while
 * UTF-16 and UTF-32 must be refused with an error that names the encoding.
 */
using System.Text;
using Stage.Data;
using Stage.Tests.Data.Model;

namespace Stage.Tests.Data;

public sealed class StoredTextEncodingTests : SceneFixture
{
    private const string Asset = "{\"$type\": \"Stage.Tests.Data.Model.SampleAsset\", \"guid\": \"10000000000000000000000000000000\", \"caption\": \"marked\"}";
    private const string SceneText = "{\"objects\": [{\"name\": \"Marked\"}]}";

    [Fact]
    public void Asset_and_scene_files_that_start_with_a_UTF8_byte_order_mark_load()
    {
        using var temp = new TemporaryAssetFolder();
        // GetBytes does not emit a byte order mark, so the three preamble bytes EF BB BF are put
        // in front by hand.
        File.WriteAllBytes(temp.PathOf("marked.json"), [.. Encoding.UTF8.GetPreamble(), .. Encoding.UTF8.GetBytes(Asset)]);
        File.WriteAllBytes(temp.PathOf("marked.scene"), [.. Encoding.UTF8.GetPreamble(), .. Encoding.UTF8.GetBytes(SceneText)]);

        Assert.Equal("marked", temp.folder.Load<SampleAsset>("marked.json").caption);
        Assert.Equal("Marked", SceneManager.LoadScene(temp.folder, "marked.scene").GetRootAt(0).name);
    }

    /// <summary>
    /// Each row gives the encoding to write, whether a byte order mark precedes the text, and the
    /// name the error must use. Both UTF-16 byte orders are reported as plain UTF-16.
    /// </summary>
    public static TheoryData<string, bool, string> OtherEncodings => new()
    {
        { "utf-16", true, "UTF-16" },
        { "utf-16", false, "UTF-16" },
        { "utf-16BE", true, "UTF-16" },
        { "utf-32", true, "UTF-32" },
        { "utf-32", false, "UTF-32" },
    };

    [Theory]
    [MemberData(nameof(OtherEncodings))]
    public void Files_in_another_encoding_are_refused_naming_it(string encodingName, bool marked, string named)
    {
        using var temp = new TemporaryAssetFolder();
        var encoding = Encoding.GetEncoding(encodingName);
        // Without the mark, the encoding has to be recognised from the text bytes alone; ASCII
        // characters in UTF-16, for example, have a zero in every second byte.
        byte[] Bytes(string text) => marked ? [.. encoding.GetPreamble(), .. encoding.GetBytes(text)] : encoding.GetBytes(text);
        File.WriteAllBytes(temp.PathOf("other.scene"), Bytes(SceneText));
        File.WriteAllBytes(temp.PathOf("other.json"), Bytes(Asset));
        using var log = CapturingLogSink.Install();

        var scene = Assert.Throws<StoredDataException>(() => SceneManager.LoadScene(temp.folder, "other.scene"));
        var asset = Assert.Throws<StoredDataException>(() => temp.folder.Load<SampleAsset>("other.json"));

        Assert.All([scene.detail, asset.detail], detail => Assert.Contains($"is {named} text", detail));
    }
}
