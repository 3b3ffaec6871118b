using Stage;
using Xunit.Abstractions;

namespace Demo.Tests.Support;

/// <summary>One run of a copy of the demo with <c>--watch</c>: a screenshot, an edit of the theme's Light background, a screenshot, a broken edit, a screenshot.</summary>
public sealed class DemoLiveEditRun : IDisposable
{
    /// <summary>The Light background the edit writes.</summary>
    public static readonly Color Edited = new(0.85f, 0.3f, 0.2f);

    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(1);
    private readonly DemoCopy copy = new(withProgram: true);
    private readonly Lazy<ChildProgram.Result> result;

    public DemoLiveEditRun(IMessageSink diagnostics)
    {
        Display = new VirtualDisplay(diagnostics);
        result = new Lazy<ChildProgram.Result>(RunDemo);
    }

    public VirtualDisplay Display { get; }

    /// <summary>Runs the demo the first time it is asked for, after checking that a display is there.</summary>
    public ChildProgram.Result Result
    {
        get
        {
            Display.RequireOrSkip();
            return result.Value;
        }
    }

    /// <summary>Opens the screenshot taken before the edits ("before"), after the good one ("edited") or after the broken one ("broken").</summary>
    public ScreenshotImage Open(string moment)
    {
        var run = Result;
        Assert.True(run.ExitCode == 0, $"The demo exited with {run.ExitCode}: {run.Error}");
        return new ScreenshotImage(ScreenshotPath(moment));
    }

    public void Dispose()
    {
        Display.Dispose();
        copy.Dispose();
    }

    private string ScreenshotPath(string moment) => Path.Join(copy.Directory, moment + ".png");

    private ChildProgram.Result RunDemo()
    {
        var script = Path.Join(copy.Directory, "live-edit.script");
        File.WriteAllLines(script, [
            "wait 10", $"screenshot {ScreenshotPath("before")}",
            "wait 240", $"screenshot {ScreenshotPath("edited")}",
            "wait 240", $"screenshot {ScreenshotPath("broken")}",
        ]);
        // The edit is of the Light look, so the desktop's own light or dark setting must not choose the look.
        var environment = new Dictionary<string, string?> { ["STAGE_APPEARANCE"] = "none" };
        if (Display.DisplayName is { } display)
            environment["DISPLAY"] = display;
        string[] args = ["--width", $"{DemoRun.Width}", "--height", $"{DemoRun.Height}", "--watch", "--script", script];
        var run = Task.Run(() => ChildProgram.Run(copy.ProgramPath, args, environment));
        if (WaitFor(ScreenshotPath("before"), run))
            copy.SetColor("Light", "Background", Edited);
        if (WaitFor(ScreenshotPath("edited"), run))
            copy.BreakTheme();
        return run.Result;
    }

    private static bool WaitFor(string path, Task running)
    {
        var deadline = DateTime.UtcNow + LongestWait;
        while (!File.Exists(path) && !running.IsCompleted && DateTime.UtcNow < deadline)
            Thread.Sleep(20);
        return File.Exists(path);
    }
}
