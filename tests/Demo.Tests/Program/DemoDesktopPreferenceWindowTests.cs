using Demo.Tests.Support;
using Skinvane.Generation;
using Stage;
using Stage.Frames;

namespace Demo.Tests.Program;

/// <summary>The demo in its real window, following the desktop's accent colour from its start.</summary>
public sealed class DemoAccentWindowTests(DemoAccentRun run) : IClassFixture<DemoAccentRun>
{
    [SkippableFact]
    public void The_button_faces_take_the_accents_hue_and_the_background_stays()
    {
        using var shot = run.Open("start");
        ColorBlend.TryParseHex(DemoAccentRun.Accent, out var accent);

        foreach (var button in new[] { "LightButton", "DarkButton", "EnabledButton" })
        {
            var face = Face(run.Geometry(button), shot);
            var lch = OklchColor.FromColor(face);
            Assert.True(lch.C > 0.05 && HueDistance(lch.H, OklchColor.FromColor(accent).H) < 10.0, $"{button}: {ColorBlend.ToHex(face)}");
        }
        PixelAssert.Near(run.Color("Light", "Background"), shot.At(12, 400), "background");
    }

    // A point inside the face, left of the centred label.
    private static Color Face(WidgetGeometry geometry, ScreenshotImage shot)
    {
        var (r, g, b) = shot.At(geometry.Rect.x + 12, geometry.Rect.center.Y);
        return Color.FromBytes((byte)r, (byte)g, (byte)b);
    }

    private static double HueDistance(double a, double b)
    {
        var d = Math.Abs(a - b) % 360.0;
        return Math.Min(d, 360.0 - d);
    }
}

/// <summary>The demo in its real window with reduced motion asked for: a switch shows whole in the next frame.</summary>
public sealed class DemoReducedMotionWindowTests(DemoReducedMotionRun run) : IClassFixture<DemoReducedMotionRun>
{
    [SkippableFact]
    public void A_switch_is_complete_in_the_frame_after_the_click()
    {
        using var shot = run.Open("after-click");

        PixelAssert.Near(run.Color("Dark", "Background"), shot.At(12, 400), "background one frame after the click");
        var panel = run.Geometry("VariationsPanel").Rect;
        PixelAssert.Near(run.Color("Dark", "Panel"), shot.At(panel.x + panel.width - 24, panel.y + 24), "panel one frame after the click");
    }
}
