/*
 * Checks the settings screen from one scripted run of the gallery, shared through the SettingsRun
 * fixture. Tests take a widget's rectangle by name from the run, work out a point inside or near
 * it, and compare that pixel in a named screenshot with the theme's colour for the look in use.
 * What the script changed is read from the program's log. The offsets follow the widgets' layout,
 * so a change of row height or handle size must be repeated here.
 */
using Gallery;
using Skinvane;
using Stage.Raylib.Tests.Support;

namespace Stage.Raylib.Tests;

/// <summary>The real window on the gallery's settings screen: the new widgets driven by a script by name, checked in the
/// program's log and pixel by pixel in its screenshots.</summary>
public sealed class SettingsWindowTests(SettingsRun run) : IClassFixture<SettingsRun>
{
    private static readonly SettingsLooks Looks = SettingsLooks.Create();

    [SkippableFact]
    public void Dragging_the_slider_by_100_pixels_moves_its_value_and_its_fill()
    {
        using var idle = run.Open("idle.png");
        using var dark = run.Open("dark.png");
        Assert.EndsWith("SettingsVolume = 83", LastLine(Log(run), "SettingsVolume"));
        var track = run.Geometry("SettingsVolume").Rect;
        // The handle's centre travels the track's width less 18 pixels, starting 9 in. On a track
        // 218 wide, 83 % lies at 0.83 * 200 + 9 = 175 pixels from the left.
        var fillEnd = track.x + 0.83f * (track.width - 18f) + 9f;
        PixelAssert.Near(Look("Light", Looks.Track), idle.At(fillEnd - 6, track.center.Y), "the track beyond the fill before the drag");
        // The samples at -12 and +14 lie further out than the handle's half width of 9, so they
        // hit the fill and the bare track.
        PixelAssert.Near(Look("Dark", Looks.Accent), dark.At(fillEnd - 12, track.center.Y), "the fill after the drag");
        PixelAssert.Near(Look("Dark", Looks.Track), dark.At(fillEnd + 14, track.center.Y), "the track beyond the handle");
    }

    [SkippableFact]
    public void The_open_list_lies_above_the_rows_and_a_choice_by_keyboard_closes_it()
    {
        using var open = run.Open("open.png");
        using var chosen = run.Open("chosen.png");
        Assert.EndsWith("SettingsQuality = Ultra", LastLine(Log(run), "SettingsQuality"));
        var box = run.Geometry("SettingsQuality").Rect;
        // Options are 32 pixels high and begin at the box's lower edge, so 2.5 rows down, or 80
        // pixels, is the middle of the third.
        var highlighted = new System.Numerics.Vector2(box.xMax - 10, box.yMax + 2.5f * 32f);
        PixelAssert.Near(Look("Light", Looks.Highlight), open.At(highlighted.X, highlighted.Y), "the chosen option, highlighted, over the list of rows");
        PixelAssert.Near(Look("Light", Looks.Row), chosen.At(highlighted.X, highlighted.Y), "the row once the list closed");
        var caption = new Rect(box.x + 8, box.y, 80, box.height);
        // The caption's text is not read; a different number of dark pixels shows that it changed.
        Assert.NotEqual(open.Count(caption, IsInk), chosen.Count(caption, IsInk));
    }

    [SkippableFact]
    public void Rows_scrolled_out_of_the_view_are_neither_drawn_nor_clickable()
    {
        using var scrolled = run.Open("scrolled.png");
        var view = run.Geometry("SettingsList").Rect;
        var background = Look("Light", Looks.Background);
        PixelAssert.Near(background, scrolled.At(view.x + 40, view.y - 4), "above the view, where the first rows went");
        PixelAssert.Near(background, scrolled.At(view.x + 40, view.yMax + 4), "below the view");
        Assert.DoesNotContain("SettingsRowToggle0 =", Log(run));
        // The click on a visible row proves that the script's clicks do arrive, which gives the
        // missing line for row 0 its meaning.
        Assert.Contains("SettingsRowToggle10 = True", Log(run));
    }

    [SkippableFact]
    public void Switching_to_the_dark_look_recolours_every_new_widget()
    {
        using var dark = run.Open("dark-open.png");
        var slider = run.Geometry("SettingsVolume").Rect;
        var bar = run.Geometry("SettingsListBar").Rect;
        var box = run.Geometry("SettingsQuality").Rect;
        // With the value at 83 the handle stops short of the right end, which leaves bare track
        // there.
        PixelAssert.Near(Look("Dark", Looks.Track), dark.At(slider.xMax - 3, slider.center.Y), "the slider's track");
        PixelAssert.Near(Look("Dark", Looks.Track), dark.At(bar.center.X, bar.yMax - 3), "the scrollbar's track");
        PixelAssert.Near(Look("Dark", Looks.List), dark.At(box.xMax - 10, box.yMax + 16), "the open list");
        // The middle of the fourth option, 112 pixels down and one row below the one sampled in
        // the light look.
        PixelAssert.Near(Look("Dark", Looks.Highlight), dark.At(box.xMax - 10, box.yMax + 3.5f * 32f), "the highlighted option");
        var selected = Stage.UI.ColorBlock.defaultColorBlock.selectedColor;
        // The focus tint is multiplied into the theme's colour, so the plain Control colour would
        // not match.
        PixelAssert.Near(Look("Dark", Looks.Control) * selected, dark.At(box.x + 4, box.y + 4), "the dropdown's box, tinted for its focus");
        var arrow = Stage.UI.Dropdown.GetArrowRect(box);
        PixelAssert.Near(Look("Dark", Looks.Arrow), dark.At(arrow.center.X, arrow.y + arrow.height * 0.35f), "the dropdown's arrow");
    }

    // The Light look's dark text on its light box.
    private static bool IsInk((int r, int g, int b) pixel) => pixel.r < 128;

    private static Color Look(string variation, OptionId option) =>
        Looks.Theme.Colors.Get(Looks.Theme.GetVariation(variation)!.Id, option);

    // The program writes each change of a setting to its log, whose information lines go to the standard error.
    private static string Log(SettingsRun run) => run.Result.Output + run.Result.Error;

    /// <summary>
    /// A drag can log many values, and the last one counts. It throws when no line matches.
    /// Trimming removes a carriage return that would defeat the EndsWith checks.
    /// </summary>
    private static string LastLine(string output, string prefix) =>
        output.Split('\n').Last(line => line.Contains(prefix, StringComparison.Ordinal)).TrimEnd();
}
