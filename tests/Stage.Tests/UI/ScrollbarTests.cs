/*
 * Tests a Scrollbar on a track 200 long by calling its drag handlers with pointer positions and
 * reading back value and handle. The handle's travel is the track less the handle, and value is
 * the fraction of that travel.
 */
using System.Numerics;
using Stage.UI;

namespace Stage.Tests.UI;

public class ScrollbarTests : SceneFixture
{
    private static readonly Rect Bar = new(0, 0, 10, 200);
    private readonly Scrollbar bar;

    public ScrollbarTests() => bar = new SceneObject("Bar").AddComponent<Scrollbar>();

    [Fact]
    public void The_handle_is_the_size_fraction_of_the_track_at_the_value_and_never_shorter_than_8_pixels()
    {
        (bar.size, bar.value) = (0.25f, 1f);
        // A handle of 0.25 * 200 = 50 leaves 150 of travel, all used at value 1.
        Assert.Equal(new Rect(0, 150, 10, 50), bar.GetHandleRect(Bar));

        bar.size = 0f;
        Assert.Equal(new Rect(0, 192, 10, 8), bar.GetHandleRect(Bar));
    }

    [Fact]
    public void A_drag_on_the_handle_keeps_the_point_grabbed_under_the_pointer()
    {
        bar.size = 0.5f;
        bar.OnBeginDrag(new Vector2(5, 10), Bar);
        bar.OnDrag(new Vector2(5, 60), Bar);

        // The grab is 10 into the handle, so the pointer at 60 puts its top at 50, half of the
        // travel of 100.
        Assert.Equal(0.5f, bar.value, 4);
        Assert.Equal(50f, bar.GetHandleRect(Bar).y, 3);
    }

    [Fact]
    public void A_press_on_the_track_pages_towards_the_pointer_and_a_drag_after_it_does_nothing()
    {
        var raised = new List<float>();
        bar.onValueChanged.AddListener(raised.Add);
        bar.size = 0.25f;

        bar.OnBeginDrag(new Vector2(5, 190), Bar);
        bar.OnDrag(new Vector2(5, 0), Bar);
        bar.OnBeginDrag(new Vector2(5, 190), Bar);
        bar.OnBeginDrag(new Vector2(5, 190), Bar);
        bar.OnBeginDrag(new Vector2(5, 190), Bar);

        // Each page adds 0.25 / 0.75 of the range. The fourth press finds the handle at 150 to
        // 200, under the pointer, and so changes nothing.
        Assert.Equal([1f / 3f, 2f / 3f, 1f], raised);
    }
}
