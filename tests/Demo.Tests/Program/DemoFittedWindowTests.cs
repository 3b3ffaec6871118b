/*
 * Compares screenshots of the demo at several window sizes with the positions its layout should
 * have there. The run supplies the shots and the widgets' rectangles in unscaled scene
 * coordinates; the test works out zoom and margin itself, maps scene points to window pixels and
 * samples the panels, the empty margin and the title.
 */
using System.Numerics;
using Demo.Tests.Support;
using Stage;

namespace Demo.Tests.Program;

/// <summary>The demo's screen, laid out for 1024×768, scaled as a whole to fit other window sizes and centred in them.</summary>
public sealed class DemoFittedWindowTests(DemoFittedRun run) : IClassFixture<DemoFittedRun>
{
    public static TheoryData<string, int, int> Sizes
    {
        get
        {
            var data = new TheoryData<string, int, int>();
            foreach (var (shot, width, height) in DemoFittedRun.Sizes)
                data.Add(shot, width, height);
            return data;
        }
    }

    [SkippableTheory]
    [MemberData(nameof(Sizes))]
    public void The_screen_fills_the_window_by_the_smaller_ratio_and_stays_centred(string shot, int width, int height)
    {
        using var image = run.Open(shot);
        // The smaller ratio keeps the whole screen visible. A 2048×768 window has ratios 2 and 1,
        // so zoom is 1 and the margin is 512 on the left and right and 0 above and below.
        var zoom = MathF.Min(width / (float)DemoRun.Width, height / (float)DemoRun.Height);
        // The margin is in scene units, which is why ToWindow adds it before it multiplies by the
        // zoom.
        var margin = new Vector2(width / zoom - DemoRun.Width, height / zoom - DemoRun.Height) / 2f;
        Vector2 ToWindow(Vector2 scene) => (scene + margin) * zoom;

        Assert.Equal((width, height), (image.Width, image.Height));
        foreach (var panel in new[] { "Header", "VariationsPanel", "WidgetsPanel" })
        {
            // Inside the panel's right edge, where no widget of its own reaches.
            var rect = run.Geometry(panel).Rect;
            var inside = ToWindow(new Vector2(rect.xMax - 12f, rect.center.Y));
            PixelAssert.Near(run.Color("Light", "Panel"), image.At(inside.X, inside.Y), $"{shot}: inside {panel}");
        }
        // Half-way into the margin, level with the middle of the screen.
        var beside = ToWindow(new Vector2(margin.X > 0f ? -margin.X / 2f : DemoRun.Width / 2f, margin.Y > 0f ? -margin.Y / 2f : DemoRun.Height / 2f));
        PixelAssert.Near(run.Color("Light", "Background"), image.At(beside.X, beside.Y), $"{shot}: the margin beside the screen");
        var title = run.Geometry("Title").Rect;
        var corner = ToWindow(title.position);
        var scaled = new Rect(corner.X, corner.Y, title.width * zoom, title.height * zoom);
        var inked = image.Count(scaled, pixel => PixelAssert.IsNear(pixel, run.Color("Light", "Title")));
        // The number of inked pixels grows with the area, so the limit scales by the zoom squared:
        // at zoom 0.5 more than 25 pixels are enough.
        Assert.True(inked > 100 * zoom * zoom, $"{shot}: only {inked} pixels of the scaled title are in its colour.");
    }
}
