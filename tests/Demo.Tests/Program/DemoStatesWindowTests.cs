using Demo.Tests.Support;

namespace Demo.Tests.Program;

/// <summary>Hover, press and keyboard focus show at a glance in every look: the face changes clearly, and Tab draws the focus ring.</summary>
public sealed class DemoStatesWindowTests(DemoStatesRun run) : IClassFixture<DemoStatesRun>
{
    // A change of state moves some channel of the face by at least this many steps of 255.
    private const int VisibleStep = 24;

    public static TheoryData<string> Looks => [.. DemoRun.ClickOrder];

    [SkippableTheory]
    [MemberData(nameof(Looks))]
    public void Idle_hover_and_press_each_show_a_clearly_different_face(string look)
    {
        var faces = new[] { "idle", "hover", "pressed" }.Select(state => Face(look, state)).ToArray();

        for (var i = 0; i < faces.Length; i++)
        {
            for (var j = i + 1; j < faces.Length; j++)
                Assert.True(Step(faces[i], faces[j]) >= VisibleStep, $"{look}: the faces {faces[i]} and {faces[j]} differ by less than {VisibleStep}.");
        }
    }

    [SkippableTheory]
    [MemberData(nameof(Looks))]
    public void Tab_draws_the_focus_ring_in_the_look_s_colour_and_a_click_does_not(string look)
    {
        var ring = run.Color(look, "Focus Ring");
        using var clicked = run.Open(DemoStatesRun.Shot(look, "clicked"));
        using var tabbed = run.Open(DemoStatesRun.Shot(look, "tabbed"));
        var whole = new Stage.Rect(0, 0, DemoRun.Width, DemoRun.Height);

        var before = clicked.Count(whole, pixel => PixelAssert.IsNear(pixel, ring));
        var after = tabbed.Count(whole, pixel => PixelAssert.IsNear(pixel, ring));

        Assert.True(after - before > 150, $"{look}: {before} pixels in the ring's colour after a click, {after} after Tab.");
    }

    private (int r, int g, int b) Face(string look, string state)
    {
        using var image = run.Open(DemoStatesRun.Shot(look, state));
        var rect = run.Geometry("EnabledButton").Rect;
        // The high-contrast face is an outline; the others are filled.
        var inset = look == "Contrast" ? 2f : 16f;
        return image.At(rect.x + inset, rect.center.Y);
    }

    private static int Step((int r, int g, int b) a, (int r, int g, int b) b) =>
        Math.Max(Math.Abs(a.r - b.r), Math.Max(Math.Abs(a.g - b.g), Math.Abs(a.b - b.b)));
}
