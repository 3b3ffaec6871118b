/*
 * Checks toggles that show which variation of a theme is active and switch to their own when
 * clicked. A click raises onValueChanged, which calls ToggleTheme.Toggle with the variation's
 * name; the theme changes, and each VariationToggle then sets its tick to match. The constructor's
 * tick starts the components, so tests begin with Light on and Dark off.
 */
using Skinvane.Samples;
using Stage;
using Stage.UI;

namespace Demo.Tests.Samples;

public sealed class VariationToggleTests : IDisposable
{
    private readonly ProbeTheme theme = new();
    private readonly Player player = new();
    private readonly Toggle light;
    private readonly Toggle dark;

    public VariationToggleTests()
    {
        var switcher = new SceneObject("Switch").AddComponent<ToggleTheme>();
        switcher.Theme = theme;
        light = Add("Light", switcher);
        dark = Add("Dark", switcher);
        player.Tick();
    }

    public void Dispose()
    {
        player.Dispose();
        SceneManager.UnloadAll();
    }

    [Fact]
    public void At_start_only_the_toggle_of_the_active_look_is_on()
    {
        Assert.Equal((true, false), (light.isOn, dark.isOn));
    }

    [Fact]
    public void A_switch_by_any_other_control_moves_the_tick()
    {
        theme.SetActiveVariation("Dark");

        Assert.Equal((false, true), (light.isOn, dark.isOn));
    }

    [Fact]
    public void Ticking_a_toggle_switches_the_look_and_unticks_the_others()
    {
        dark.OnPointerClick();

        Assert.Equal(theme.Dark.Id, theme.ActiveVariationId);
        Assert.Equal((false, true), (light.isOn, dark.isOn));
    }

    [Fact]
    public void Unticking_the_active_look_ticks_it_again_and_keeps_the_look()
    {
        // The click turns Light off, but Light is still the active look, so the tick has to come
        // back. Announced stays empty because asking for the active variation is no switch.
        light.OnPointerClick();

        Assert.Equal((true, false), (light.isOn, dark.isOn));
        Assert.Equal(theme.Light.Id, theme.ActiveVariationId);
        Assert.Empty(theme.Announced);
    }

    [Fact]
    public void Once_destroyed_it_no_longer_follows_the_theme()
    {
        // Only the component is destroyed. The Toggle stays, and keeps the off state it had at the
        // start.
        EngineObject.Destroy(dark.GetComponent<VariationToggle>()!);

        theme.SetActiveVariation("Dark");

        Assert.False(dark.isOn);
    }

    [Fact]
    public void Without_a_toggle_it_warns_once_at_start_and_does_nothing()
    {
        using var log = CapturingLogSink.Install();
        var control = new SceneObject("Lonely").AddComponent<VariationToggle>();
        control.Theme = theme;

        // The constructor ticked before this control existed, so it starts, and warns, on this
        // tick.
        player.Tick();
        theme.SetActiveVariation("Dark");

        Assert.Equal("VariationToggle on 'Lonely' has no Toggle set, so it does nothing.", Assert.Single(log.entries).message);
    }

    private static Toggle Add(string variation, ToggleTheme switcher)
    {
        var toggle = new SceneObject(variation + "Toggle").AddComponent<Toggle>();
        // The call passes the fixed variation name and not the toggle's new state, so unticking
        // also asks for that variation.
        toggle.onValueChanged.AddPersistentCall(PersistentCall.Create(switcher, nameof(ToggleTheme.Toggle), variation));
        var shown = toggle.sceneObject.AddComponent<VariationToggle>();
        shown.Theme = switcher.Theme;
        shown.Toggle = toggle;
        shown.Variation = variation;
        return toggle;
    }
}
