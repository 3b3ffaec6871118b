using Xunit.Abstractions;

namespace Demo.Tests.Support;

/// <summary>A copy of the demo whose check-mark sprite file is gone, so that loading the scene warns of every reference to it; one screenshot.</summary>
public sealed class DemoStartupWarningsRun : IDisposable
{
    public const string MissingFile = "Sprites/check.json";

    private readonly DemoCopy copy = new(withProgram: true);
    private readonly Lazy<ChildProgram.Result> result;

    public DemoStartupWarningsRun(IMessageSink diagnostics)
    {
        Display = new VirtualDisplay(diagnostics);
        File.Delete(Path.Join(copy.AssetsRoot, MissingFile));
        result = new Lazy<ChildProgram.Result>(RunDemo);
    }

    public VirtualDisplay Display { get; }

    public string ScreenshotPath => Path.Join(copy.Directory, "startup.png");

    /// <summary>Runs the copy the first time it is asked for, after checking that a display is there.</summary>
    public ChildProgram.Result Result
    {
        get
        {
            Display.RequireOrSkip();
            return result.Value;
        }
    }

    public void Dispose()
    {
        Display.Dispose();
        copy.Dispose();
    }

    private ChildProgram.Result RunDemo()
    {
        var script = Path.Join(copy.Directory, "startup.script");
        File.WriteAllLines(script, ["wait 10", $"screenshot {ScreenshotPath}"]);
        var environment = new Dictionary<string, string?> { ["STAGE_APPEARANCE"] = "none" };
        if (Display.DisplayName is { } display)
            environment["DISPLAY"] = display;
        return ChildProgram.Run(copy.ProgramPath, ["--script", script], environment);
    }
}
