/*
 * Checks a control that switches a theme to a variation given by name. ProbeTheme starts on Light
 * and records each announced switch in Announced, so a test can tell a real switch from a call
 * that changed nothing. Only the test without a theme needs a Player, because that warning comes
 * when the control starts.
 */
using Skinvane.Samples;
using Stage;

namespace Demo.Tests.Samples;

public sealed class ToggleThemeTests : IDisposable
{
    private readonly ProbeTheme theme = new();
    private readonly ToggleTheme control = new SceneObject("Theme Buttons").AddComponent<ToggleTheme>();

    public void Dispose() => SceneManager.UnloadAll();

    [Fact]
    public void Toggle_switches_to_the_named_variation_and_announces_once()
    {
        control.Theme = theme;

        control.Toggle("Dark");

        Assert.Equal(theme.Dark.Id, theme.ActiveVariationId);
        Assert.Equal([theme.Dark.Id], theme.Announced);
    }

    [Fact]
    public void Toggle_with_the_active_name_announces_nothing()
    {
        control.Theme = theme;

        control.Toggle("Light");

        Assert.Empty(theme.Announced);
    }

    [Fact]
    public void Toggle_with_an_unknown_name_leaves_the_theme_to_warn_and_keeps_the_active_variation()
    {
        using var log = CapturingLogSink.Install();
        control.Theme = theme;

        // Names match by exact case, so "dark" does not find "Dark". The log entry's context is
        // the theme, which shows that the theme warns and not the control.
        control.Toggle("dark");

        var entry = Assert.Single(log.entries);
        Assert.Equal("Theme Variation with name 'dark' not found.", entry.message);
        Assert.Same(theme, entry.context);
        Assert.Equal(theme.Light.Id, theme.ActiveVariationId);
        Assert.Empty(theme.Announced);
    }

    [Fact]
    public void Without_a_theme_it_warns_once_at_start_and_toggling_does_nothing()
    {
        using var log = CapturingLogSink.Install();
        using var player = new Player();
        player.Tick();

        // The call and the second tick would each add an entry if the warning were repeated.
        control.Toggle("Dark");
        player.Tick();

        var entry = Assert.Single(log.entries);
        Assert.Equal(LogLevel.Warning, entry.level);
        Assert.Contains("'Theme Buttons'", entry.message, StringComparison.Ordinal);
        Assert.Contains("no Theme set", entry.message, StringComparison.Ordinal);
    }
}
