/*
 * Checks assets kept in PNG, font and text files, which leave the guid and the type to a side file
 * named after the file plus ".meta". The tests cover a side file created for a bare file, one that
 * selects another type and its settings, and a save followed by a load through a reopened folder.
 * BinaryAssets supplies the assets for that round trip, and Content picks what is compared.
 */
using Stage.Data;

namespace Stage.Tests.Data;

public partial class AssetFolderTests
{
    [Fact]
    public void Png_font_and_text_files_get_a_side_file_with_a_stable_guid_and_the_default_type()
    {
        using var temp = new TemporaryAssetFolder();
        File.Copy(Path.Join(AppContext.BaseDirectory, "Data/Fixtures/Png/gray-alpha.png"), temp.PathOf("gray.png"));
        File.WriteAllBytes(temp.PathOf("face.ttf"), [0, 1, 0, 0, 42]);
        // The first three bytes are the UTF-8 byte order mark, which must not appear in the loaded
        // text.
        File.WriteAllBytes(temp.PathOf("notes.txt"), [0xEF, 0xBB, 0xBF, .. "héllo\n"u8]);

        var folder = temp.folder;
        var guids = new[] { "gray.png", "face.ttf", "notes.txt" }.Select(folder.GetGuid).ToArray();

        Assert.All(guids, g => Assert.True(AssetFileKinds.IsGuid(g!)));
        // A reopened folder has to take the guids from the side files; guids made afresh on each
        // opening would differ here.
        Assert.Equal(guids, new[] { "gray.png", "face.ttf", "notes.txt" }.Select(temp.Reopen().GetGuid));
        Assert.Equal($"{{\n  \"$type\": \"Stage.Font\",\n  \"guid\": \"{guids[1]}\"\n}}\n", temp.Read("face.ttf.meta"));
        Assert.Equal(Color.FromBytes(20, 20, 20, 0), temp.folder.Load<Texture2D>("gray.png").GetPixel(1, 0));
        Assert.Equal([0, 1, 0, 0, 42], temp.folder.Load<Font>("face.ttf").data);
        Assert.Equal("héllo\n", temp.folder.Load<TextAsset>("notes.txt").text);
    }

    [Fact]
    public void A_font_file_whose_side_file_names_a_font_asset_loads_as_one_with_its_settings()
    {
        using var temp = new TemporaryAssetFolder();
        File.WriteAllBytes(temp.PathOf("glyph.otf"), [7, 7]);
        // A font file becomes a Font by default, so the FontAsset type and the sampling size can
        // only come from here. The name comes from the file name without its extension.
        temp.Write("glyph.otf.meta", """{"$type": "Stage.FontAsset", "guid": "e0000000000000000000000000000000", "samplingSize": 64}""");

        var fontAsset = temp.folder.Load<FontAsset>("glyph.otf");

        Assert.Equal(("e0000000000000000000000000000000", 64, "glyph"), (fontAsset.guid, fontAsset.samplingSize, fontAsset.name));
        Assert.Equal([7, 7], fontAsset.data);
    }

    /// <summary>
    /// The rows hold factories, so each asset is created inside the running test and not while the
    /// table is being built.
    /// </summary>
    public static TheoryData<Func<Asset>, string> BinaryAssets => new()
    {
        { () => new Texture2D(2, 2, [Color.red, Color.green, Color.blue, Color.clear]), "t.png" },
        { () => Font.FromBytes([1, 2, 3], "f"), "f.ttf" },
        { () => FontAsset.FromBytes([4, 5], "g"), "g.otf" },
        { () => TextAsset.Create("line one\nzwei 🙂"), "t.txt" },
    };

    [Theory]
    [MemberData(nameof(BinaryAssets))]
    public void Saved_binary_assets_load_back_with_their_guid_and_content(Func<Asset> make, string path)
    {
        using var temp = new TemporaryAssetFolder();
        var saved = make();
        temp.folder.Save(saved, path);

        // Asking for the base type Asset means that the concrete type must be found from what was
        // stored, not from the call.
        var loaded = temp.Reopen().Load<Asset>(path);

        Assert.Equal((saved.GetType(), saved.guid), (loaded.GetType(), loaded.guid));
        Assert.Equal(Content(saved), Content(loaded));
    }

    /// <summary>
    /// An asset type added to BinaryAssets needs an arm here too, or the round trip ends in the
    /// exception below.
    /// </summary>
    private static object Content(Asset asset) => asset switch
    {
        Texture2D texture => texture.GetPixels(),
        Font font => font.data,
        FontAsset fontAsset => (fontAsset.data, fontAsset.samplingSize),
        TextAsset text => text.text,
        _ => throw new ArgumentOutOfRangeException(nameof(asset)),
    };
}
