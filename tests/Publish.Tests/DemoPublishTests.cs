/*
 * Compares the demo published ahead of time with the one built beside the tests. The first read of
 * a result in DemoLooks publishes the demo and runs both programs, and later tests reuse that
 * outcome. Every test therefore passes PublishGate before it touches a result, or a closed gate
 * would still cost a publish.
 */
using Publish.Tests.Support;

namespace Publish.Tests;

[Collection(PublishingCollection.Name)]
public sealed class DemoPublishTests(DemoLooks demo) : IClassFixture<DemoLooks>
{
    [SkippableFact]
    public void The_demo_publishes_ahead_of_time_without_trimming_or_aot_warnings()
    {
        PublishGate.RequireOrSkip();

        Assert.Empty(Publisher.TrimmingWarnings(demo.PublishLog));
    }

    [SkippableFact]
    public void The_published_demo_says_nothing_the_demo_compiled_at_run_time_does_not()
    {
        PublishGate.RequireOrSkip();

        Assert.Equal(demo.Built.Output + demo.Built.Error, demo.Published.Output + demo.Published.Error);
    }

    [SkippableTheory]
    [InlineData("Dark")]
    [InlineData("Contrast")]
    [InlineData("Light")]
    public void The_published_demo_draws_each_look_pixel_for_pixel_as_the_demo_compiled_at_run_time(string look)
    {
        PublishGate.RequireOrSkip();
        // Exit codes come before the images, so that a crashed run fails with its error text and
        // not with a missing screenshot.
        Assert.True(demo.Published.ExitCode == 0, $"The published demo exited with {demo.Published.ExitCode}: {demo.Published.Error}");
        Assert.True(demo.Built.ExitCode == 0, $"The built demo exited with {demo.Built.ExitCode}: {demo.Built.Error}");

        using var published = new ScreenshotImage(demo.Screenshot(look, published: true));
        using var built = new ScreenshotImage(demo.Screenshot(look, published: false));

        Assert.Equal((built.Width, built.Height), (published.Width, published.Height));
        Assert.Equal(0, DifferingPixels(published, built));
    }

    /// <summary>
    /// Walks the first image's bounds, so the caller must have compared the sizes. Any difference
    /// counts, with no tolerance.
    /// </summary>
    private static int DifferingPixels(ScreenshotImage first, ScreenshotImage second)
    {
        var differing = 0;
        for (var y = 0; y < first.Height; y++)
        {
            for (var x = 0; x < first.Width; x++)
            {
                if (first.At(x, y) != second.At(x, y))
                    differing++;
            }
        }
        return differing;
    }
}
