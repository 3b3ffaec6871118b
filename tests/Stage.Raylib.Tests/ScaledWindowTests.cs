using Stage.Raylib.Tests.Support;

namespace Stage.Raylib.Tests;

/// <summary>The gallery at <c>--scale 2</c>: twice the size, with text rasterised at that size instead of magnified.</summary>
public sealed class ScaledWindowTests(ScaledGalleryRuns runs) : IClassFixture<ScaledGalleryRuns>
{
    private static readonly Color Background = new(0.13f, 0.15f, 0.19f);

    // The gallery's title, white on the background, in scene pixels.
    private static readonly Rect Title = new(24, 16, 480, 40);

    [SkippableFact]
    public void At_scale_2_the_window_and_its_screenshot_are_twice_the_size()
    {
        using var one = runs.Open("1");
        using var two = runs.Open("2");

        Assert.Equal((ScaledGalleryRuns.Width, ScaledGalleryRuns.Height), (one.Width, one.Height));
        Assert.Equal((2 * ScaledGalleryRuns.Width, 2 * ScaledGalleryRuns.Height), (two.Width, two.Height));
    }

    [SkippableFact]
    public void At_scale_2_glyph_edges_are_as_sharp_as_at_1()
    {
        using var one = runs.Open("1");
        using var two = runs.Open("2");

        var sharpOne = SoftEdgeShare(one, Title);
        var sharpTwo = SoftEdgeShare(two, Title with { x = Title.x * 2, y = Title.y * 2, width = Title.width * 2, height = Title.height * 2 });

        // Rasterised at twice the size, a glyph has four times the area but only twice the outline, so the share of
        // smoothed edge pixels halves; a magnified glyph keeps the share of a glyph at scale 1.
        Assert.True(sharpTwo < 0.75 * sharpOne, $"Soft edge share at scale 2 is {sharpTwo:F3}, at scale 1 {sharpOne:F3}.");
    }

    /// <summary>Of the pixels that ink touches, the share that are neither the background nor full white.</summary>
    private static double SoftEdgeShare(ScreenshotImage shot, Rect area)
    {
        const int loosely = 24;
        var inked = shot.Count(area, pixel => !PixelAssert.IsNear(pixel, Background, loosely));
        var full = shot.Count(area, pixel => PixelAssert.IsNear(pixel, Color.white, loosely));
        Assert.True(inked > 200, $"Only {inked} pixels of the title are inked.");
        return (inked - full) / (double)inked;
    }
}
