/*
 * Publishes the demo trimmed, runs it for two frames, and judges it by the publish log, the exit
 * code, the printed text and the size of one screenshot. The gate and the display are both
 * required first, so a skipped test publishes nothing.
 */
using Publish.Tests.Support;

namespace Publish.Tests;

[Collection(PublishingCollection.Name)]
public sealed class TrimmedDemoPublishTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("skinvane-trimmed-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [SkippableFact]
    public void The_demo_publishes_trimmed_without_warnings_and_loads_and_draws_its_scene()
    {
        PublishGate.RequireOrSkip();
        display.RequireOrSkip();

        var log = Publisher.Publish("samples/Demo/Demo.csproj", "PublishTrimmed", Path.Combine(folder, "demo"));
        var screenshot = Path.Combine(folder, "first.png");
        var environment = new Dictionary<string, string?>();
        if (display.DisplayName is { } name)
            environment["DISPLAY"] = name;
        var run = ChildProgram.Run(Path.Combine(folder, "demo", "Demo"), ["--frames", "2", "--screenshot", screenshot], environment);

        Assert.Empty(Publisher.TrimmingWarnings(log));
        Assert.True(run.ExitCode == 0, $"The trimmed demo exited with {run.ExitCode}: {run.Error}");
        // A run can exit with 0 and still have reported a problem, so its text is searched as
        // well.
        Assert.DoesNotContain("Warning", run.Output + run.Error, StringComparison.Ordinal);
        Assert.DoesNotContain("Error", run.Output + run.Error, StringComparison.Ordinal);
        using var image = new ScreenshotImage(screenshot);
        // The command line passes no size, so this is the one the demo chooses itself.
        Assert.Equal((1024, 768), (image.Width, image.Height));
    }
}
