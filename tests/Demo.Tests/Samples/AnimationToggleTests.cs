/*
 * Checks that AnimationToggle passes its value on to the enabled flag of the ThemeTransition it is
 * given, and that it copes without one. Each test gets a fresh control on its own scene object,
 * and only the warning test needs a player, because the warning comes at start.
 */
using Skinvane;
using Skinvane.Samples;
using Stage;

namespace Demo.Tests.Samples;

public sealed class AnimationToggleTests : IDisposable
{
    private readonly AnimationToggle control = new SceneObject("Animation").AddComponent<AnimationToggle>();

    public void Dispose() => SceneManager.UnloadAll();

    [Fact]
    public void The_toggle_value_disables_and_enables_the_transition()
    {
        var transition = control.sceneObject.AddComponent<ThemeTransition>();
        control.Transition = transition;

        control.SetAnimated(false);
        Assert.False(transition.enabled);
        control.SetAnimated(true);

        Assert.True(transition.enabled);
    }

    [Fact]
    public void Without_a_transition_it_warns_once_at_start_and_setting_does_nothing()
    {
        using var log = CapturingLogSink.Install();
        using var player = new Player();

        // Running past the start would reveal a warning that repeats, and the call after it must
        // neither throw nor log.
        player.Run(2);
        control.SetAnimated(false);

        var entry = Assert.Single(log.entries);
        Assert.Equal("AnimationToggle on 'Animation' has no Transition set, so it does nothing.", entry.message);
    }
}
