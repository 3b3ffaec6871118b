/*
 * Checks that TestThemeToggle switches its theme by variation name, and what it does when the name
 * or the theme is missing. ProbeTheme starts with Light active and records each change it
 * announces, so the tests can see both the final variation and how often listeners were told.
 */
using Skinvane.Samples;
using Stage;

namespace Demo.Tests.Samples;

public sealed class TestThemeToggleTests : IDisposable
{
    private readonly ProbeTheme theme = new();
    private readonly TestThemeToggle control = new SceneObject("Test Toggle").AddComponent<TestThemeToggle>();

    public void Dispose() => SceneManager.UnloadAll();

    [Fact]
    public void SetVariation_makes_the_named_variation_active_and_the_active_one_again_announces_nothing()
    {
        control.Theme = theme;

        control.SetVariation("Dark");
        // The repeated call must not add a second announcement, so the list below holds Dark once.
        control.SetVariation("Dark");

        Assert.Equal(theme.Dark.Id, theme.ActiveVariationId);
        Assert.Equal([theme.Dark.Id], theme.Announced);
    }

    [Fact]
    public void SetVariation_with_an_unknown_name_logs_the_themes_warning_and_changes_nothing()
    {
        using var log = CapturingLogSink.Install();
        control.Theme = theme;

        control.SetVariation("Sepia");

        var entry = Assert.Single(log.entries);
        Assert.Equal(LogLevel.Warning, entry.level);
        Assert.Equal("Theme Variation with name 'Sepia' not found.", entry.message);
        // The entry's context is the theme, not the control: the lookup in the theme reports the
        // unknown name.
        Assert.Same(theme, entry.context);
        Assert.Equal(theme.Light.Id, theme.ActiveVariationId);
        Assert.Empty(theme.Announced);
    }

    [Fact]
    public void Without_a_theme_it_warns_once_at_start_and_does_nothing()
    {
        using var log = CapturingLogSink.Install();
        using var player = new Player();
        // The warning comes from the component's start, which needs a tick; the later SetVariation
        // call must add no entry of its own.
        player.Tick();

        control.SetVariation("Dark");

        var entry = Assert.Single(log.entries);
        Assert.Contains("'Test Toggle'", entry.message, StringComparison.Ordinal);
        Assert.Contains("no Theme set", entry.message, StringComparison.Ordinal);
        Assert.Same(control, entry.context);
    }
}
