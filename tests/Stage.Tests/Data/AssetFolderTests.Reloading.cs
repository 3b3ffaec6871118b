/*
 * Checks AssetFolder.Reload, which reads an edited file into the instance that is already loaded,
 * so that references to it stay valid. The tests load an asset, change its file on disk, reload
 * and then look at the same object. A reload takes over the whole edit or, when it throws, nothing
 * of it. The result lists the names of the changed fields, and the reloaded event is raised for a
 * change but not for an unchanged or refused file.
 */
using Stage.Data;
using Stage.Tests.Data.Model;

namespace Stage.Tests.Data;

public partial class AssetFolderTests
{
    private const string SamplePath = "Data/sample.json";

    /// <summary>
    /// Each row holds the edited text, the expected JSON path and part of the detail. The guid and
    /// the stored type are the asset's identity, so an edit may not change them. A reference to an
    /// unknown guid is an error here, although a first load accepts one with a warning.
    /// </summary>
    public static TheoryData<string, string, string> BadReloads => new()
    {
        { SampleJson(Guid('1'), "\"caption\": \"half"), "$", "not valid JSON" },
        { SampleJson(Guid('1'), "\"caption\": 12"), "$.caption", "Expected a text" },
        { SampleJson(Guid('1'), "\"caption\": \"new\", \"captoin\": \"typo\""), "$.captoin", "not a stored field" },
        { "{\"$type\": \"" + SampleType + "\", \"caption\": \"new\"}", "$", "no \"guid\"" },
        { SampleJson(Guid('2'), "\"caption\": \"new\""), "$.guid", "guid changed" },
        { "{\"$type\": \"Stage.Tests.Data.Model.SampleTheme\", \"guid\": \"" + Guid('1') + "\"}", "$.$type", "now holds a" },
        { SampleJson(Guid('1'), "\"icon\": {\"guid\": \"" + MissingGuid + "\"}"), "$.icon", "No asset with the guid" },
    };

    [Fact]
    public void Reload_gives_the_same_instance_the_new_fields_and_tells_its_listeners_once()
    {
        using var temp = new TemporaryAssetFolder();
        temp.Write(SamplePath, SampleJson(Guid('1'), "\"caption\": \"old\", \"Table\": [1]"));
        var sample = temp.folder.Load<SampleAsset>(SamplePath);
        var reloads = 0;
        sample.reloaded += _ => reloads++;

        // Table is read again with equal content, so only a comparison by content keeps it out of
        // the list of changes.
        temp.Write(SamplePath, SampleJson(Guid('1'), "\"caption\": \"new\", \"Table\": [1]"));
        var reload = temp.folder.Reload(sample);

        Assert.Same(sample, reload.asset);
        // Loading the path again returns the live object, so the reload did not put a new one in
        // the cache.
        Assert.Same(sample, temp.folder.Load<SampleAsset>(SamplePath));
        Assert.Equal((Guid('1'), "new", SamplePath), (sample.guid, sample.caption, reload.path));
        Assert.Equal(["caption"], reload.changes);
        Assert.Equal(1, reloads);
    }

    [Fact]
    public void Reloading_an_unchanged_file_changes_nothing_and_stays_silent()
    {
        using var temp = new TemporaryAssetFolder();
        var sample = SavedSample(temp);
        var entries = sample.entries;
        var reloads = 0;
        sample.reloaded += _ => reloads++;

        var reload = temp.folder.Reload(sample);

        Assert.False(reload.changed);
        // The same entries object must still be in place; an equal copy would break code that
        // holds on to it.
        Assert.Same(entries, sample.entries);
        Assert.Equal(0, reloads);
    }

    [Theory]
    [MemberData(nameof(BadReloads))]
    public void A_bad_edit_fails_with_the_file_and_path_and_leaves_the_asset_as_it_was(string json, string jsonPath, string detail)
    {
        using var temp = new TemporaryAssetFolder();
        temp.Write(SamplePath, SampleJson(Guid('1'), "\"caption\": \"old\", \"entries\": [{\"data\": 2}]"));
        var sample = temp.folder.Load<SampleAsset>(SamplePath);
        var entries = sample.entries;
        var reloads = 0;
        sample.reloaded += _ => reloads++;

        temp.Write(SamplePath, json);
        var failure = Assert.Throws<StoredDataException>(() => temp.folder.Reload(sample));

        Assert.Equal((SamplePath, jsonPath), (failure.file, failure.jsonPath));
        Assert.Contains(detail, failure.detail, StringComparison.Ordinal);
        // In the row with the misspelled field, the caption "new" is valid and comes first, yet
        // the asset keeps "old". Nothing may be applied until the whole file has been accepted.
        Assert.Equal((Guid('1'), "old", 0), (sample.guid, sample.caption, reloads));
        Assert.Same(entries, sample.entries);
        // The guid still leads to the live object, even in the row where the file on disk now
        // carries guid 2.
        Assert.Same(sample, temp.folder.LoadByGuid(Guid('1')));
    }

    [Fact]
    public void A_good_edit_after_a_bad_one_reloads()
    {
        using var temp = new TemporaryAssetFolder();
        temp.Write(SamplePath, SampleJson(Guid('1'), "\"caption\": \"old\""));
        var sample = temp.folder.Load<SampleAsset>(SamplePath);
        // A lone brace is broken JSON, so this reload throws; the asset must stay registered for
        // the next attempt to work.
        temp.Write(SamplePath, "{");
        Assert.Throws<StoredDataException>(() => temp.folder.Reload(sample));

        temp.Write(SamplePath, SampleJson(Guid('1'), "\"caption\": \"fixed\""));

        Assert.Equal(["caption"], temp.folder.Reload(sample).changes);
        Assert.Equal("fixed", sample.caption);
    }

    [Fact]
    public void A_deleted_file_keeps_the_last_good_version()
    {
        using var temp = new TemporaryAssetFolder();
        var sample = SavedSample(temp);
        File.Delete(temp.PathOf(SamplePath));

        Assert.Throws<FileNotFoundException>(() => temp.folder.Reload(sample));
        Assert.True(EngineObject.IsAlive(sample));
        // FindLoaded answers from the loaded assets, so it still returns the sample although its
        // file is gone.
        Assert.Same(sample, temp.folder.FindLoaded(SamplePath));
    }

    [Fact]
    public void An_edit_that_refers_to_a_new_file_loads_it_and_a_failed_one_drops_what_it_loaded()
    {
        using var temp = new TemporaryAssetFolder();
        var sample = SavedSample(temp);
        var texture = sample.icon!.texture!;
        temp.folder.Save(Sprite.Create(texture, name: "whole"), "Images/whole.json");
        var whole = temp.folder.GetGuid("Images/whole.json")!;
        // The first folder already holds the sprite it saved. A reopened one has not loaded it, so
        // FindLoaded can show what the edit brings in.
        var folder = temp.Reopen();
        var live = folder.Load<SampleAsset>(SamplePath);

        // The icon is valid but the caption has the wrong type. The sprite may already be loaded
        // when the reload fails, and it then has to leave the cache again.
        temp.Write(SamplePath, SampleJson(live.guid, "\"icon\": {\"guid\": \"" + whole + "\"}, \"caption\": 1"));
        Assert.Throws<StoredDataException>(() => folder.Reload(live));
        Assert.Null(folder.FindLoaded("Images/whole.json"));

        temp.Write(SamplePath, SampleJson(live.guid, "\"icon\": {\"guid\": \"" + whole + "\"}"));
        var reload = folder.Reload(live);

        Assert.Contains("icon", reload.changes);
        Assert.Same(folder.FindLoaded("Images/whole.json"), live.icon);
        // The new sprite uses the same image as the old one, so it has to share the texture that
        // is already loaded.
        Assert.Same(folder.FindLoaded("Images/strip.png"), live.icon!.texture);
    }

    [Fact]
    public void An_edit_may_refer_to_a_file_added_after_the_folder_was_opened()
    {
        using var temp = new TemporaryAssetFolder();
        temp.Write(SamplePath, SampleJson(Guid('1'), "\"caption\": \"old\""));
        var sample = temp.folder.Load<SampleAsset>(SamplePath);
        var texture = new Texture2D(1, 1, [Color.green]);
        // A separate AssetFolder writes to the same directory, so temp.folder is not told of the
        // new files and must find their guids on disk when it reloads.
        var writer = AssetFolder.Open(temp.directory);
        // The texture is saved before the sprite, because a stored reference needs a target that
        // has been saved.
        writer.Save(texture, "Images/added.png");
        writer.Save(Sprite.Create(texture, name: "added"), "Images/added.json");
        var added = AssetFolder.Open(temp.directory).GetGuid("Images/added.json")!;

        temp.Write(SamplePath, SampleJson(Guid('1'), "\"icon\": {\"guid\": \"" + added + "\"}"));
        temp.folder.Reload(sample);

        Assert.Equal([Color.green], sample.icon!.texture!.GetPixels());
    }

    [Fact]
    public void Reload_refuses_an_asset_the_folder_did_not_load()
    {
        using var temp = new TemporaryAssetFolder();
        var sample = SavedSample(temp);

        // The reopened folder sees the same file but did not load this object. A reload is tied to
        // the instance a folder holds, not to a matching path or guid.
        Assert.Throws<ArgumentException>(() => temp.Reopen().Reload(sample));
        Assert.Throws<ArgumentException>(() => temp.folder.Reload(new SampleAsset()));
    }

    [Fact]
    public void A_texture_edit_gives_the_live_texture_new_pixels_and_a_new_version()
    {
        using var temp = new TemporaryAssetFolder();
        temp.folder.Save(new Texture2D(1, 1, [Color.red]), "Images/dot.png");
        var folder = temp.Reopen();
        var texture = folder.Load<Texture2D>("Images/dot.png");
        var version = texture.version;

        // The image also grows from 1 × 1 to 2 × 1, so the live texture must take the new size
        // along with the pixels.
        File.WriteAllBytes(temp.PathOf("Images/dot.png"), PngEncoder.Encode(2, 1, [Color.blue, Color.green]));
        var reload = folder.Reload(texture);

        // Size and pixels are reported as one change, and the version goes up by one for it, not
        // once per value.
        Assert.Equal(["pixels"], reload.changes);
        Assert.Equal((2, 1, version + 1), (texture.width, texture.height, texture.version));
        Assert.Equal([Color.blue, Color.green], texture.GetPixels());
    }

    [Fact]
    public void A_broken_png_keeps_the_pixels_and_a_sprite_edit_keeps_its_texture()
    {
        using var temp = new TemporaryAssetFolder();
        SavedSample(temp);
        var folder = temp.Reopen();
        var icon = folder.Load<Sprite>("Images/icon.json");
        var iconJson = temp.Read("Images/icon.json");
        var texture = icon.texture!;
        var pixels = texture.GetPixels();

        // These bytes are the PNG signature and two more, so the file passes the signature check
        // and then breaks off.
        File.WriteAllBytes(temp.PathOf("Images/strip.png"), [137, 80, 78, 71, 13, 10, 26, 10, 0, 0]);
        Assert.Equal("Images/strip.png", Assert.Throws<StoredDataException>(() => folder.Reload(texture)).file);
        Assert.Equal(pixels, texture.GetPixels());

        // The replacement relies on how the saved JSON spells the number. If the text were not
        // found, the file would stay unchanged and the list of changes would be empty.
        temp.Write("Images/icon.json", iconJson.Replace("\"x\": 1", "\"x\": 0", StringComparison.Ordinal));
        // The image on disk is still broken at this point, so the sprite can only reload by using
        // the texture already in memory.
        var reload = folder.Reload(icon);

        Assert.Equal(["rect"], reload.changes);
        Assert.Equal(new Rect(0, 0, 1, 1), icon.rect);
        Assert.Same(texture, icon.texture);
    }

    [Fact]
    public void A_font_edit_gives_the_live_font_the_new_data()
    {
        using var temp = new TemporaryAssetFolder();
        File.WriteAllBytes(temp.PathOf("face.ttf"), [1, 2]);
        var font = temp.folder.Load<Font>("face.ttf");

        // Only the font's bytes are rewritten. Its guid lives in the side file, so this still
        // counts as the same asset.
        File.WriteAllBytes(temp.PathOf("face.ttf"), [3, 4, 5]);

        Assert.Equal(["data"], temp.folder.Reload(font).changes);
        Assert.Equal([3, 4, 5], font.data);
    }
}
