/*
 * Checks how a toggle's state, its change event and its check mark stay in step. The constructor
 * wires a toggle to a child image and records the values raised by onValueChanged in a list, which
 * the tests compare with the changes they made. xUnit builds a new instance for each test, so the
 * toggle starts afresh and the list starts empty.
 */
using Stage.UI;

namespace Stage.Tests.UI;

public class ToggleTests : SceneFixture
{
    private readonly Toggle toggle;
    private readonly Image checkMark;
    private readonly List<bool> raised = [];

    public ToggleTests()
    {
        var obj = new SceneObject("Toggle");
        toggle = obj.AddComponent<Toggle>();
        checkMark = new SceneObject("Checkmark", obj.transform).AddComponent<Image>();
        toggle.graphic = checkMark;
        toggle.onValueChanged.AddListener(raised.Add);
    }

    [Fact]
    public void onValueChanged_is_raised_once_per_real_change_with_the_new_state()
    {
        toggle.isOn = true;
        // Setting the value it already has must raise nothing, so four assignments leave two
        // entries.
        toggle.isOn = true;
        toggle.isOn = false;
        toggle.isOn = false;

        Assert.Equal([true, false], raised);
    }

    [Fact]
    public void SetIsOnWithoutNotify_changes_the_state_silently_and_later_changes_notify_again()
    {
        toggle.SetIsOnWithoutNotify(true);

        Assert.True(toggle.isOn);
        Assert.Empty(raised);

        // This counts as a real change because the silent call above did switch the state on.
        toggle.isOn = false;

        Assert.Equal([false], raised);
    }

    [Fact]
    public void A_click_flips_the_state_unless_the_toggle_is_not_interactive()
    {
        toggle.OnPointerClick();
        Assert.True(toggle.isOn);

        toggle.interactable = false;
        toggle.OnPointerClick();

        Assert.True(toggle.isOn);
        Assert.Equal([true], raised);
    }

    [Fact]
    public void The_check_mark_is_shown_only_while_on()
    {
        Assert.Equal(0f, checkMark.canvasAlpha);

        toggle.isOn = true;
        Assert.Equal(1f, checkMark.canvasAlpha);

        toggle.SetIsOnWithoutNotify(false);
        Assert.Equal(0f, checkMark.canvasAlpha);
    }

    [Fact]
    public void The_check_mark_follows_the_state_through_the_frames()
    {
        toggle.SetIsOnWithoutNotify(true);
        // Hiding the mark behind the toggle's back means that the 1 asserted below must come from
        // the frame, not from the earlier state change.
        checkMark.canvasAlpha = 0f;
        using var player = new Player();

        player.Tick();

        Assert.Equal(1f, checkMark.canvasAlpha);
    }

    [Fact]
    public void A_toggle_without_a_check_mark_still_switches()
    {
        toggle.graphic = null;

        toggle.OnPointerClick();

        Assert.True(toggle.isOn);
    }
}
