/*
 * Plays the demo scene in-process and ticks the player by hand, with a reader that reports
 * whatever system appearance a test asks for. The constructor starts that reader before it loads
 * the theme and scene. Tests then report an appearance, tick or click, and read the name of the
 * theme's active variation.
 */
using Demo.Tests.Support;
using Skinvane;
using Skinvane.Samples;
using Stage;
using Stage.Appearance;
using Stage.UI;

namespace Demo.Tests.Program;

/// <summary>The demo scene without a window: it follows the system from the start, a look button stops that, the System button resumes it.</summary>
public sealed class DemoSystemFollowingTests : IDisposable
{
    private readonly ReportingAppearanceReader system = new();
    private readonly ThemeExtended theme;
    private readonly Scene scene;

    public DemoSystemFollowingTests()
    {
        SystemAppearance.Start(system);
        var assets = DemoAssets.Open();
        theme = DemoAssets.LoadTheme(assets);
        scene = DemoAssets.LoadScene(assets);
    }

    private string ActiveName => theme.GetVariation(theme.ActiveVariationId)!.Name;

    /// <summary>
    /// High contrast wins over the scheme, so Light with high contrast expects Contrast, and no
    /// preference falls to Light.
    /// </summary>
    [Theory]
    [InlineData(ColorScheme.NoPreference, false, "Light")]
    [InlineData(ColorScheme.Dark, false, "Dark")]
    [InlineData(ColorScheme.Light, true, "Contrast")]
    public void The_first_look_is_the_systems(ColorScheme scheme, bool highContrast, string expected)
    {
        system.Report(scheme, highContrast);
        using var player = new Player();

        player.Tick();

        Assert.Equal(expected, ActiveName);
        Assert.Equal(theme.Colors.Get(theme.ActiveVariationId, "Background"), DemoAssets.Find(scene, "Background").GetComponent<Image>()!.color);
    }

    [Fact]
    public void A_look_button_stops_the_following_and_the_system_toggle_resumes_it()
    {
        using var log = CapturingLogSink.Install();
        using var player = new Player();
        player.Tick();

        Click("ContrastButton");
        // Reported while a manual look is active: the tick must leave Contrast in place.
        system.Report(ColorScheme.Dark);
        player.Tick();
        var afterManualSwitch = ActiveName;
        player.Tick();
        var toggleAfterManualSwitch = Toggle("SystemToggle").isOn;
        Click("SystemToggle");
        // Read before another tick, so the toggle itself has to apply the Dark reported earlier,
        // not wait for a new report.
        var afterSystemToggle = ActiveName;
        system.Report(ColorScheme.Light);
        player.Tick();

        Assert.Equal("Contrast", afterManualSwitch);
        Assert.False(toggleAfterManualSwitch);
        Assert.True(Toggle("SystemToggle").isOn);
        Assert.Equal("Dark", afterSystemToggle);
        Assert.Equal("Light", ActiveName);
        Assert.True(DemoAssets.Find(scene, "SystemAppearance").GetComponent<SystemAppearanceFollower>()!.IsFollowing);
        Assert.Empty(log.entries);
    }

    public void Dispose()
    {
        // The reader and the loaded scenes are held statically, so they would carry over into the
        // next test if left in place.
        SystemAppearance.Stop();
        SceneManager.UnloadAll();
    }

    private Toggle Toggle(string name) => DemoAssets.Find(scene, name).GetComponent<Toggle>()!;

    private void Click(string name) => DemoAssets.Find(scene, name).GetComponent<Selectable>()!.OnPointerClick();
}
