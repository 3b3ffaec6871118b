/*
 * Covers the transition component itself: its defaults, the values its setters refuse, how a
 * widget finds its transition and when that transition animates. The scene here has no running
 * player, so tests that need frames create one and tick it themselves. Animates is the gate
 * between easing and instant switches, and it depends on the player, its first update, the
 * duration and the motion setting together.
 */
using Stage;
using Stage.Appearance;
using Stage.UI;

namespace Skinvane.Tests.Transitions;

public sealed class ThemeTransitionTests : IDisposable
{
    private readonly ThemedScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void A_new_transition_lasts_a_quarter_second_eases_in_and_out_on_scaled_time()
    {
        var transition = scene.Root.AddComponent<ThemeTransition>();

        Assert.Equal((0.25f, ThemeEasing.EaseInOut, false), (transition.Duration, transition.Easing, transition.UnscaledTime));
    }

    [Theory]
    [InlineData(-0.1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_duration_that_is_negative_or_not_finite_is_refused_and_the_duration_kept(float duration)
    {
        var transition = scene.Root.AddComponent<ThemeTransition>();

        // 42 is no defined easing. Both setters must check before they store, since the last
        // assertion expects the defaults untouched.
        Assert.Throws<ArgumentOutOfRangeException>(() => transition.Duration = duration);
        Assert.Throws<ArgumentOutOfRangeException>(() => transition.Easing = (ThemeEasing)42);
        Assert.Equal((0.25f, ThemeEasing.EaseInOut), (transition.Duration, transition.Easing));
    }

    [Fact]
    public void A_target_finds_the_nearest_active_and_enabled_transition_on_its_object_or_above()
    {
        // The widget sits under Middle, which sits under the root, so the inner transition is
        // nearer than the outer one; Beside has no parent and therefore nothing to find.
        var outer = scene.Root.AddComponent<ThemeTransition>();
        var middle = new SceneObject("Middle", scene.Root.transform);
        var inner = middle.AddComponent<ThemeTransition>();
        var widget = new SceneObject("Widget", middle.transform).AddComponent<ProbeWidget>();
        var beside = new SceneObject("Beside").AddComponent<ProbeWidget>();

        Assert.Same(inner, ThemeTransition.For(widget));
        inner.enabled = false;
        Assert.Same(outer, ThemeTransition.For(widget));
        // Deactivating the root takes the outer transition out while the inner one is still
        // disabled, so the search ends with null.
        scene.Root.SetActive(false);
        Assert.Null(ThemeTransition.For(widget));
        Assert.Null(ThemeTransition.For(beside));
    }

    [Fact]
    public void Destroying_one_transition_leaves_the_others_found()
    {
        var kept = scene.Root.AddComponent<ThemeTransition>();
        var other = new SceneObject("Other", scene.Root.transform);
        var destroyed = other.AddComponent<ThemeTransition>();
        var widget = new SceneObject("Widget", other.transform).AddComponent<ProbeWidget>();

        EngineObject.Destroy(destroyed);
        // Destroying the same transition twice must not disturb the lookup of the remaining one,
        // which the widget now reaches through its parent's parent.
        EngineObject.Destroy(destroyed);

        Assert.Same(kept, ThemeTransition.For(widget));
    }

    [Fact]
    public void A_transition_animates_only_from_its_first_update_while_a_player_runs_and_its_duration_is_above_0()
    {
        var transition = scene.Root.AddComponent<ThemeTransition>();

        Assert.False(transition.Animates);
        using (var player = new Player())
        {
            // A player alone is not enough: the transition must first have had an update, which
            // the tick below provides.
            Assert.False(transition.Animates);
            player.Tick();
            Assert.True(transition.Animates);
            transition.Duration = 0f;
            Assert.False(transition.Animates);
        }

        // Sets the duration above 0 again, so the missing player is the only reason left for the
        // result to be false.
        transition.Duration = 1f;
        Assert.False(transition.Animates);
    }

    /// <summary>
    /// The hook runs inside the first tick, before the transition has started to animate, so the
    /// image must be blue after that same tick with no frame callback left behind.
    /// </summary>
    [Fact]
    public void A_switch_made_by_a_start_hook_in_the_first_frame_applies_at_once()
    {
        scene.Root.AddComponent<ThemeTransition>();
        var target = scene.AddTarget<ThemeTarget>();
        var image = scene.AddWidget<Image>();
        ThemedScene.Bind(target, nameof(Theme.Colors), image, "color", scene.Option(scene.Theme.Colors, Color.red, Color.blue));
        target.Init();
        var switcher = scene.Root.AddComponent<SwitchAtStart>();
        // Has to be set before the tick, because Start uses the theme without a null check.
        switcher.Theme = scene.Theme;
        using var player = new Player();

        player.Tick();

        Assert.Equal(Color.blue, image.color);
        Assert.Equal(0, FrameCallbacks.Count);
    }

    /// <summary>
    /// Switches the theme to Dark from within the player's first frame, a moment a test cannot
    /// reach from outside a tick.
    /// </summary>
    private sealed class SwitchAtStart : Behaviour
    {
        public Theme? Theme { get; set; }

        protected override void Start() => Theme!.ActiveVariationId = ThemeFixture.Dark;
    }

    /// <summary>
    /// Reduced motion matters only to FollowSystem; the other two settings are each paired with the
    /// system value that would give the opposite result if it were obeyed.
    /// </summary>
    [Theory]
    [InlineData(TransitionMotion.FollowSystem, false, true)]
    [InlineData(TransitionMotion.FollowSystem, true, false)]
    [InlineData(TransitionMotion.AlwaysAnimate, true, true)]
    [InlineData(TransitionMotion.NeverAnimate, false, false)]
    public void Reduced_motion_makes_switches_instant_while_the_transition_follows_the_system(TransitionMotion motion, bool reducedMotion, bool animates)
    {
        var transition = scene.Root.AddComponent<ThemeTransition>();
        transition.Motion = motion;
        SystemAppearance.Start(new FixedAppearanceReader(new AppearancePreference(ColorScheme.Light, false) { reducedMotion = reducedMotion }));
        try
        {
            using var player = new Player();
            player.Tick();

            Assert.Equal(animates, transition.Animates);
            Assert.Throws<ArgumentOutOfRangeException>(() => transition.Motion = (TransitionMotion)7);
            Assert.Equal(motion, transition.Motion);
        }
        finally
        {
            // The appearance source is static, so it is stopped even when an assertion fails, or
            // the fixed reader would stay in place for later tests. The player, declared inside
            // the try block, is disposed before this runs.
            SystemAppearance.Stop();
        }
    }
}
