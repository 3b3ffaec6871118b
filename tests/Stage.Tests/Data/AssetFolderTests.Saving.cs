/*
 * Checks what AssetFolder.Save refuses and what a failed save leaves on disk. It refuses a file
 * kind that does not fit, a second path or owner, a path outside the folder, a destroyed asset and
 * text with unpaired surrogates. A failed save must leave earlier content as it was and no
 * temporary file. For binary assets the content and its ".meta" side file belong together, so a
 * failure to write the second also undoes the first.
 */
using Stage.Data;
using Stage.Tests.Data.Model;

namespace Stage.Tests.Data;

public partial class AssetFolderTests
{
    /// <summary>
    /// The extension decides how an asset is stored. Two rows use kinds that exist but cannot hold
    /// a texture, and ".bin" is no known kind.
    /// </summary>
    [Theory]
    [InlineData("texture.json")]
    [InlineData("texture.txt")]
    [InlineData("texture.bin")]
    public void Save_refuses_a_file_kind_that_does_not_fit_the_asset(string path)
    {
        using var temp = new TemporaryAssetFolder();

        Assert.Throws<ArgumentException>(() => temp.folder.Save(new Texture2D(), path));
        // The refusal has to come before anything is written, side file included.
        Assert.Empty(Directory.EnumerateFileSystemEntries(temp.directory));
    }

    [Fact]
    public void Save_refuses_a_second_path_for_one_asset_and_a_second_asset_for_one_path()
    {
        using var temp = new TemporaryAssetFolder();
        var sample = new SampleAsset();
        temp.folder.Save(sample, "one.json");

        // The asset carries one guid, so a second path would leave two files claiming it.
        Assert.Throws<InvalidOperationException>(() => temp.folder.Save(sample, "two.json"));
        Assert.Throws<InvalidOperationException>(() => temp.folder.Save(new SampleAsset(), "one.json"));
        Assert.False(File.Exists(temp.PathOf("two.json")));
        // A reopened folder reads the guid from disk, which shows that the refused save did not
        // replace the file.
        Assert.Equal(sample.guid, temp.Reopen().GetGuid("one.json"));
    }

    /// <summary>
    /// One path climbs out through its parent and the other is rooted; both are refused before it
    /// matters whether the file exists.
    /// </summary>
    [Theory]
    [InlineData("../escape.json")]
    [InlineData("/tmp/escape.json")]
    public void Save_and_load_refuse_paths_that_leave_the_folder(string path)
    {
        using var temp = new TemporaryAssetFolder();

        Assert.Throws<ArgumentException>(() => temp.folder.Save(new SampleAsset(), path));
        Assert.Throws<ArgumentException>(() => temp.folder.Load<SampleAsset>(path));
    }

    [Fact]
    public void Load_refuses_a_file_reached_through_a_link_that_leads_out_of_the_folder()
    {
        using var temp = new TemporaryAssetFolder();
        var outside = Path.Join(Path.GetTempPath(), $"stage-outside-{System.Guid.NewGuid():N}.json");
        File.WriteAllText(outside, SampleJson(Guid('f')));
        try
        {
            // The link's own path lies inside the folder, so a check of the path text cannot catch
            // it; the link's target has to be resolved.
            File.CreateSymbolicLink(temp.PathOf("linked.json"), outside);

            // Asking for the guid just gives null for such a link, while an explicit load throws.
            Assert.Null(temp.folder.GetGuid("linked.json"));
            Assert.Throws<ArgumentException>(() => temp.folder.Load<SampleAsset>("linked.json"));
        }
        finally
        {
            // The target lies outside the temporary folder, so it is deleted here even when an
            // assertion fails.
            File.Delete(outside);
        }
    }

    [Fact]
    public void A_save_that_fails_leaves_the_previous_file_and_no_temporary_file()
    {
        using var temp = new TemporaryAssetFolder();
        var sample = new SampleAsset { caption = "kept" };
        temp.folder.Save(sample, "sample.json");
        var before = temp.Read("sample.json");
        sample.caption = "lost";
        // The new caption alone could be saved. The sprite was never saved, so the reference to it
        // cannot be stored and the whole save fails.
        sample.icon = Sprite.Create(new Texture2D(), name: "unsaved");

        var error = Assert.Throws<StoredDataException>(() => temp.folder.Save(sample, "sample.json"));

        Assert.Equal(("sample.json", "$.icon"), (error.file, error.jsonPath));
        Assert.Contains("save it first", error.detail);
        Assert.Equal(before, temp.Read("sample.json"));
        // The complete listing would reveal a leftover temporary file under any name.
        Assert.Equal(["sample.json"], Directory.EnumerateFileSystemEntries(temp.directory).Select(Path.GetFileName));
    }

    [Fact]
    public void Save_refuses_text_that_json_cannot_keep()
    {
        using var temp = new TemporaryAssetFolder();

        var error = Assert.Throws<StoredDataException>(() => temp.folder.Save(new SampleAsset { caption = "broken \ud800 half" }, "s.json"));

        Assert.Equal("$.caption", error.jsonPath);
        Assert.Throws<StoredDataException>(() => temp.folder.Save(TextAsset.Create("\udc00"), "t.txt"));
        Assert.Empty(Directory.EnumerateFileSystemEntries(temp.directory));
    }

    [Fact]
    public void Save_refuses_a_destroyed_asset()
    {
        using var temp = new TemporaryAssetFolder();
        var sample = new SampleAsset();
        EngineObject.Destroy(sample);

        Assert.Throws<ArgumentException>(() => temp.folder.Save(sample, "s.json"));
    }

    /// <summary>
    /// Each row holds a path, a factory and a change. The change makes the new content differ from
    /// the saved one, so a wrongly replaced file shows up in the byte comparison.
    /// </summary>
    public static TheoryData<string, Func<Asset>, Action<Asset>> ChangedBinaryAssets => new()
    {
        { "image.png", () => new Texture2D(1, 1, [Color.white]), asset => ((Texture2D)asset).SetPixels(1, 1, [Color.black]) },
        { "body.ttf", () => Font.FromBytes([1, 2, 3], "Body"), asset => ((Font)asset).data = [4, 5] },
        { "notes.txt", () => TextAsset.Create("old"), asset => ((TextAsset)asset).text = "new" },
    };

    [Theory]
    [MemberData(nameof(ChangedBinaryAssets))]
    public void A_binary_asset_whose_side_file_cannot_be_written_keeps_its_old_file(string path, Func<Asset> make, Action<Asset> change)
    {
        using var temp = new TemporaryAssetFolder();
        var asset = make();
        temp.folder.Save(asset, path);
        var before = File.ReadAllBytes(temp.PathOf(path));
        File.Delete(temp.PathOf(path + ".meta"));
        // A directory under the side file's name makes writing that file fail, while the content
        // file itself could still be written.
        Directory.CreateDirectory(temp.PathOf(path + ".meta"));
        change(asset);

        Assert.ThrowsAny<IOException>(() => temp.folder.Save(asset, path));

        Assert.Equal(before, File.ReadAllBytes(temp.PathOf(path)));
        // Directory listings come in no fixed order, hence the sort; the shorter path sorts before
        // the one with ".meta".
        Assert.Equal([path, path + ".meta"], Directory.EnumerateFileSystemEntries(temp.directory).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Theory]
    [MemberData(nameof(ChangedBinaryAssets))]
    public void A_new_binary_asset_whose_side_file_cannot_be_written_leaves_no_file(string path, Func<Asset> make, Action<Asset> change)
    {
        using var temp = new TemporaryAssetFolder();
        // No earlier version exists here, so undoing the save means removing the content file, not
        // restoring it.
        Directory.CreateDirectory(temp.PathOf(path + ".meta"));
        var asset = make();
        change(asset);

        Assert.ThrowsAny<IOException>(() => temp.folder.Save(asset, path));

        // Just the blocking directory remains, with neither the content file nor a temporary one
        // beside it.
        Assert.Equal([path + ".meta"], Directory.EnumerateFileSystemEntries(temp.directory).Select(Path.GetFileName));
    }
}
