/*
 * Checks how GpuResources caches, refreshes and releases the textures and fonts it makes for
 * assets, using a real window. Tests compare texture ids, font instances and Count across repeated
 * requests. Destroying or reloading an asset leaves its resources in place until ReleaseDestroyed
 * runs. RequireOrSkip comes first in each test, because GPU work needs the window's graphics
 * context.
 */
using Stage.Raylib.Resources;
using Stage.Raylib.Tests.Support;

namespace Stage.Raylib.Tests.Resources;

public sealed class GpuResourcesTests(NativeWindow window) : IClassFixture<NativeWindow>, IDisposable
{
    /// <summary>
    /// The test class is created anew for each test, so Count starts from zero. The shared window
    /// outlives this object, so its context still exists when Dispose frees the resources.
    /// </summary>
    private readonly GpuResources resources = new();

    public void Dispose() => resources.Dispose();

    [SkippableFact]
    public void A_texture_is_uploaded_once_and_again_in_place_when_its_version_changes()
    {
        window.RequireOrSkip();
        var texture = new Texture2D(2, 2, [Color.red, Color.red, Color.red, Color.red]);

        var first = resources.GetTexture(texture);
        var again = resources.GetTexture(texture);
        texture.SetPixels(2, 2, [Color.blue, Color.blue, Color.blue, Color.blue]);
        var refreshed = resources.GetTexture(texture);

        Assert.Equal(first.Id, again.Id);
        Assert.Equal(first.Id, refreshed.Id);
        // The unchanged id alone would also fit a stale texture; the blue pixel proves that the
        // new data was uploaded.
        Assert.Equal((0, 0, 255), ReadPixel(refreshed));
    }

    [SkippableFact]
    public void A_texture_that_changes_size_gets_a_new_gpu_texture_of_that_size()
    {
        window.RequireOrSkip();
        var texture = new Texture2D(1, 1, [Color.red]);
        resources.GetTexture(texture);

        texture.SetPixels(3, 2, Enumerable.Repeat(Color.green, 6).ToArray());
        var resized = resources.GetTexture(texture);

        Assert.Equal((3, 2), (resized.Width, resized.Height));
        Assert.Equal((0, 255, 0), ReadPixel(resized));
        // A count of one shows that the resized texture replaced the old one in the cache.
        Assert.Equal(1, resources.Count);
    }

    [SkippableFact]
    public void Text_smaller_than_sixteen_pixels_shares_the_sixteen_pixel_atlas_so_that_spaces_keep_their_width()
    {
        window.RequireOrSkip();
        var font = Font.FromBytes(BundledFonts.LoadMono(), "Mono");

        var tiny = resources.GetFont(font, 7);

        // Sizes 7, 12 and 16 must all give the very same object, so the order in which they are
        // requested does not matter.
        Assert.Same(resources.GetFont(font, 16), tiny);
        Assert.Same(tiny, resources.GetFont(font, 12));
        // A 7-pixel atlas would round the space to 3 or 4 whole pixels; a fine atlas gives the true width.
        Assert.Equal(resources.GetFont(font, 64).GetAdvance(' ', 7f), tiny.GetAdvance(' ', 7f), 0.25f);
    }

    [SkippableFact]
    public void Fonts_are_made_per_asset_and_size_and_the_default_font_stands_in_for_a_font_without_data()
    {
        window.RequireOrSkip();
        var font = Font.FromBytes(BundledFonts.LoadMono(), "Mono");

        var small = resources.GetFont(font, 18);
        var smallAgain = resources.GetFont(font, 18);
        var large = resources.GetFont(font, 24);
        var fallback = resources.GetFont(new Font(), 18);
        var none = resources.GetFont(null, 18);

        Assert.Same(small, smallAgain);
        Assert.NotSame(small, large);
        Assert.Same(none, fallback);
        // A zero in the first place of the key marks the default font, here at size 18.
        Assert.Equal(new FontKey(0, 18, false), none.Key);
        // The three are the font at 18, the font at 24 and the default font at 18; the repeated
        // requests add nothing.
        Assert.Equal(3, resources.Count);
    }

    [SkippableFact]
    public void A_huge_text_size_shares_the_largest_atlas_instead_of_making_its_own()
    {
        window.RequireOrSkip();

        var huge = resources.GetFont(null, 5000);

        // Requests above 256 are capped, so 5000 and 256 end in one shared atlas.
        Assert.Same(resources.GetFont(null, 256), huge);
    }

    [SkippableFact]
    public void A_font_that_cannot_be_read_warns_once_and_draws_with_the_default_font()
    {
        window.RequireOrSkip();
        using var log = CapturingLogSink.Install();
        var broken = Font.FromBytes([0, 1, 0, 0, 0, 200, 1, 2, 3, 4, 5, 6], "Broken");

        var face = resources.GetFont(broken, 18);
        // The second request is there to show that the failure is remembered and not warned about
        // again.
        resources.GetFont(broken, 18);

        Assert.Equal(new FontKey(0, 18, false), face.Key);
        var warning = Assert.Single(log.entries);
        Assert.Equal(LogLevel.Warning, warning.level);
        // The warning carries the font object itself, so a reader of the log can tell which asset
        // is broken.
        Assert.Same(broken, warning.context);
    }

    [SkippableFact]
    public void The_resources_of_a_destroyed_asset_are_released_in_the_release_phase_and_no_others()
    {
        window.RequireOrSkip();
        var kept = new Texture2D();
        var doomed = new Texture2D();
        var doomedFont = FontAsset.FromBytes(BundledFonts.LoadSans(), "Sans");
        resources.GetTexture(kept);
        resources.GetTexture(doomed);
        resources.GetDistanceFieldFont(doomedFont);

        EngineObject.Destroy(doomed);
        EngineObject.Destroy(doomedFont);
        // Destroy only marks the assets: the two textures and the distance field font still count
        // as 3 here, and after the release phase just the kept texture remains.
        var beforeRelease = resources.Count;
        resources.ReleaseDestroyed();

        Assert.Equal(3, beforeRelease);
        Assert.Equal(1, resources.Count);
    }

    [SkippableFact]
    public void The_fonts_of_a_reloaded_asset_are_made_again_from_its_new_data_after_the_release_phase()
    {
        window.RequireOrSkip();
        var directory = Directory.CreateTempSubdirectory("stage-gpu-reload-").FullName;
        try
        {
            File.WriteAllBytes(Path.Join(directory, "face.ttf"), BundledFonts.LoadSans());
            var folder = Stage.Data.AssetFolder.Open(directory);
            var font = folder.Load<Font>("face.ttf");
            var before = resources.GetFont(font, 24);

            // The file is overwritten under the same name, so Reload gives the same Font object
            // new data. A cache that looked at the object alone would miss this.
            File.WriteAllBytes(Path.Join(directory, "face.ttf"), BundledFonts.LoadMono());
            folder.Reload(font);
            var beforeRelease = resources.GetFont(font, 24);
            resources.ReleaseDestroyed();
            var after = resources.GetFont(font, 24);

            // Until the release phase the old face is still handed out, so a reload does not swap
            // a font that is in use.
            Assert.Same(before, beforeRelease);
            Assert.NotSame(before, after);
        }
        finally
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    /// <summary>
    /// Copies the texture back from the GPU and reads its top-left corner only, so callers fill
    /// their textures with one colour. Alpha is dropped.
    /// </summary>
    private static (int r, int g, int b) ReadPixel(Raylib_cs.Texture2D texture)
    {
        var image = Raylib_cs.Raylib.LoadImageFromTexture(texture);
        try
        {
            var color = Raylib_cs.Raylib.GetImageColor(image, 0, 0);
            return (color.R, color.G, color.B);
        }
        finally
        {
            // The image lives in native memory that the garbage collector does not free.
            Raylib_cs.Raylib.UnloadImage(image);
        }
    }
}
