/*
 * Runs the gallery as a child process at scale 1 and at scale 2 with the same layout size, so that
 * tests can compare the two screenshots. Nothing starts until the first Open, which runs both and
 * keeps their results for later calls. The screenshots live in a temporary folder owned by this
 * object and deleted on Dispose.
 */
using Xunit.Abstractions;

namespace Stage.Raylib.Tests.Support;

/// <summary>The gallery drawn twice at one layout size: once at scale 1 and once at scale 2, each saving a screenshot.</summary>
public sealed class ScaledGalleryRuns : IDisposable
{
    public const int Width = 512;
    public const int Height = 384;

    /// <summary>
    /// Lazy, so tests that share this object pay for the two runs once, and a skipped test starts
    /// no process.
    /// </summary>
    private readonly Lazy<(ChildProgram.Result One, ChildProgram.Result Two)> results;

    public ScaledGalleryRuns(IMessageSink diagnostics)
    {
        Display = new VirtualDisplay(diagnostics);
        Folder = Directory.CreateTempSubdirectory("stage-scaled-").FullName;
        results = new Lazy<(ChildProgram.Result, ChildProgram.Result)>(() => (Run("1"), Run("2")));
    }

    public VirtualDisplay Display { get; }

    public string Folder { get; }

    /// <summary>Opens the screenshot taken at <paramref name="scale"/>, "1" or "2", running both the first time.</summary>
    public ScreenshotImage Open(string scale)
    {
        // Must come before the results are read, since reading them starts the programs.
        Display.RequireOrSkip();
        var (one, two) = results.Value;
        // Both runs must have succeeded, whichever scale was asked for.
        foreach (var result in new[] { one, two })
            Assert.True(result.ExitCode == 0, $"The gallery exited with {result.ExitCode}: {result.Error}");
        return new ScreenshotImage(ShotPath(scale));
    }

    public void Dispose()
    {
        Display.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private string ShotPath(string scale) => Path.Combine(Folder, $"scale-{scale}.png");

    private ChildProgram.Result Run(string scale)
    {
        string[] args = ["--width", $"{Width}", "--height", $"{Height}", "--scale", scale, "--frames", "3", "--screenshot", ShotPath(scale)];
        var environment = new Dictionary<string, string?>();
        // Set only when a display server was started here; otherwise the child inherits DISPLAY.
        if (Display.DisplayName is { } display)
            environment["DISPLAY"] = display;
        return GalleryProgram.Run(args, environment);
    }
}
