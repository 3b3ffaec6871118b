/*
 * Checks that a controller paints a background image in one of two colours as its toggle changes,
 * and that it takes precedence over a theme's colour binding. The constructor wires toggle,
 * background and controller together but runs no frame, so each test can still change colours or
 * references before its first player.Tick() starts the controller. After that, setting isOn
 * repaints at once, without another tick.
 */
using Skinvane;
using Skinvane.Samples;
using Stage;
using Stage.UI;

namespace Demo.Tests.Samples;

public sealed class ToggleBackgroundControllerTests : IDisposable
{
    private static readonly Color On = new(0.2f, 0.6f, 0.3f, 1f);
    private static readonly Color Off = new(0.5f, 0.5f, 0.5f, 1f);

    private readonly Toggle toggle;
    private readonly Image background;
    private readonly ToggleBackgroundController controller;
    private readonly Player player = new();

    public ToggleBackgroundControllerTests()
    {
        var root = new SceneObject("Colour Toggle");
        toggle = root.AddComponent<Toggle>();
        background = new SceneObject("Colour Toggle Background", root.transform).AddComponent<Image>();
        // Black is none of the colours the controller is expected to paint, so a background that
        // is still black shows that nothing painted it.
        background.color = Color.black;
        controller = root.AddComponent<ToggleBackgroundController>();
        controller.Toggle = toggle;
        controller.ToggleBackground = background;
    }

    public void Dispose()
    {
        player.Dispose();
        SceneManager.UnloadAll();
    }

    [Fact]
    public void Without_colours_set_the_background_is_opaque_white_in_both_states()
    {
        player.Tick();
        Assert.Equal(Color.white, background.color);

        toggle.isOn = true;
        Assert.Equal(Color.white, background.color);
    }

    [Fact]
    public void The_background_follows_the_toggle_state()
    {
        controller.ColorOn = On;
        controller.ColorOff = Off;
        player.Tick();
        Assert.Equal(Off, background.color);

        toggle.isOn = true;
        Assert.Equal(On, background.color);
    }

    [Fact]
    public void Setting_ColorOff_while_on_repaints_with_ColorOn_and_the_next_switch_shows_the_new_ColorOff()
    {
        controller.ColorOn = On;
        toggle.isOn = true;
        player.Tick();
        // Black wipes out the first paint. Reading On after ColorOff is set therefore proves that
        // the setter repainted, and that it chose the colour by the toggle's state rather than by
        // the property that changed.
        background.color = Color.black;

        controller.ColorOff = Off;
        Assert.Equal(On, background.color);

        toggle.isOn = false;
        Assert.Equal(Off, background.color);
    }

    [Fact]
    public void After_the_controller_is_destroyed_the_toggle_no_longer_repaints_the_background()
    {
        controller.ColorOn = On;
        player.Tick();

        // ColorOff was left unset, so the tick painted white. A listener that outlived the
        // controller would paint On when the toggle switches, and the listener count shows that it
        // was removed.
        EngineObject.Destroy(controller);
        toggle.isOn = true;

        Assert.Equal(Color.white, background.color);
        Assert.Equal(0, toggle.onValueChanged.listenerCount);
    }

    [Fact]
    public void The_background_keeps_the_controllers_colour_through_a_variation_switch()
    {
        var theme = new ProbeTheme();
        var tint = theme.Colors.AddOption("Background").Id;
        theme.Colors.Set(theme.Light.Id, tint, Color.blue);
        theme.Colors.Set(theme.Dark.Id, tint, Color.red);
        var target = background.sceneObject.AddComponent<ProbeTarget>();
        var binding = target.BindColor(background, tint);
        // The binding and the controller now compete for the same image colour. Dark would paint
        // red, but the controller owns the binding after the tick, so Off stays.
        target.Theme = theme;
        controller.ColorOff = Off;
        player.Tick();

        theme.SetActiveVariation("Dark");

        Assert.Same(controller, binding.Owner);
        Assert.Equal(Off, background.color);
    }

    /// <summary>
    /// With both references missing, the single warning names Toggle, so that one is reported ahead
    /// of ToggleBackground.
    /// </summary>
    [Theory]
    [InlineData(true, false, "ToggleBackground")]
    [InlineData(false, true, "Toggle")]
    [InlineData(false, false, "Toggle")]
    public void A_missing_reference_is_warned_about_once_and_nothing_is_painted(bool hasToggle, bool hasBackground, string field)
    {
        using var log = CapturingLogSink.Install();
        controller.Toggle = hasToggle ? toggle : null;
        controller.ToggleBackground = hasBackground ? background : null;

        player.Tick();
        // The switch and the second tick give the controller two more chances to warn or paint;
        // one log entry and a black background show that it did neither.
        toggle.isOn = true;
        player.Tick();

        var entry = Assert.Single(log.entries);
        Assert.Equal(LogLevel.Warning, entry.level);
        Assert.Contains("'Colour Toggle'", entry.message, StringComparison.Ordinal);
        Assert.Contains($"no {field} set", entry.message, StringComparison.Ordinal);
        Assert.Equal(Color.black, background.color);
        Assert.Equal(0, toggle.onValueChanged.listenerCount);
    }
}
