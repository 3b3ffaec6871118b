/*
 * Tests a Slider's value range, its change events and its input by pointer and arrow keys. The
 * constructor sets a handle of 16 and adds the listener, so raised collects each notified value in
 * order. Pointer tests pass the track's rectangle with every call, and the handle's travel is the
 * track's length less the handle.
 */
using System.Numerics;
using Stage.UI;

namespace Stage.Tests.UI;

public class SliderTests : SceneFixture
{
    /// <summary>
    /// 216 wide less the handle of 16 leaves 200 of travel, with the handle's centre between 108
    /// and 308.
    /// </summary>
    private static readonly Rect Track = new(100, 10, 216, 20);
    private readonly Slider slider;
    private readonly List<float> raised = [];

    public SliderTests()
    {
        slider = new SceneObject("Slider").AddComponent<Slider>();
        slider.handleSize = 16f;
        slider.onValueChanged.AddListener(raised.Add);
    }

    [Theory]
    [InlineData(0f, 10f, false, 4.4f, 4.4f)]
    [InlineData(0f, 10f, false, -3f, 0f)]
    [InlineData(0f, 10f, false, 12f, 10f)]
    [InlineData(0f, 10f, true, 4.6f, 5f)]
    [InlineData(10f, 0f, false, 12f, 10f)]
    public void The_value_is_kept_inside_the_range_and_rounded_for_whole_numbers(float min, float max, bool whole, float set, float expected)
    {
        (slider.minValue, slider.maxValue, slider.wholeNumbers) = (min, max, whole);

        // The range is set before the value, so the limits apply to this assignment; with 10 and 0
        // swapped, 12 still ends at 10.
        slider.value = set;

        Assert.Equal(expected, slider.value, 4);
    }

    [Fact]
    public void onValueChanged_is_raised_once_per_real_change_also_when_a_new_range_moves_the_value()
    {
        slider.value = 0.5f;
        slider.value = 0.5f;
        slider.maxValue = 0.25f;
        slider.SetValueWithoutNotify(0.1f);

        // The repeated 0.5 and the silent 0.1 add nothing, while lowering the maximum to 0.25
        // pulls the value down and is reported.
        Assert.Equal([0.5f, 0.25f], raised);
        Assert.Equal(0.1f, slider.value);
    }

    [Theory]
    [InlineData(100f, 0f)]
    [InlineData(208f, 0.5f)]
    [InlineData(316f, 1f)]
    [InlineData(400f, 1f)]
    public void A_drag_puts_the_handle_centre_under_the_pointer(float x, float expected)
    {
        slider.OnBeginDrag(new Vector2(x, 20), Track);

        // At x = 208 the centre is 100 past 108, half of 200; 100 and 400 lie outside the centre's
        // reach and are held at 0 and 1.
        Assert.Equal(expected, slider.normalizedValue, 4);
        Assert.Equal(Track.x + 200 * expected, slider.GetHandleRect(Track).x, 3);
        // The fill ends at the handle's centre, hence the extra 8.
        Assert.Equal(200 * expected + 8, slider.GetFillRect(Track).width, 3);
    }

    [Fact]
    public void A_vertical_slider_follows_the_pointer_down_and_its_down_arrow_raises_the_value()
    {
        slider.orientation = Orientation.Vertical;
        var column = new Rect(0, 0, 20, 116);

        slider.OnDrag(new Vector2(10, 58), column);
        // (58 - 8) / (116 - 16) = 0.5.
        Assert.Equal(0.5f, slider.value, 4);

        Assert.False(slider.OnMove(MoveDirection.Right));
        Assert.True(slider.OnMove(MoveDirection.Down));
        Assert.Equal(0.6f, slider.value, 4);
    }

    [Fact]
    public void Arrow_keys_step_by_a_tenth_or_by_one_for_whole_numbers()
    {
        slider.OnMove(MoveDirection.Right);
        Assert.Equal(0.1f, slider.value, 4);

        (slider.maxValue, slider.wholeNumbers) = (5f, true);
        slider.OnMove(MoveDirection.Right);
        slider.OnMove(MoveDirection.Right);
        slider.OnMove(MoveDirection.Left);

        // Two steps right and one left end at exactly 1, so the earlier 0.1 leaves no fraction
        // behind.
        Assert.Equal(1f, slider.value);
    }

    [Fact]
    public void A_slider_that_is_not_interactable_ignores_drags_and_keys_and_shows_the_disabled_colour()
    {
        slider.interactable = false;

        slider.OnDrag(new Vector2(316, 20), Track);

        Assert.False(slider.OnMove(MoveDirection.Right));
        // The same pointer position gives 1 on an enabled slider.
        Assert.Equal(0f, slider.value);
        Assert.Equal(SelectionState.Disabled, slider.currentSelectionState);
        Assert.Equal(slider.colors.disabledColor * slider.colors.colorMultiplier, slider.GetTintColor());
    }
}
