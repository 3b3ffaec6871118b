/*
 * Covers what a running theme switch does when something it depends on changes before it ends: an
 * owner, a widget, the target, the theme, an option, a variation or a binding. Each test binds
 * widgets, sets the active variation to Dark, advances part of the one-second linear transition,
 * makes the change and advances again. Images made by ColouredImage in one test share the theme
 * target on the root, so a change to one binding can be checked against its neighbour. Advancing
 * is the only thing that moves the clock, so 0.5 is exactly half way.
 */
using Stage;
using Stage.UI;

namespace Skinvane.Tests.Transitions;

public sealed partial class ThemeTargetTransitionTests
{
    [Fact]
    public void A_binding_with_an_owner_is_never_animated_and_one_owned_mid_way_is_left_to_its_owner()
    {
        var (target, owned, _) = scene.ColouredImage("Owned");
        var (_, later, _) = scene.ColouredImage("Later");
        var owner = scene.Scene.AddWidget<OwnerProbe>("Owner");
        target.SetPropertyOwner(typeof(Color), owned, "color", owner);
        // White is neither the Light nor the Dark colour, so a single write by the transition
        // would show in the final assertion.
        owned.color = Color.white;

        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        scene.Advance(0.5f);
        target.SetPropertyOwner(typeof(Color), later, "color", owner);
        // Read after the owner is set and before the next frame, so the assertion catches writes
        // made by later frames, including the final one at full progress.
        var left = later.color;
        scene.Advance(0.5f);

        Assert.Equal(Color.white, owned.color);
        TransitionScene.AssertSameBits(left, later.color);
    }

    [Fact]
    public void A_widget_destroyed_mid_way_is_skipped_and_the_others_finish()
    {
        var (_, doomed, _) = scene.ColouredImage("Doomed");
        var (_, kept, _) = scene.ColouredImage("Kept");
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        scene.Advance(0.5f);

        EngineObject.Destroy(doomed.sceneObject);
        scene.Advance(0.5f);

        // Both images hang on one target, so this fails if the destroyed widget stops the loop
        // over the remaining bindings.
        TransitionScene.AssertSameBits(TransitionScene.DarkColor, kept.color);
    }

    [Fact]
    public void A_target_destroyed_mid_way_writes_nothing_more()
    {
        var (target, image, _) = scene.ColouredImage();
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        scene.Advance(0.5f);
        var shown = image.color;

        EngineObject.Destroy(target);
        scene.Advance(0.5f);

        TransitionScene.AssertSameBits(shown, image.color);
        // Besides leaving the image alone, the switch must drop its frame callback, or it would go
        // on running for a destroyed target.
        Assert.Equal(0, FrameCallbacks.Count);
    }

    [Fact]
    public void A_theme_destroyed_mid_way_ends_the_switch_where_it_stands()
    {
        // Installed before the switch so that anything logged while the theme disappears is
        // caught; the switch has to end silently.
        using var log = CapturingLogSink.Install();
        var (_, image, _) = scene.ColouredImage();
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        scene.Advance(0.5f);
        var shown = image.color;

        EngineObject.Destroy(scene.Theme);
        scene.Advance(0.5f);

        TransitionScene.AssertSameBits(shown, image.color);
        Assert.Empty(log.entries);
    }

    [Fact]
    public void A_binding_whose_option_is_deleted_mid_way_ends_on_the_value_an_instant_switch_left_it()
    {
        var (_, deleted, option) = scene.ColouredImage("Deleted");
        var (_, kept, _) = scene.ColouredImage("Kept");
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        scene.Advance(0.5f);

        scene.Theme.Colors.DeleteOption(option);
        // Half a second was left, so a full second runs past the end. The expected colour is the
        // constant, because the deleted option can no longer be looked up in the theme.
        scene.Advance(1f);

        TransitionScene.AssertSameBits(TransitionScene.DarkColor, deleted.color);
        TransitionScene.AssertSameBits(TransitionScene.DarkColor, kept.color);
    }

    [Fact]
    public void Deleting_the_variation_mid_way_eases_on_to_the_variation_the_theme_makes_active()
    {
        var (_, image, _) = scene.ColouredImage();
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        scene.Advance(0.5f);

        scene.Theme.DeleteVariation(ThemeFixture.Dark);
        // A full second is enough whether the easing towards Light carries on or starts afresh at
        // the deletion.
        scene.Advance(1f);

        TransitionScene.AssertSameBits(TransitionScene.LightColor, image.color);
    }

    [Fact]
    public void A_binding_disabled_mid_way_is_no_longer_written()
    {
        var (target, image, _) = scene.ColouredImage();
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        scene.Advance(0.5f);
        var shown = image.color;

        // The target has a single binding here, so index 0 is the image's.
        target.Colors[0].Enabled = false;
        scene.Advance(0.5f);

        TransitionScene.AssertSameBits(shown, image.color);
    }

    [Fact]
    public void A_selectable_colour_out_of_use_mid_way_is_no_longer_written()
    {
        var target = scene.Scene.AddTarget<ThemeTarget>();
        var button = scene.Scene.AddWidget<Button>();
        ThemedScene.Bind(target, nameof(Theme.Colors), button, "normalColor", scene.Scene.Option(scene.Theme.Colors, Color.red, Color.blue));
        target.Init();
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        scene.Advance(0.5f);
        var shown = button.colors.normalColor;

        // With sprite swapping the button no longer uses its colour block, so normalColor has to
        // keep its half-way value instead of reaching blue.
        button.transition = Transition.SpriteSwap;
        scene.Advance(0.5f);

        Assert.Equal(shown, button.colors.normalColor);
    }

    [Fact]
    public void Every_frame_shows_the_blend_of_the_interpolation_whether_the_remembered_accessor_or_the_general_path_writes_it()
    {
        var (_, first, _) = scene.ColouredImage("First");
        var (_, second, _) = scene.ColouredImage("Second");
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;

        // Quarters are exact in binary, so the summed frame times give progress 0.25, 0.5 and 0.75
        // without rounding and the colours can be compared bit for bit.
        for (var quarter = 1; quarter < 4; quarter++)
        {
            // A destroyed object, anywhere, sends every binding back to the questions of the general path for one frame.
            if (quarter == 2)
                EngineObject.Destroy(new SceneObject("Elsewhere"));
            scene.Advance(0.25f);

            var expected = ColorInterpolation.Instance.Interpolate(TransitionScene.LightColor, TransitionScene.DarkColor, quarter / 4f);
            TransitionScene.AssertSameBits(expected, first.color);
            TransitionScene.AssertSameBits(expected, second.color);
        }
    }

    [Fact]
    public void A_reflected_member_whose_value_changes_type_mid_way_is_no_longer_written()
    {
        var target = scene.Scene.AddTarget<ThemeTarget>();
        var probe = scene.Scene.AddWidget<ProbeWidget>();
        probe.Anything = TransitionScene.LightColor;
        ThemedScene.Bind(target, nameof(Theme.Colors), probe, nameof(ProbeWidget.Anything), scene.Scene.Option(scene.Theme.Colors, TransitionScene.LightColor, TransitionScene.DarkColor));
        target.Init();
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        scene.Advance(0.25f);
        Assert.IsType<Color>(probe.Anything);

        // The member accepts values of different types, so the switch has to notice that it no
        // longer holds a colour before writing.
        probe.Anything = "text";
        scene.Advance(0.25f);
        // Brings the total to one second, so the closing write of the switch is tested as well as
        // a frame in the middle.
        scene.Advance(0.5f);

        Assert.Equal("text", probe.Anything);
    }
}
