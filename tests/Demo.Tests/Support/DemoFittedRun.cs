using Xunit.Abstractions;

namespace Demo.Tests.Support;

/// <summary>A run of the demo started at 1600×900 and then resized to 1024×900, with a screenshot at each size.</summary>
public sealed class DemoFittedRun(IMessageSink diagnostics) : DemoRun(diagnostics)
{
    /// <summary>Each screenshot and the window size it is taken at.</summary>
    public static readonly (string Shot, int Width, int Height)[] Sizes = [("wide", 1600, 900), ("tall", 1024, 900)];

    protected override (int Width, int Height) WindowSize => (Sizes[0].Width, Sizes[0].Height);

    protected override IEnumerable<string> ScriptLines() =>
    [
        "wait 3",
        $"screenshot {ScreenshotPath(Sizes[0].Shot)}",
        $"resize {Sizes[1].Width} {Sizes[1].Height}",
        "wait 5",
        $"screenshot {ScreenshotPath(Sizes[1].Shot)}",
    ];
}
