/*
 * Checks one finished demo run whose scene load raised warnings, with two fixtures: the warnings
 * run gives the exit code, error output and screenshot, the plain run gives panel rectangles and
 * the Light text colour. Text is found by counting pixels near that colour, so the label must hold
 * plenty and the strips around the panel none.
 */
using Demo.Tests.Support;
using Stage;

namespace Demo.Tests.Program;

/// <summary>Warnings of loading the scene reach the log panel as well as the terminal, and their long lines stay inside the panel.</summary>
public sealed class DemoStartupWarningsWindowTests(DemoStartupWarningsRun run, DemoRun layout) : IClassFixture<DemoStartupWarningsRun>, IClassFixture<DemoRun>
{
    [SkippableFact]
    public void The_start_up_warnings_show_in_the_log_panel_and_no_line_runs_out_of_it()
    {
        var result = run.Result;
        Assert.True(result.ExitCode == 0, $"The demo exited with {result.ExitCode}: {result.Error}");
        using var shot = new ScreenshotImage(run.ScreenshotPath);
        var text = layout.Color("Light", "Text");
        var log = layout.Geometry("LogPanel").Rect;
        var system = layout.Geometry("SystemPanel").Rect;
        bool IsText((int r, int g, int b) pixel) => PixelAssert.IsNear(pixel, text, 24);

        var inside = shot.Count(layout.Geometry("LogText").Rect, IsText);
        var below = shot.Count(new Rect(0, log.yMax + 1, DemoRun.Width, DemoRun.Height - log.yMax - 1), IsText);
        // The strip runs from log.xMax + 1 to system.xMin - 1, a pixel clear of both panels'
        // edges.
        var between = shot.Count(new Rect(log.xMax + 1, log.y, system.xMin - log.xMax - 2, log.height), IsText);

        Assert.Contains("no asset with the guid", result.Error, StringComparison.Ordinal);
        Assert.True(inside > 40, $"Only {inside} pixels of warning text show in the log panel.");
        Assert.Equal((0, 0), (below, between));
    }
}
