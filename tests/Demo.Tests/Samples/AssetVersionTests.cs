/*
 * Checks how AssetVersion writes the text of its version file, with a "v" in front, to a Text and
 * a GlyphText label. The constructor builds the component and both labels but connects nothing, so
 * each test sets just the references its case needs. The display is reached either through a
 * player's first tick or by calling DisplayVersion directly.
 */
using Skinvane.Samples;
using Stage;
using Stage.UI;

namespace Demo.Tests.Samples;

public sealed class AssetVersionTests : IDisposable
{
    private readonly AssetVersion version;
    private readonly Text label;
    private readonly GlyphText glyph;

    public AssetVersionTests()
    {
        var root = new SceneObject("Version");
        version = root.AddComponent<AssetVersion>();
        label = new SceneObject("Version Text", root.transform).AddComponent<Text>();
        glyph = new SceneObject("Version Glyph", root.transform).AddComponent<GlyphText>();
        // Both labels start with a known text, so an untouched label can be told from one that was
        // written.
        label.text = "old";
        glyph.text = "old";
    }

    public void Dispose() => SceneManager.UnloadAll();

    [Fact]
    public void Start_shows_v_and_the_whole_file_text_in_both_labels()
    {
        version.VersionFile = TextAsset.Create("1.2\n");
        version.Label = label;
        version.LabelGlyph = glyph;
        using var player = new Player();

        player.Tick();

        // The file text is not trimmed: "1.2\n" keeps its line break and becomes "v1.2\n".
        Assert.Equal("v1.2\n", label.text);
        Assert.Equal("v1.2\n", glyph.text);
    }

    [Fact]
    public void A_missing_label_is_skipped_and_the_other_one_is_written()
    {
        version.VersionFile = TextAsset.Create("0.1.0");
        version.LabelGlyph = glyph;

        version.DisplayVersion();

        Assert.Equal("v0.1.0", glyph.text);
        Assert.Equal("old", label.text);
    }

    [Fact]
    public void Without_a_version_file_nothing_is_touched_or_reported()
    {
        using var log = CapturingLogSink.Install();
        version.Label = label;
        version.LabelGlyph = glyph;
        using var player = new Player();

        player.Tick();

        Assert.Equal("old", label.text);
        Assert.Equal("old", glyph.text);
        Assert.Empty(log.entries);
    }
}
