/*
 * Compares pixels in screenshots of a gallery run with the colours the scene is expected to show.
 * The class fixture GalleryRun is shared by the tests: Open gives a screenshot by file name, and
 * Geometry gives the place of a named scene object in the same pixel coordinates. Tests of
 * interaction compare idle.png with a picture from a later stage, such as clicked.png or
 * typed.png, so that they prove a change and not just a state. Sample points lie some pixels away
 * from edges, where blending would mix colours.
 */
using System.Numerics;
using Gallery;
using Stage.Raylib.Tests.Support;

namespace Stage.Raylib.Tests;

/// <summary>The real window, run on the gallery scene with scripted input, checked pixel by pixel in its screenshots.</summary>
public sealed class WindowTests(GalleryRun run) : IClassFixture<GalleryRun>
{
    /// <summary>
    /// Has to match what the gallery shows where nothing is drawn, since several tests use it to
    /// prove that a spot is empty.
    /// </summary>
    private static readonly Color Background = new(0.13f, 0.15f, 0.19f);

    [SkippableFact]
    public void Screenshots_are_saved_at_the_window_size_including_the_one_at_exit()
    {
        using var exit = run.Open("exit.png");
        Assert.Equal((GalleryRun.Width, GalleryRun.Height), (exit.Width, exit.Height));
    }

    [SkippableFact]
    public void An_image_shows_its_colour_times_its_white_sprite_at_its_centre()
    {
        using var idle = run.Open("idle.png");
        var center = run.Geometry("TintedImage").Rect.center;
        // White multiplied by the image's colour is that colour unchanged, so the expected value
        // is the tint itself.
        PixelAssert.Near(new Color(0.95f, 0.55f, 0.15f), idle.At(center.X, center.Y), "tinted image centre");
    }

    [SkippableFact]
    public void A_shadow_is_drawn_beneath_its_graphic_at_its_offset_in_its_colour()
    {
        using var idle = run.Open("idle.png");
        var rect = run.Geometry("ShadowImage").Rect;
        // The three samples lie on one diagonal through the bottom-right corner, at -4, +4 and +12
        // pixels. They pass together only if the shadow reaches more than 4 but less than 12
        // pixels past the image and is covered by the image where they overlap.
        PixelAssert.Near(Color.black, idle.At(rect.xMax + 4, rect.yMax + 4), "inside the shadow, outside the image");
        PixelAssert.Near(new Color(0.9f, 0.9f, 0.9f), idle.At(rect.xMax - 4, rect.yMax - 4), "the image over its shadow");
        PixelAssert.Near(Background, idle.At(rect.xMax + 12, rect.yMax + 12), "beyond the shadow");
    }

    [SkippableFact]
    public void A_rotated_image_turns_counter_clockwise_about_its_pivot()
    {
        using var idle = run.Open("idle.png");
        var geometry = run.Geometry("RotatedImage");
        var color = new Color(0.55f, 0.4f, 0.95f);
        var rect = geometry.Rect;
        // 30 degrees counter-clockwise moves the top-left corner down and to the left of where it was.
        var corner = geometry.ToScreen(new Vector2(rect.xMin + 4, rect.yMin + 4));
        // Screen y grows downward, so a larger Y means lower. Checking both axes pins the
        // direction of the turn before any pixel is read.
        Assert.True(corner.X < rect.xMin && corner.Y > rect.yMin);
        // The point was moved 4 pixels inward before it was mapped, so it falls inside the turned
        // image and not on its blended edge.
        PixelAssert.Near(color, idle.At(corner.X, corner.Y), "just inside the turned top-left corner");
        // This point lies inside the unturned rectangle, so an image drawn without its rotation
        // would cover it and fail here.
        PixelAssert.Near(Background, idle.At(rect.xMin + 2, rect.yMin + 2), "where the corner was before turning");
    }

    [SkippableFact]
    public void A_scripted_click_shows_the_toggles_check_mark()
    {
        using var idle = run.Open("idle.png");
        using var clicked = run.Open("clicked.png");
        var check = run.Geometry("CheckToggleCheckmark").Rect.center;
        // Shows that the box starts empty, so the mark in the later picture must come from the
        // click.
        PixelAssert.Near(Color.white, idle.At(check.X, check.Y), "the empty check box");
        PixelAssert.Near(GalleryScene.ClickedIndicatorColor, clicked.At(check.X, check.Y), "the check mark after the click");
    }

    [SkippableFact]
    public void A_click_reaches_an_interactable_button_and_not_a_non_interactable_one()
    {
        using var clicked = run.Open("clicked.png");
        var enabled = run.Geometry("ClickIndicator").Rect.center;
        var disabled = run.Geometry("DisabledIndicator").Rect.center;
        PixelAssert.Near(GalleryScene.ClickedIndicatorColor, clicked.At(enabled.X, enabled.Y), "indicator of the interactable button");
        // Read from the same picture as the changed indicator above, so an idle colour here cannot
        // be explained by a run in which no click arrived.
        PixelAssert.Near(GalleryScene.IdleIndicatorColor, clicked.At(disabled.X, disabled.Y), "indicator of the non-interactable button");
    }

    [SkippableFact]
    public void A_pressed_button_shows_its_pressed_colour()
    {
        using var idle = run.Open("idle.png");
        using var pressed = run.Open("pressed.png");
        var rect = run.Geometry("TintButton").Rect;
        // The same point is read in both pictures, so only the state of the button can make the
        // difference.
        var point = new Vector2(rect.xMin + 10, rect.center.Y);
        PixelAssert.Near(Color.white, idle.At(point.X, point.Y), "the idle button");
        PixelAssert.Near(new Color(0.95f, 0.3f, 0.3f), pressed.At(point.X, point.Y), "the pressed button");
    }

    [SkippableFact]
    public void Text_is_drawn_in_its_colour_and_wraps_inside_its_rectangle()
    {
        using var idle = run.Open("idle.png");
        var rect = run.Geometry("Label").Rect;
        // The small tolerance leaves out the blended pixels at glyph edges and counts only those
        // close to the full label colour.
        bool IsLabelColor((int r, int g, int b) pixel) => PixelAssert.IsNear(pixel, GalleryScene.LabelColor, 6);
        Assert.True(idle.Count(rect, IsLabelColor) > 200, "the label's glyphs inside its rectangle");
        // A strip 80 pixels wide directly to the right of the label. Text that ran on instead of
        // wrapping would leave label-coloured pixels in it.
        var right = new Rect(rect.xMax, rect.yMin, 80, rect.height);
        Assert.Equal(0, idle.Count(right, IsLabelColor));
    }

    [SkippableFact]
    public void A_glyph_text_is_drawn_with_the_distance_field_font_in_its_colour()
    {
        using var idle = run.Open("idle.png");
        var rect = run.Geometry("GlyphLabel").Rect;
        Assert.True(idle.Count(rect, pixel => PixelAssert.IsNear(pixel, new Color(0.55f, 0.8f, 1f), 6)) > 200);
    }

    [SkippableFact]
    public void A_focused_field_shows_its_caret_in_the_caret_colour_and_its_selection_highlighted()
    {
        using var idle = run.Open("idle.png");
        using var typed = run.Open("typed.png");
        using var selected = run.Open("selected.png");
        var rect = run.Geometry("NameField").Rect;
        bool IsCaret((int r, int g, int b) pixel) => PixelAssert.IsNear(pixel, new Color(0.9f, 0.1f, 0.1f), 8);
        // Tests for a blue cast instead of an exact colour, so it holds whatever the highlight is
        // blended with. White gives 0, and the caret, at about (230, 26, 26), gives a negative
        // number, so neither counts as selection.
        bool IsSelection((int r, int g, int b) pixel) => pixel.b - pixel.r > 40;
        Assert.Equal(0, idle.Count(rect, IsCaret));
        Assert.True(typed.Count(rect, IsCaret) > 20, "the caret after typing");
        // A focused field without a selection has no blue pixels, which ties the count in
        // selected.png to the selection itself.
        Assert.Equal(0, typed.Count(rect, IsSelection));
        Assert.True(selected.Count(rect, IsSelection) > 200, "the highlighted selection");
    }

    [SkippableFact]
    public void Text_longer_than_its_field_stays_inside_it_and_scrolls_to_show_the_caret()
    {
        using var typed = run.Open("typed.png");
        using var longer = run.Open("long.png");
        var rect = run.Geometry("NameField").Rect;
        var text = run.Geometry("NameFieldText").Rect;
        // Runs from one pixel right of this field to one pixel left of GlyphField, so it needs the
        // two fields side by side with GlyphField on the right.
        var gap = new Rect(rect.xMax + 1, rect.yMin, run.Geometry("GlyphField").Rect.xMin - rect.xMax - 2, rect.height);
        bool IsCaret((int r, int g, int b) pixel) => PixelAssert.IsNear(pixel, new Color(0.9f, 0.1f, 0.1f), 8);
        // A pixel is ink when its brightest channel is below 120. The caret's red of about 230
        // keeps it out of the ink counts.
        bool IsInk((int r, int g, int b) pixel) => Math.Max(pixel.r, Math.Max(pixel.g, pixel.b)) < 120;
        // Between the text area and the field's rounded edge, where no glyph may reach.
        var beyondText = new Rect(text.xMax + 1, rect.yMin + 8, rect.xMax - text.xMax - 5, rect.height - 16);

        // Counts whatever differs from the background, so an escaping glyph, caret or highlight
        // would each be caught.
        Assert.Equal(0, longer.Count(gap, pixel => !PixelAssert.IsNear(pixel, Background, 6)));
        Assert.Equal(0, longer.Count(beyondText, IsInk));
        Assert.True(longer.Count(text, IsCaret) > 20, "the caret at the end of the scrolled text");
        // A caret alone would satisfy the check above; more ink than the shorter text left shows
        // that glyphs are still drawn after scrolling.
        Assert.True(longer.Count(text, IsInk) > typed.Count(text, IsInk), "the scrolled text fills the field");
    }
}
