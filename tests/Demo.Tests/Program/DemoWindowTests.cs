/*
 * Checks the screenshots of one scripted demo run that the tests share through the fixture. Each
 * theory runs once per look in DemoRun.ClickOrder and opens the screenshot of that look. Expected
 * colours and rotations come from the theme and rectangles from the scene's geometry, both through
 * the fixture, so the tests hold few literal values. The last test ignores the shared run and
 * starts the demo itself.
 */
using System.Numerics;
using Demo.Tests.Support;
using Stage;

namespace Demo.Tests.Program;

/// <summary>The demo run in its real window under a display: each variation button is clicked in turn and the screen is checked.</summary>
public sealed class DemoWindowTests(DemoRun run) : IClassFixture<DemoRun>
{
    public static TheoryData<string> Variations => new(DemoRun.ClickOrder);

    [SkippableFact]
    public void The_scripted_run_exits_cleanly_and_logs_nothing()
    {
        var result = run.Result;

        // The exit code comes first because its message carries the whole error output, which
        // tells more than a failed text search.
        Assert.True(result.ExitCode == 0, $"The demo exited with {result.ExitCode}: {result.Error}");
        Assert.DoesNotContain("Warning:", result.Error, StringComparison.Ordinal);
        Assert.DoesNotContain("Error:", result.Error, StringComparison.Ordinal);
        Assert.DoesNotContain("Exception:", result.Error, StringComparison.Ordinal);
    }

    [SkippableTheory]
    [MemberData(nameof(Variations))]
    public void The_background_takes_the_themes_colour(string variation)
    {
        using var shot = run.Open(variation);

        PixelAssert.Near(run.Color(variation, "Background"), shot.At(12, 400), $"{variation}: background");
    }

    [SkippableFact]
    public void A_click_on_Dark_eases_the_background_from_the_light_look_and_settles_on_the_dark_colour()
    {
        var light = run.Color("Light", "Background");
        var dark = run.Color("Dark", "Background");

        // The early picture proves that the change is gradual: a background that jumped would
        // already equal one of the two colours and fail the strict check.
        using (var early = run.OpenEarly("Dark"))
        {
            var pixel = early.At(12, 400);
            Assert.True(StrictlyBetween(pixel, light, dark), $"The background {pixel} is not strictly between the Light and Dark looks {light} and {dark}.");
        }

        using var settled = run.Open("Dark");
        // A tolerance of 1 allows for rounding to bytes but not for an easing that stops short of
        // its end.
        Assert.True(PixelAssert.IsNear(settled.At(12, 400), dark, tolerance: 1), $"The settled background {settled.At(12, 400)} is not the Dark colour {dark}.");
    }

    [SkippableTheory]
    [MemberData(nameof(Variations))]
    public void The_title_is_written_in_the_themes_title_colour(string variation)
    {
        using var shot = run.Open(variation);
        var title = run.Color(variation, "Title");

        // Glyph edges blend with the background and may miss the colour, so the test asks for a
        // minimum count of matching pixels, not for an exact shape.
        var inked = shot.Count(run.Geometry("Title").Rect, pixel => PixelAssert.IsNear(pixel, title));

        Assert.True(inked > 100, $"{variation}: only {inked} pixels of the title are in its colour.");
    }

    [SkippableTheory]
    [MemberData(nameof(Variations))]
    public void The_arrow_points_the_way_the_themes_rotated_sprite_says(string variation)
    {
        using var shot = run.Open(variation);
        var accent = run.Color(variation, "Accent");
        // The rectangle comes from the scene, but the angle is replaced by the one the theme
        // stores for this look, so a sprite drawn at another angle misses the points.
        var turned = run.Geometry("Arrow") with { Angle = run.RotatedSprite(variation, "Arrow").RotationZ };
        // Points of the unturned sprite, as fractions: the tip, the head's two wings, and the empty corners by the tail.
        (float U, float V, bool Inked)[] points = [(0.8f, 0.5f, true), (0.56f, 0.28f, true), (0.56f, 0.72f, true), (0.3f, 0.28f, false), (0.3f, 0.72f, false), (0.06f, 0.5f, false)];

        foreach (var (u, v, inked) in points)
        {
            var rect = turned.Rect;
            // The fractions are laid out in the unturned rectangle and then turned with it. With x
            // 100 and width 50, the tip's u of 0.8 gives x 140 before the turn.
            var at = turned.ToScreen(new Vector2(rect.x + u * rect.width, rect.y + v * rect.height));
            var pixel = shot.At(at.X, at.Y);
            // The empty points matter as much as the inked ones, since a rectangle filled with the
            // accent colour would pass the inked ones alone.
            if (inked)
                PixelAssert.Near(accent, pixel, $"{variation}: arrow at ({u}, {v})");
            else
                PixelAssert.NotNear(accent, pixel, $"{variation}: beside the arrow at ({u}, {v})");
        }
    }

    [SkippableTheory]
    [MemberData(nameof(Variations))]
    public void The_colour_toggle_background_keeps_the_controllers_colour(string variation)
    {
        using var shot = run.Open(variation);
        var rect = run.Geometry("ColourToggleBackground").Rect;

        var pixel = shot.At(rect.xMax - 24, rect.y + rect.height / 2);

        PixelAssert.Near(run.ToggleColorOff, pixel, $"{variation}: colour toggle background");
        // Guards against the theme colouring this background, which belongs to the controller.
        PixelAssert.NotNear(run.Color(variation, "Accent"), pixel, $"{variation}: colour toggle background");
    }

    [SkippableTheory]
    [MemberData(nameof(Variations))]
    public void The_quit_button_is_not_drawn(string variation)
    {
        using var shot = run.Open(variation);
        var rect = run.Geometry("QuitButton").Rect;
        var face = run.Color(variation, "Button Face");

        // The bottom row's panel lies under the hidden button; beside it the panel shows plain.
        var beside = shot.At(rect.xMax + 10, rect.y + rect.height / 2);
        // The panel's bytes are divided by 255 because the expected colour is given in channels
        // from 0 to 1.
        PixelAssert.Near(new Color(beside.r / 255f, beside.g / 255f, beside.b / 255f), shot.At(rect.x + rect.width / 2, rect.y + rect.height / 2), $"{variation}: quit button");
        // The centre alone could miss a partly drawn button, so no pixel of the whole rectangle
        // may have the face colour.
        Assert.Equal(0, shot.Count(rect, pixel => PixelAssert.IsNear(pixel, face)));
    }

    // Every channel clearly inside the range the two colours span, at least a few steps from either end.
    private static bool StrictlyBetween((int r, int g, int b) pixel, Color from, Color to)
    {
        const int Margin = 4;
        return Inside(pixel.r, from.r, to.r) && Inside(pixel.g, from.g, to.g) && Inside(pixel.b, from.b, to.b);

        static bool Inside(int channel, float a, float b)
        {
            // Min and Max make the direction of the change irrelevant. For 0.2 and 0.8 the bounds
            // are 51 and 204, so 55 to 200 passes; two ends less than 8 steps apart let nothing
            // pass.
            var low = (int)MathF.Round(MathF.Min(a, b) * 255f);
            var high = (int)MathF.Round(MathF.Max(a, b) * 255f);
            return channel >= low + Margin && channel <= high - Margin;
        }
    }

    /// <summary>
    /// A plain Fact, since this case needs no display and so has no reason to be skipped.
    /// </summary>
    [Fact]
    public void Without_a_display_the_demo_exits_with_the_windows_message()
    {
        var result = DemoProgram.Run(["--frames", "1"], new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });

        Assert.Equal(3, result.ExitCode);
        Assert.Contains("No display is available", result.Error, StringComparison.Ordinal);
    }
}
