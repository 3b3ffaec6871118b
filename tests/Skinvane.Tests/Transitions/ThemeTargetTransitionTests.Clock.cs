/*
 * Tests the timing of theme switches: long-running clocks, durations outside the usable range, and
 * switches that end early or while announcements are held back. Frames are advanced by hand
 * through the scene, and most tests finish by comparing the image with the theme's own value bit
 * for bit. A frame callback count of zero then shows that the finished switch has unhooked itself.
 */
using System.Reflection;
using Stage;

namespace Skinvane.Tests.Transitions;

public sealed partial class ThemeTargetTransitionTests
{
    /// <summary>
    /// At 6e5 and 1e6 seconds neighbouring floats are 0.0625 apart and at 1e7 a whole second apart,
    /// so adding a frame of 1/60 to such a float changes nothing. Progress taken from float clock
    /// readings would stall or jump here.
    /// </summary>
    [Theory]
    [InlineData(6e5f, false)]
    [InlineData(1e6f, false)]
    [InlineData(1e7f, false)]
    [InlineData(6e5f, true)]
    [InlineData(1e6f, true)]
    [InlineData(1e7f, true)]
    public void A_one_second_switch_ends_in_one_second_of_frames_after_days_of_running(float running, bool unscaled)
    {
        var (_, image, option) = scene.ColouredImage();
        scene.Transition.UnscaledTime = unscaled;
        scene.Advance(running);
        // Stops scaled time, so only a switch that really follows the unscaled clock can progress.
        if (unscaled)
            Time.timeScale = 0f;

        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        for (var frame = 0; frame < 30; frame++)
            scene.Advance(1f / 60f);
        TransitionScene.AssertBetween(TransitionScene.LightColor, TransitionScene.DarkColor, 0.5f, image.color);
        // 30 + 31 = 61 frames, one more than a second needs, which absorbs the rounding of 1/60.
        for (var frame = 0; frame < 31; frame++)
            scene.Advance(1f / 60f);

        TransitionScene.AssertSameBits(scene.Theme.Colors.Get(ThemeFixture.Dark, option), image.color);
        Assert.Equal(0, FrameCallbacks.Count);
    }

    [Theory]
    [InlineData(float.NaN, 0f)]
    [InlineData(-1f, 0f)]
    [InlineData(float.NegativeInfinity, 0f)]
    [InlineData(float.PositiveInfinity, ThemeTransition.MaxDuration)]
    [InlineData(1e30f, ThemeTransition.MaxDuration)]
    [InlineData(2f, 2f)]
    public void A_stored_duration_reads_back_as_what_a_switch_does_with_it(float stored, float used)
    {
        var (_, image, option) = scene.ColouredImage();
        // Written by reflection because the setter refuses NaN, negative and infinite values and
        // caps large ones, while a stored field can hold any of them.
        typeof(ThemeTransition).GetField("duration", BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(scene.Transition, stored);

        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        // Stops 0.01 short of the end, where the colour must still differ; the 0.02 below then
        // crosses it. With a used duration of 0 no frame runs, so the assignment itself must have
        // applied the colour.
        if (used > 0f)
            scene.Advance(used - 0.01f);
        var atOnce = used == 0f;
        Assert.Equal(atOnce, image.color == scene.Theme.Colors.Get(ThemeFixture.Dark, option));
        scene.Advance(0.02f);

        Assert.Equal(used, scene.Transition.Duration);
        TransitionScene.AssertSameBits(scene.Theme.Colors.Get(ThemeFixture.Dark, option), image.color);
        Assert.Equal(0, FrameCallbacks.Count);
    }

    [Fact]
    public void A_duration_set_above_the_longest_is_used_and_read_back_as_the_longest()
    {
        scene.Transition.Duration = 1e9f;

        Assert.Equal(ThemeTransition.MaxDuration, scene.Transition.Duration);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_switch_cut_short_by_the_player_stopping_or_a_new_one_ends_where_an_instant_switch_would(bool newPlayer)
    {
        var (_, image, option) = scene.ColouredImage();
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        scene.Advance(0.25f);

        scene.StopPlayer();
        // In both cases the first player has stopped; the second case also starts another and runs
        // a frame, which must not revive the old switch.
        using var next = newPlayer ? new Player() : null;
        next?.Tick();

        TransitionScene.AssertSameBits(scene.Theme.Colors.Get(ThemeFixture.Dark, option), image.color);
        Assert.Equal(0, FrameCallbacks.Count);
    }

    [Fact]
    public void A_binding_whose_option_is_deleted_while_announcements_are_held_back_ends_on_the_value_it_was_heading_for()
    {
        var (_, image, option) = scene.ColouredImage();
        var (_, other, otherOption) = scene.ColouredImage("Other");
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        scene.Advance(0.25f);

        using (scene.Theme.BeginUpdate())
        {
            scene.Theme.Colors.DeleteOption(option);
            // The switch runs out while the deletion is still unannounced, so it has to finish
            // without the option's value being available in the theme.
            scene.Advance(1f);
        }

        TransitionScene.AssertSameBits(TransitionScene.DarkColor, image.color);
        TransitionScene.AssertSameBits(scene.Theme.Colors.Get(ThemeFixture.Dark, otherOption), other.color);
        Assert.Equal(0, FrameCallbacks.Count);
    }
}
