/*
 * Drives a dropdown directly through its methods, with rectangles passed in, so no frame loop or
 * drawing is needed. The constructor builds one with three options, a caption and items 20 high,
 * and each value change it reports lands in raised. The tests cover choosing, closing without a
 * choice, refusing to open, and the geometry of the open list.
 */
using System.Numerics;
using Stage.UI;

namespace Stage.Tests.UI;

public class DropdownTests : SceneFixture
{
    /// <summary>
    /// Runs from 100 to 130 down the screen, the two edges against which the list opens above or
    /// below.
    /// </summary>
    private static readonly Rect Caption = new(10, 100, 200, 30);
    private readonly Dropdown dropdown;
    private readonly Text caption;
    private readonly List<int> raised = [];

    /// <summary>
    /// The base constructor has already made a fresh scene, which the objects created here go into.
    /// </summary>
    public DropdownTests()
    {
        dropdown = new SceneObject("Quality").AddComponent<Dropdown>();
        caption = new SceneObject("Caption", dropdown.transform).AddComponent<Text>();
        dropdown.options.AddRange(["Low", "Medium", "High"]);
        dropdown.captionText = caption;
        dropdown.itemHeight = 20f;
        dropdown.onValueChanged.AddListener(raised.Add);
    }

    [Fact]
    public void The_caption_shows_the_chosen_option_and_a_choice_closes_the_list()
    {
        Assert.Equal("Low", caption.text);

        dropdown.OnPointerClick();
        Assert.True(dropdown.isOpen);
        dropdown.Choose(2);

        Assert.False(dropdown.isOpen);
        Assert.Equal(("High", 2), (caption.text, dropdown.value));
        // The list holds one entry, so a choice reports its new value exactly once.
        Assert.Equal([2], raised);
    }

    [Fact]
    public void The_arrow_keys_move_the_highlight_inside_the_list_and_Submit_chooses_it()
    {
        var list = dropdown.GetListRect(Caption, new Rect(0, 0, 400, 400));
        dropdown.Show();

        // Three steps down but only two options below the first: the last step has nowhere to go,
        // and the highlight stays on index 2.
        dropdown.MoveHighlight(1, list);
        dropdown.MoveHighlight(1, list);
        dropdown.MoveHighlight(1, list);
        dropdown.Submit();

        Assert.Equal(2, dropdown.value);
        Assert.Equal([2], raised);
    }

    [Fact]
    public void Closing_without_a_choice_keeps_the_value_and_losing_the_focus_closes_the_list()
    {
        dropdown.Select();
        dropdown.Show();
        dropdown.Highlight(1);

        dropdown.Deselect();

        Assert.False(dropdown.isOpen);
        // -1 means no item is highlighted. Highlighting index 1 beforehand shows that a highlight
        // alone does not change the value.
        Assert.Equal(-1, dropdown.highlightedIndex);
        Assert.Empty(raised);
    }

    [Fact]
    public void A_dropdown_that_is_not_interactable_or_has_no_options_does_not_open()
    {
        dropdown.interactable = false;
        dropdown.OnPointerClick();
        Assert.False(dropdown.isOpen);

        dropdown.interactable = true;
        dropdown.options.Clear();
        // The options were emptied in place, so the caption is refreshed before it is compared
        // with the empty text.
        dropdown.RefreshShownValue();
        dropdown.Show();

        Assert.False(dropdown.isOpen);
        Assert.Equal(string.Empty, caption.text);
    }

    /// <summary>
    /// Three items need 60. At screen height 400 there is 270 below the caption, so the list starts
    /// at 130. At 170 only 40 is left below but 100 above, so it ends at the caption's top and
    /// starts at 100 - 60 = 40.
    /// </summary>
    [Theory]
    [InlineData(400f, 130f, 60f)]
    [InlineData(170f, 40f, 60f)]
    public void The_list_opens_below_unless_there_is_more_room_above_and_is_never_taller_than_the_room(float screenHeight, float top, float height)
    {
        var list = dropdown.GetListRect(Caption, new Rect(0, 0, 400, screenHeight));

        Assert.Equal((top, height), (list.y, list.height));
    }

    [Fact]
    public void A_list_longer_than_its_room_scrolls_and_points_are_read_through_the_scroll()
    {
        dropdown.options.AddRange(Enumerable.Range(0, 20).Select(i => $"Item {i}"));
        // 23 items would need 460, but only 270 lies below the caption, and the list takes 266 of
        // it, 4 less.
        Assert.Equal(new Rect(10, 130, 200, 266), dropdown.GetListRect(Caption, new Rect(0, 0, 400, 400)));
        var list = new Rect(10, 130, 200, 100);
        dropdown.Show();

        dropdown.ScrollList(1000f, list);

        // The scroll stops where the last item meets the bottom edge: 460 - 100 = 360. The point
        // at 225 is then 95 + 360 = 455 into the content, and 455 / 20 gives item 22, while 235
        // lies past the list's end at 230.
        Assert.Equal(23 * 20 - 100, dropdown.listScroll);
        Assert.Equal(22, dropdown.ItemAt(new Vector2(50, 225), list));
        Assert.Equal(-1, dropdown.ItemAt(new Vector2(50, 235), list));
        Assert.Equal(130 + 22 * 20 - 360, dropdown.GetItemRect(22, list).y);
    }
}
