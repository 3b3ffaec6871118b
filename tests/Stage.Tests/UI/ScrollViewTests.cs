/*
 * Tests how a ScrollView limits, moves and reports its position, with a 200 by 100 view over 300
 * by 1000 content, which leaves 100 to scroll across and 900 down. xUnit builds the class anew for
 * each test. The constructor sets the viewport before it adds the listener, so raised holds only
 * what the test itself causes.
 */
using System.Numerics;
using Stage.UI;

namespace Stage.Tests.UI;

public class ScrollViewTests : SceneFixture
{
    private readonly ScrollView view;
    private readonly Transform content;
    private readonly Scrollbar bar;
    private readonly List<Vector2> raised = [];

    public ScrollViewTests()
    {
        view = new SceneObject("View").AddComponent<ScrollView>();
        content = new SceneObject("Content", view.transform).transform;
        content.PlaceInParent(0, 0, 300, 1000);
        bar = new SceneObject("Bar", view.transform).AddComponent<Scrollbar>();
        (view.content, view.verticalScrollbar) = (content, bar);
        view.UpdateViewport(new Vector2(200, 100));
        view.onValueChanged.AddListener(raised.Add);
    }

    [Fact]
    public void The_position_is_kept_between_0_and_the_content_less_the_view_and_moves_the_content()
    {
        view.scrollPosition = new Vector2(500, 2000);

        Assert.Equal(new Vector2(100, 900), view.scrollPosition);
        // The content moves against the scroll, so its far corner lands at 300 - 100 and 1000 -
        // 900.
        Assert.Equal(new Vector2(-100, -900), content.offsetMin);
        Assert.Equal(new Vector2(200, 100), content.offsetMax);
        Assert.Equal(Vector2.One, view.normalizedPosition);
        Assert.Equal([Vector2.One], raised);
    }

    [Fact]
    public void A_turn_away_scrolls_up_and_a_turn_towards_the_user_scrolls_down_by_the_sensitivity()
    {
        Assert.False(view.OnScroll(new Vector2(0, 1)));
        // Two units give 80, so one is worth 40; the turn before it had no room above 0.
        Assert.True(view.OnScroll(new Vector2(0, -2)));

        Assert.Equal(new Vector2(0, 80), view.scrollPosition);
    }

    [Fact]
    public void A_drag_keeps_the_point_pressed_under_the_pointer_on_the_axes_that_scroll()
    {
        view.horizontal = false;

        view.OnBeginDrag(new Vector2(50, 90), default);
        view.OnDrag(new Vector2(10, 30), default);

        // The pointer rose by 90 - 30 = 60; its 40 to the left are dropped with horizontal off.
        Assert.Equal(new Vector2(0, 60), view.scrollPosition);
    }

    [Fact]
    public void The_bar_shows_the_part_in_view_and_a_bar_moved_by_the_user_moves_the_content()
    {
        view.scrollPosition = new Vector2(0, 450);
        // 100 of 1000 is in view, and 450 is half of the range of 900.
        Assert.Equal((0.1f, 0.5f), (bar.size, bar.value));

        bar.value = 1f;
        view.UpdateViewport(new Vector2(200, 100));

        Assert.Equal(900f, view.scrollPosition.Y);
    }

    [Fact]
    public void A_view_that_grows_keeps_the_content_inside_its_new_range()
    {
        view.scrollPosition = new Vector2(0, 900);

        view.UpdateViewport(new Vector2(200, 400));

        Assert.Equal(600f, view.scrollPosition.Y);
    }

    [Theory]
    [InlineData(150f, 180f, 80f)]
    [InlineData(20f, 40f, 0f)]
    [InlineData(-30f, -10f, 0f)]
    public void ScrollIntoView_moves_as_little_as_needed(float targetTop, float targetBottom, float expected)
    {
        // A bottom at 180 is 80 past the view's end at 100; a top at -30 would need a negative
        // position, so it stays 0.
        view.ScrollIntoView(new Rect(0, targetTop, 10, targetBottom - targetTop), new Rect(0, 0, 200, 100));

        Assert.Equal(expected, view.scrollPosition.Y);
    }
}
