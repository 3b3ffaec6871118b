/*
 * Feeds pointer, typing and key frames to WidgetInput and checks how clicks, hover, focus and text
 * editing reach the widgets. Tests place widgets at fixed pixels and then aim at them: a button
 * made by AddButton is 100 by 40, so (50, 30) hits one placed at (10, 10). Input keeps hover,
 * press and focus between frames, so the order of calls matters, and states that a later frame
 * would change are stored in locals first.
 */
using Stage.Input;
using Stage.UI;

namespace Stage.Tests.Input;

public sealed class WidgetInputTests : WidgetInputFixture
{
    [Fact]
    public void A_press_and_release_over_a_button_raise_its_click_once()
    {
        var button = AddButton("Button", 10, 10);
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);

        Click(50, 30);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Releasing_over_another_widget_is_no_click_and_leaves_neither_pressed()
    {
        var first = AddButton("First", 10, 10);
        var second = AddButton("Second", 200, 10);
        var clicks = 0;
        first.onClick.AddListener(() => clicks++);
        second.onClick.AddListener(() => clicks++);

        // The press lands on First and the release on Second, which spans x 200 to 300. A click
        // needs both on the same widget.
        Frame(50, 30, true);
        Frame(250, 30, false);

        Assert.Equal(0, clicks);
        Assert.NotEqual(SelectionState.Pressed, first.currentSelectionState);
        Assert.NotEqual(SelectionState.Pressed, second.currentSelectionState);
    }

    [Fact]
    public void Hover_and_press_give_the_highlighted_and_pressed_states()
    {
        var button = AddButton("Button", 10, 10);

        Frame(50, 30, false);
        var hovered = button.currentSelectionState;
        Frame(50, 30, true);
        var pressed = button.currentSelectionState;
        // Releasing away from the button ends the press but not the focus that the press gave it,
        // so it ends up Selected rather than normal.
        Frame(400, 300, false);

        Assert.Equal(SelectionState.Highlighted, hovered);
        Assert.Equal(SelectionState.Pressed, pressed);
        Assert.Equal(SelectionState.Selected, button.currentSelectionState);
    }

    /// <summary>
    /// A disabled button must also refuse the focus, not just the click, so that keys cannot reach
    /// it afterwards.
    /// </summary>
    [Fact]
    public void A_non_interactable_button_ignores_hover_press_and_click()
    {
        var button = AddButton("Button", 10, 10);
        button.interactable = false;
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);

        Frame(50, 30, false);
        Frame(50, 30, true);
        var whilePressed = button.currentSelectionState;
        Frame(50, 30, false);

        Assert.Equal(0, clicks);
        Assert.Equal(SelectionState.Disabled, whilePressed);
        Assert.False(button.isSelected);
        Assert.Null(Input.Focused);
    }

    [Fact]
    public void A_click_flips_a_toggle_each_time()
    {
        var toggleObject = Place("Toggle", 10, 10, 40, 40);
        toggleObject.AddComponent<Image>();
        var toggle = toggleObject.AddComponent<Toggle>();

        Click(30, 30);
        // Read between the clicks, since the second one turns the toggle off again.
        var afterFirst = toggle.isOn;
        Click(30, 30);

        Assert.True(afterFirst);
        Assert.False(toggle.isOn);
    }

    [Fact]
    public void The_topmost_graphic_takes_the_click_and_a_child_graphic_reaches_its_parents_button()
    {
        // Both buttons cover the same pixels, and the one added later lies on top.
        var below = AddButton("Below", 10, 10);
        var above = AddButton("Above", 10, 10);
        // The label covers Above entirely and has no selectable of its own, so the click has to
        // climb to the parent to find the button.
        Place("Label", 0, 0, 100, 40, above.transform).AddComponent<Text>();
        var (belowClicks, aboveClicks) = (0, 0);
        below.onClick.AddListener(() => belowClicks++);
        above.onClick.AddListener(() => aboveClicks++);

        Click(50, 30);

        Assert.Equal((0, 1), (belowClicks, aboveClicks));
    }

    [Fact]
    public void A_graphic_that_is_no_raycast_target_lets_the_click_through_and_one_that_is_blocks_it()
    {
        var button = AddButton("Button", 10, 10);
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        // Added after the button, the cover lies over it. It has no selectable, so once it is a
        // raycast target it swallows the click; the total of one comes from the first click alone.
        var cover = Place("Cover", 0, 0, 300, 300).AddComponent<Image>();
        cover.raycastTarget = false;

        Click(50, 30);
        cover.raycastTarget = true;
        Click(50, 30);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_click_focuses_a_field_and_typing_and_editing_keys_change_its_text()
    {
        var field = AddField("Field", 10, 10);
        field.text = "ab";

        Click(50, 30);
        Type("cd");
        // The text is "abcd" with the caret at its end. Left puts the caret before d and Backspace
        // removes c, which leaves "abd".
        Keys(new KeyPress(InputKey.Left), new KeyPress(InputKey.Backspace));

        Assert.True(field.isFocused);
        Assert.Equal("abd", field.text);
    }

    [Fact]
    public void Typing_without_a_focused_field_changes_nothing()
    {
        var field = AddField("Field", 10, 10);
        field.text = "ab";

        // No click comes first, so nothing has the focus and the typed text has no receiver.
        Type("cd");

        Assert.Equal("ab", field.text);
    }

    [Fact]
    public void Tab_moves_the_focus_forward_over_non_interactable_widgets_and_shift_tab_moves_it_back()
    {
        var first = AddField("First", 10, 10);
        var skipped = AddButton("Skipped", 10, 60);
        skipped.interactable = false;
        var last = AddButton("Last", 10, 110);

        // The click gives First the focus, from which Tab has to pass over Skipped to reach Last.
        // Shift and Tab must pass over it again on the way back.
        Click(50, 30);
        Keys(new KeyPress(InputKey.Tab));
        var afterTab = (first.isFocused, last.isSelected);
        Keys(new KeyPress(InputKey.Tab, Shift: true));

        Assert.Equal((false, true), afterTab);
        Assert.True(first.isFocused);
        Assert.False(last.isSelected);
    }

    [Fact]
    public void Only_focus_moved_by_tab_counts_as_keyboard_focus_until_a_click_or_escape()
    {
        AddButton("First", 10, 10);
        var second = AddButton("Second", 10, 60);

        // Both clicks focus First, and Tab then moves to Second. A click gives focus without
        // counting as keyboard focus, and it also takes that mark away after a Tab.
        Click(50, 30);
        var afterClick = Input.KeyboardFocused;
        Keys(new KeyPress(InputKey.Tab));
        var afterTab = Input.KeyboardFocused;
        Click(50, 30);
        var afterSecondClick = Input.KeyboardFocused;
        Keys(new KeyPress(InputKey.Tab));
        // Escape has to clear the focus itself, not only its keyboard mark.
        Keys(new KeyPress(InputKey.Escape));

        Assert.Null(afterClick);
        Assert.Same(second, afterTab);
        Assert.Null(afterSecondClick);
        Assert.Null(Input.Focused);
        Assert.Null(Input.KeyboardFocused);
    }

    [Fact]
    public void Escape_and_a_press_on_empty_space_clear_the_focus()
    {
        var field = AddField("Field", 10, 10);
        // Counts the ends of editing: one from Escape and one from the press on empty space, so
        // neither way may raise the event twice or skip it.
        var endings = 0;
        field.onEndEdit.AddListener(_ => endings++);

        Click(50, 30);
        Keys(new KeyPress(InputKey.Escape));
        var afterEscape = field.isFocused;
        Click(50, 30);
        Click(500, 500);

        Assert.False(afterEscape);
        Assert.False(field.isFocused);
        Assert.Equal(2, endings);
    }

    [Fact]
    public void Enter_submits_a_focused_field()
    {
        var field = AddField("Field", 10, 10);
        var submitted = new List<string>();
        field.onEndEdit.AddListener(submitted.Add);

        Click(50, 30);
        Type("x");
        // Enter both raises the event with the typed text and gives up the focus.
        Keys(new KeyPress(InputKey.Enter));

        Assert.False(field.isFocused);
        Assert.Equal(["x"], submitted);
    }

    [Fact]
    public void Enter_and_space_click_the_focused_button()
    {
        AddField("Field", 10, 10);
        var button = AddButton("Button", 10, 60);
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);

        Click(50, 30);
        // All three keys arrive in one frame, so Tab must move the focus before Enter and Space
        // are handled. Both then click the button, not the field.
        Keys(new KeyPress(InputKey.Tab), new KeyPress(InputKey.Enter), new KeyPress(InputKey.Space));

        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_selectable_of_its_own_kind_is_clicked_by_the_pointer_and_by_the_activation_keys()
    {
        var sceneObject = Place("Counter", 10, 10, 100, 40);
        // The image gives the pointer something to hit; ClickCounter is a plain Selectable with no
        // graphic of its own.
        sceneObject.AddComponent<Image>();
        var counter = sceneObject.AddComponent<ClickCounter>();

        Click(50, 30);
        Keys(new KeyPress(InputKey.Enter), new KeyPress(InputKey.Space));

        // One click from the pointer, one from Enter and one from Space.
        Assert.Equal(3, counter.Clicks);
    }

    [Fact]
    public void Every_editing_key_but_submit_is_a_window_key_of_the_same_name_and_value()
    {
        // The two enums are tied by number, so reordering or renaming a key in just one of them
        // fails here. A value missing from InputKey would print as a number and fail as well.
        var editing = Enum.GetValues<EditKey>().Where(key => key != EditKey.Submit);

        Assert.All(editing, key => Assert.Equal(key.ToString(), ((InputKey)key).ToString()));
    }

    [Fact]
    public void A_destroyed_hovered_widget_is_forgotten_without_error()
    {
        var button = AddButton("Button", 10, 10);
        // The button is both hovered and pressed when it is destroyed. The next frame releases at
        // the same point and must drop both references rather than act on the destroyed widget.
        Frame(50, 30, true);

        EngineObject.Destroy(button.sceneObject);
        Frame(50, 30, false);

        Assert.Null(Input.Hovered);
    }
}
