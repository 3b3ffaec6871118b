/*
 * Drives sliders, scroll views and dropdowns through whole input frames and checks their values,
 * focus and clicks. AddList and AddDropdown build the widgets; the fixture's Frame, Click, Wheel
 * and Keys each feed one or more frames. A frame collects the draw list before it dispatches
 * input, so a change made by input shows in Drawn only after the next frame.
 */
using Stage.Input;
using Stage.UI;

namespace Stage.Tests.Input;

public sealed class NewWidgetsInputTests : WidgetInputFixture
{
    [Fact]
    public void A_press_and_drag_on_a_slider_moves_its_value_and_the_arrow_keys_move_it_while_focused()
    {
        // The 16 pixel handle leaves 216 - 16 = 200 pixels of travel, with its centre running from
        // x = 18 to 218. Dragging to 118 is therefore 100 / 200 = 0.5, and one arrow key adds 0.1.
        var slider = Place("Volume", 10, 10, 216, 20).AddComponent<Slider>();
        slider.handleSize = 16;

        Frame(18, 20, true);
        Frame(68, 20, true);
        Frame(118, 20, true);
        Frame(118, 20, false);

        Assert.Equal(0.5f, slider.value, 3);
        Assert.Same(slider, Input.Focused);
        Keys(new KeyPress(InputKey.Right));
        Assert.Equal(0.6f, slider.value, 3);
    }

    [Fact]
    public void The_wheel_scrolls_the_view_and_rows_outside_it_are_neither_drawn_nor_clickable()
    {
        var (view, rows) = AddList(20);
        var clicks = new int[rows.Length];
        for (var i = 0; i < rows.Length; i++)
        {
            // The handler needs its own copy: a captured loop variable is shared, and by the time
            // of a click it would equal rows.Length and index past the array.
            var index = i;
            rows[i].onClick.AddListener(() => clicks[index]++);
        }

        Wheel(100, 50, -2);

        Assert.Equal(80f, view.scrollPosition.Y);
        // An extra frame, because the wheel's frame collected its draw list before the view
        // scrolled.
        Frame(100, 50, false);
        var drawn = Drawn.Items.OfType<Image>().Select(i => i.name).ToList();
        // At scroll 80 the view shows content from 80 to 180, which holds Row2, Row3 and the upper
        // half of Row4.
        Assert.Equal(["Row2", "Row3", "Row4"], drawn);
        // This point is below the view's bottom edge at 100, where Row5 would lie if it were not
        // clipped. The next click, at y = 5, meets content at 85 and so hits Row2.
        Click(50, 130);
        Click(50, 5);
        Assert.Equal([0, 0, 1, 0], clicks[..4]);
        Assert.Equal(1, clicks.Sum());
    }

    [Fact]
    public void A_drag_that_starts_on_a_row_scrolls_the_view_and_clicks_nothing()
    {
        var (view, rows) = AddList(20);
        var clicks = 0;
        rows[1].onClick.AddListener(() => clicks++);

        // The pointer moves 60 - 20 = 40 pixels in all, and the view scrolls by the same amount.
        // Row1 moves along, so the release still falls on the row that was pressed; only the drag
        // keeps it from being a click.
        Frame(50, 60, true);
        Frame(50, 58, true);
        Frame(50, 20, true);
        Frame(50, 20, false);

        Assert.Equal(40f, view.scrollPosition.Y);
        Assert.Equal(0, clicks);
        Assert.NotEqual(SelectionState.Pressed, rows[1].currentSelectionState);
    }

    [Fact]
    public void Tab_reaches_a_row_outside_the_view_and_brings_it_into_view()
    {
        var (view, rows) = AddList(20);
        // Four Tabs focus Row0 to Row3. Row3 ends at 160, so the 100 pixel view scrolls just far
        // enough, to 60; Row4 ends at 200 and needs 100.
        for (var i = 0; i < 4; i++)
            Keys(new KeyPress(InputKey.Tab));
        Assert.Equal(60f, view.scrollPosition.Y);

        Keys(new KeyPress(InputKey.Tab));

        Assert.True(rows[4].isSelected);
        Assert.Equal(100f, view.scrollPosition.Y);
    }

    [Fact]
    public void A_dropdown_opens_on_a_click_takes_the_keyboard_and_shows_the_choice_in_its_caption()
    {
        var (dropdown, caption) = AddDropdown();
        var chosen = new List<int>();
        dropdown.onValueChanged.AddListener(chosen.Add);

        Click(60, 215);
        Assert.True(dropdown.isOpen);
        // The three keys arrive in one frame and are handled in order: the highlight goes from
        // index 0 to 2, then Enter takes it. The single entry in chosen shows that moving the
        // highlight raises no change.
        Keys(new KeyPress(InputKey.Down), new KeyPress(InputKey.Down), new KeyPress(InputKey.Enter));

        Assert.False(dropdown.isOpen);
        Assert.Equal("High", caption.text);
        Assert.Equal([2], chosen);
        Assert.Same(dropdown, Input.Focused);
    }

    [Fact]
    public void The_open_list_lies_over_the_widgets_below_it_and_a_click_outside_closes_it_without_choosing()
    {
        var (dropdown, caption) = AddDropdown();
        // The button spans y 240 to 280, beneath the open list. The list starts at 230 under the
        // box, so a click at 265 falls on its second item, Medium.
        var covered = AddButton("Covered", 10, 240);
        var clicks = 0;
        covered.onClick.AddListener(() => clicks++);

        Click(60, 215);
        Click(60, 265);

        Assert.Equal(("Medium", 0), (caption.text, clicks));
        Click(60, 215);
        Click(700, 500);
        Assert.False(dropdown.isOpen);
        Assert.Equal(1, dropdown.value);
        // The same point as before now reaches the button, since the list is closed.
        Click(60, 265);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Esc_closes_the_open_list_and_keeps_the_focus()
    {
        var (dropdown, _) = AddDropdown();
        Click(60, 215);

        Keys(new KeyPress(InputKey.Escape));

        Assert.False(dropdown.isOpen);
        Assert.True(dropdown.isSelected);
    }

    [Fact]
    public void A_list_longer_than_the_screen_scrolls_by_wheel_and_keeps_the_highlight_in_view()
    {
        var (dropdown, caption) = AddDropdown();
        dropdown.options.AddRange(Enumerable.Range(0, 30).Select(i => $"Option {i}"));
        Click(60, 215);
        // The first rectangle must match where AddDropdown places the box. The 33 options would
        // need 990 pixels, so the list is cut to fit the screen.
        var list = dropdown.GetListRect(new Rect(10, 200, 150, 30), Screen);
        Assert.Equal(366f, list.height);

        // One notch moves the list by one 30 pixel item, so three give 90.
        Wheel(60, 300, -3);
        Assert.Equal(90f, dropdown.listScroll);
        for (var i = 0; i < 20; i++)
            Keys(new KeyPress(InputKey.Down));

        // The wheel's pointer rested on the third item, so the highlight starts there.
        Assert.Equal(22, dropdown.highlightedIndex);
        Assert.True(dropdown.GetItemRect(22, list).yMax <= list.yMax);
        Keys(new KeyPress(InputKey.Enter));
        // Low, Medium and High take indexes 0 to 2, so index 22 is Option 19.
        Assert.Equal("Option 19", caption.text);
    }

    // A 200 by 100 view at the top left whose content holds rows of 40 pixels.
    private static (ScrollView View, Button[] Rows) AddList(int count)
    {
        var viewObject = Place("List", 0, 0, 200, 100);
        var view = viewObject.AddComponent<ScrollView>();
        var content = Place("Content", 0, 0, 200, count * 40, viewObject.transform).transform;
        view.content = content;
        var rows = Enumerable.Range(0, count).Select(i => AddButton($"Row{i}", 0, i * 40, content)).ToArray();
        return (view, rows);
    }

    // A dropdown at (10, 200) whose items are 30 pixels high, with Low, Medium and High.
    private static (Dropdown Dropdown, Text Caption) AddDropdown()
    {
        var box = Place("Quality", 10, 200, 150, 30);
        box.AddComponent<Image>();
        var dropdown = box.AddComponent<Dropdown>();
        var caption = Place("Caption", 0, 0, 150, 30, box.transform).AddComponent<Text>();
        dropdown.options.AddRange(["Low", "Medium", "High"]);
        (dropdown.captionText, dropdown.itemHeight) = (caption, 30);
        return (dropdown, caption);
    }
}
