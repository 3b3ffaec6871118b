/*
 * Checks that Font and FontAsset take over font data unchanged, from a file or from bytes, with
 * both types held to the same rules. Files are written to a temporary directory that belongs to
 * one test and is deleted in Dispose.
 */
namespace Stage.Tests.Assets;

public sealed class FontTests : IDisposable
{
    /// <summary>
    /// Far too short to be a usable font, so these tests pass only while loading stores the bytes
    /// without parsing them.
    /// </summary>
    private static readonly byte[] Header = [0x00, 0x01, 0x00, 0x00, 0x00, 0x0A];
    private readonly string directory = Directory.CreateTempSubdirectory("stage-font-").FullName;

    public void Dispose() => Directory.Delete(directory, recursive: true);

    [Fact]
    public void A_font_from_a_path_holds_the_files_bytes_and_is_named_after_it()
    {
        var path = Path.Combine(directory, "DejaVuSans.ttf");
        File.WriteAllBytes(path, Header);

        var font = Font.FromFile(path);
        var fontAsset = FontAsset.FromFile(path);

        Assert.Equal(Header, font.data);
        // The name is the file name without directory or extension.
        Assert.Equal("DejaVuSans", font.name);
        Assert.Equal(Header, fontAsset.data);
        Assert.Equal("DejaVuSans", fontAsset.name);
    }

    [Fact]
    public void A_missing_file_fails_with_the_file_error()
    {
        Assert.Throws<FileNotFoundException>(() => Font.FromFile(Path.Combine(directory, "missing.ttf")));
        Assert.Throws<FileNotFoundException>(() => FontAsset.FromFile(Path.Combine(directory, "missing.ttf")));
    }

    [Fact]
    public void A_font_from_bytes_keeps_its_own_copy()
    {
        // Cloned because the array is overwritten below, and Header is shared by the other tests.
        var bytes = (byte[])Header.Clone();

        var font = Font.FromBytes(bytes, "Sans");
        var fontAsset = FontAsset.FromBytes(bytes, "Sans");
        // Changes the caller's array after both fonts were made; a font that kept the reference
        // would now show 0xFF.
        bytes[0] = 0xFF;

        Assert.Equal(Header, font.data);
        Assert.Equal(Header, fontAsset.data);
        Assert.Throws<ArgumentNullException>(() => Font.FromBytes(null!, "Sans"));
        Assert.Throws<ArgumentNullException>(() => FontAsset.FromBytes(null!, "Sans"));
    }

    [Fact]
    public void A_font_without_data_is_empty_and_a_font_asset_samples_at_48_pixels()
    {
        Assert.Empty(new Font().data);
        Assert.Equal(48, new FontAsset().samplingSize);
    }
}
