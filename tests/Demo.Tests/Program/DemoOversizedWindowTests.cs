using Demo.Tests.Support;

namespace Demo.Tests.Program;

/// <summary>A window asked for larger than the display: it opens fitted to the display, with the shape asked for and the whole screen in it.</summary>
public sealed class DemoOversizedWindowTests(DemoOversizedRun run) : IClassFixture<DemoOversizedRun>
{
    [SkippableFact]
    public void The_window_fits_the_display_keeps_its_shape_and_shows_the_whole_screen()
    {
        using var image = run.Open("oversized");
        var zoom = image.Width / (float)DemoRun.Width;
        var header = run.Geometry("Header").Rect;
        var log = run.Geometry("LogPanel").Rect;

        Assert.True(image.Width < DemoRun.Width * DemoOversizedRun.Scale && image.Height < DemoRun.Height * DemoOversizedRun.Scale, $"The window is {image.Width}x{image.Height}.");
        Assert.InRange(image.Width * DemoRun.Height, (image.Height - 1) * DemoRun.Width, (image.Height + 1) * DemoRun.Width);
        PixelAssert.Near(run.Color("Light", "Panel"), image.At((header.xMax - 12f) * zoom, header.center.Y * zoom), "inside the header, top right");
        PixelAssert.Near(run.Color("Light", "Panel"), image.At((log.xMin + 12f) * zoom, log.center.Y * zoom), "inside the log panel, bottom left");
    }
}
