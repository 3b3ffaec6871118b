using Demo.Tests.Support;
using Stage;

namespace Demo.Tests.Program;

/// <summary>The demo's explaining controls used in the real window: the exclusive toggles, the log panel and the name field's hint.</summary>
public sealed class DemoControlsWindowTests(DemoControlsRun run) : IClassFixture<DemoControlsRun>
{
    private static readonly string[] Toggles = ["Light", "Dark", "Contrast"];

    public static TheoryData<string, string> Looks
    {
        get
        {
            var data = new TheoryData<string, string>();
            foreach (var (shot, active) in DemoControlsRun.Looks)
                data.Add(shot, active);
            return data;
        }
    }

    [SkippableTheory]
    [MemberData(nameof(Looks))]
    public void Exactly_the_toggle_of_the_active_look_is_ticked_whichever_control_switched_it(string shot, string active)
    {
        using var image = run.Open(shot);
        var check = run.Color(active, "Check");

        PixelAssert.Near(run.Color(active, "Background"), image.At(12, 400), $"{shot}: background");
        foreach (var toggle in Toggles)
        {
            var inked = image.Count(run.Geometry(toggle + "ToggleCheck").Rect, pixel => PixelAssert.IsNear(pixel, check));
            Assert.True(toggle == active ? inked > 20 : inked == 0, $"{shot}: the {toggle} toggle's check mark has {inked} pixels in the check colour.");
        }
    }

    [SkippableFact]
    public void A_name_the_theme_lacks_is_logged_and_the_log_panel_shows_it()
    {
        using var before = run.Open("after-contrast-toggle");
        using var after = run.Open("after-unknown-name");
        var lines = run.Geometry("LogText").Rect;

        var changed = 0;
        for (var y = (int)lines.yMin; y < (int)lines.yMax; y++)
        {
            for (var x = (int)lines.xMin; x < (int)lines.xMax; x++)
                changed += before.At(x, y) == after.At(x, y) ? 0 : 1;
        }

        Assert.Contains("Warning: Theme Variation with name 'Sepia' not found.", run.Result.Error, StringComparison.Ordinal);
        Assert.True(changed > 100, $"Only {changed} pixels of the log panel's text changed when the warning was logged.");
    }

    [SkippableFact]
    public void The_name_fields_hint_shows_while_it_is_empty_and_typing_replaces_it_instead_of_appending()
    {
        using var empty = run.Open("start");
        using var typed = run.Open("after-typing");
        var field = run.Geometry("NameField").Rect;
        // Past the end of the typed "Hey" and its caret, where only the hint's "here" can be.
        var pastTyped = new Rect(field.x + 60, field.y, 50, field.height);
        var hint = run.Color("Light", "Subtitle");
        var text = run.Color("Light", "Field Text");
        // Small text is smoothed at its edges, so its pixels are matched loosely; both colours are far from each other and from the field.
        const int loosely = 24;

        Assert.True(empty.Count(pastTyped, pixel => PixelAssert.IsNear(pixel, hint, loosely)) > 20, "The empty field shows no hint.");
        Assert.Equal(0, typed.Count(pastTyped, pixel => PixelAssert.IsNear(pixel, hint, loosely)));
        Assert.True(typed.Count(field, pixel => PixelAssert.IsNear(pixel, text, loosely)) > 10, "The typed text is not drawn.");
    }
}
