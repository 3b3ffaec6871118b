/*
 * Checks how the running window reacts when its watched theme file changes. The fixture makes a
 * good edit and then a broken one in a single run, and the tests compare shots taken before and
 * after each, along with the run's output and error text.
 */
using Demo.Tests.Support;
using Stage;

namespace Demo.Tests.Program;

/// <summary>The demo's window, watching a copy of its assets, while its theme file is edited well and then badly.</summary>
public sealed class DemoLiveEditWindowTests(DemoLiveEditRun run) : IClassFixture<DemoLiveEditRun>
{
    /// <summary>
    /// This point shows plain background in the shots, with the banner visible or not.
    /// </summary>
    private const float BackgroundX = 12;
    private const float BackgroundY = 400;
    private static readonly Color Banner = Color.FromBytes(160, 30, 30, 255);

    [SkippableFact]
    public void A_saved_edit_of_the_theme_changes_the_background_without_a_restart()
    {
        using var before = run.Open("before");
        using var edited = run.Open("edited");

        PixelAssert.NotNear(DemoLiveEditRun.Edited, before.At(BackgroundX, BackgroundY), "background before the edit");
        PixelAssert.Near(DemoLiveEditRun.Edited, edited.At(BackgroundX, BackgroundY), "background after the edit");
        // The banner would cover this corner, so its absence shows that the good edit raised no
        // error.
        PixelAssert.NotNear(Banner, edited.At(4, 4), "no banner while the theme loads");
    }

    [SkippableFact]
    public void A_broken_edit_shows_the_banner_keeps_the_last_look_and_is_logged_once()
    {
        using var broken = run.Open("broken");

        PixelAssert.Near(Banner, broken.At(4, 4), "the banner's corner");
        PixelAssert.Near(DemoLiveEditRun.Edited, broken.At(BackgroundX, BackgroundY), "the background of the last good version");
        // The screen is pushed down below the banner: its top margin, not the header, comes right under it.
        var below = 4;
        // Walks down the banner's column to its first row of another colour; the height check
        // comes first so that no row past the image is read. If the banner filled rows 0 to 29,
        // below would end at 30 and row 33 would be sampled, clear of the edge.
        while (below < broken.Height && PixelAssert.IsNear(broken.At(4, below), Banner))
            below++;
        PixelAssert.Near(DemoLiveEditRun.Edited, broken.At(broken.Width / 2f, below + 3), "the screen's top margin under the banner");
        var errors = run.Result.Error.Split('\n').Where(line => line.StartsWith("Error:", StringComparison.Ordinal)).ToArray();
        // Single fails on a repeated error as well as on a missing one.
        var error = Assert.Single(errors);
        Assert.Contains("Themes/DemoTheme.json: $.ColorsTable.values[0].data.r:", error, StringComparison.Ordinal);
        Assert.Contains("Watching", run.Result.Output, StringComparison.Ordinal);
    }
}
