/*
 * Checks how script lines are parsed into frame steps, without running them against a scene. Most
 * tests hand lines to Script.Parse and compare the whole step list or the error text, and the last
 * one goes through Script.Load. Each step and most messages carry the line they came from, counted
 * from 1. One command may give several steps, as a click gives a press and a release.
 */
using Stage.Input;
using Stage.Scripting;

namespace Stage.Tests.Scripting;

public sealed class ScriptTests
{
    [Fact]
    public void Each_command_becomes_its_frame_steps_and_comments_and_blank_lines_are_skipped()
    {
        var script = Script.Parse([
            "# a comment",
            "click OK",
            "",
            "type Name Hello world",
            "key Shift+Tab",
            "wait 5",
            "press Knob",
            "release",
            "move Knob",
            "screenshot out/shot.png",
            "resize 1600 900",
        ]);

        // Typing becomes three steps: press and release on the object, then the text. Release
        // names no object and changes only the pointer button, while move names one and leaves the
        // button alone.
        Assert.Equal(
            [
                new ScriptStep(2, "OK", PointerDown: true),
                new ScriptStep(2, "OK", PointerDown: false),
                new ScriptStep(4, "Name", PointerDown: true),
                new ScriptStep(4, "Name", PointerDown: false),
                new ScriptStep(4, Text: "Hello world"),
                new ScriptStep(5, Key: new KeyPress(InputKey.Tab, Shift: true)),
                new ScriptStep(6, Frames: 5),
                new ScriptStep(7, "Knob", PointerDown: true),
                new ScriptStep(8, PointerDown: false),
                new ScriptStep(9, "Knob"),
                new ScriptStep(10, ScreenshotPath: "out/shot.png"),
                new ScriptStep(11, WindowSize: (1600, 900)),
            ],
            script.Steps);
    }

    /// <summary>
    /// The message given is only the beginning, since the text may go on after it. "key 3" and "key
    /// tab" must fail although a lenient enum parser would take a number or ignore case, and 10
    /// fails because a window side must be at least 64.
    /// </summary>
    [Theory]
    [InlineData("jump OK", "Line 1: unknown command 'jump'")]
    [InlineData("click", "Line 1: 'click' needs an object name.")]
    [InlineData("type Name", "Line 1: 'type' needs an object name and the text to type.")]
    [InlineData("wait 0", "Line 1: 'wait' needs a whole number of frames from 1, not '0'.")]
    [InlineData("wait soon", "Line 1: 'wait' needs a whole number of frames from 1, not 'soon'.")]
    [InlineData("key Tabulator", "Line 1: unknown key 'Tabulator'")]
    [InlineData("key 3", "Line 1: unknown key '3'")]
    [InlineData("key tab", "Line 1: unknown key 'tab'")]
    [InlineData("resize 1600", "Line 1: 'resize' needs a width and a height, each a whole number from 64 to 16384, not '1600'.")]
    [InlineData("resize 10 900", "Line 1: 'resize' needs a width and a height, each a whole number from 64 to 16384, not '10 900'.")]
    public void A_line_that_is_not_understood_fails_with_its_number(string line, string message)
    {
        var error = Assert.Throws<ScriptException>(() => Script.Parse([line]));

        Assert.StartsWith(message, error.Message);
    }

    [Fact]
    public void A_drag_presses_moves_over_four_frames_and_releases_and_a_scroll_turns_the_wheel_towards_the_user()
    {
        // The name "Volume Knob" contains a space, so the two distances have to be taken from the
        // end of the line and the rest is the name.
        var script = Script.Parse(["drag Volume Knob 120 -8", "scroll SettingsList 2.5"]);

        // The whole distance split over four frames: 120 / 4 = 30 and -8 / 4 = -2. The scroll
        // amount changes sign on its way into WheelTurn, so 2.5 notches become -2.5.
        var shift = new System.Numerics.Vector2(30, -2);
        Assert.Equal(
            [
                new ScriptStep(1, "Volume Knob", PointerDown: true),
                new ScriptStep(1, PointerShift: shift),
                new ScriptStep(1, PointerShift: shift),
                new ScriptStep(1, PointerShift: shift),
                new ScriptStep(1, PointerShift: shift),
                new ScriptStep(1, PointerDown: false),
                new ScriptStep(2, "SettingsList", WheelTurn: new System.Numerics.Vector2(0, -2.5f)),
            ],
            script.Steps);
    }

    /// <summary>
    /// "drag Volume 120" has only one number after the name, and "scroll 3" has a number but no
    /// name. NaN is refused although float parsing can read it. These messages are compared in
    /// full, example included.
    /// </summary>
    [Theory]
    [InlineData("drag", "Line 1: 'drag' needs an object name and two distances in pixels.")]
    [InlineData("drag Volume 120", "Line 1: 'drag' needs an object name and two distances in pixels, such as 'drag Volume 120 0', not 'Volume 120'.")]
    [InlineData("drag Volume far 0", "Line 1: 'drag' needs an object name and two distances in pixels, such as 'drag Volume 120 0', not 'Volume far 0'.")]
    [InlineData("scroll 3", "Line 1: 'scroll' needs an object name and a number of notches, such as 'scroll SettingsList 3', not '3'.")]
    [InlineData("scroll List NaN", "Line 1: 'scroll' needs an object name and a number of notches, such as 'scroll SettingsList 3', not 'List NaN'.")]
    public void A_drag_or_scroll_without_its_name_and_numbers_fails_with_an_example(string line, string message)
    {
        var error = Assert.Throws<ScriptException>(() => Script.Parse([line]));

        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void Typed_text_keeps_the_spaces_after_the_one_that_ends_the_name()
    {
        var script = Script.Parse(["type Name   indented"]);

        // Three spaces follow the name: the first ends it and the other two belong to the text.
        // The text step is the last one, after the press and the release.
        Assert.Equal("  indented", script.Steps[^1].Text);
    }

    [Fact]
    public void A_missing_file_fails_with_its_path()
    {
        // The new Guid makes the folder name unique, so the path cannot exist. The failure must
        // arrive as a ScriptException naming that path, not as a bare file error.
        var path = Path.Combine(Path.GetTempPath(), "no-such-folder-" + Guid.NewGuid(), "script.txt");

        var error = Assert.Throws<ScriptException>(() => Script.Load(path));

        Assert.Contains(path, error.Message);
    }
}
