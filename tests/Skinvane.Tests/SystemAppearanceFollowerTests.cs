/*
 * Drives a SystemAppearanceFollower with reports from a fake system reader and checks which
 * variation of the theme becomes active. The constructor starts SystemAppearance with the reader,
 * then creates the player and a follower that holds the fixture's theme. A test reports a
 * preference and calls player.Tick, which delivers it, before it asserts. Tests that look at
 * changes after start-up tick once first, so that the follower has begun its work.
 */
using Stage;
using Stage.Appearance;

namespace Skinvane.Tests;

/// <summary>The follower against a reader whose answers the test gives, with a theme of Light, Dark and Contrast.</summary>
public sealed class SystemAppearanceFollowerTests : IDisposable
{
    private readonly ThemeFixture fixture = new();
    private readonly ReportingAppearanceReader system = new();
    private readonly CapturingLogSink log = CapturingLogSink.Install();
    private readonly Player player;
    private readonly SystemAppearanceFollower follower;

    public SystemAppearanceFollowerTests()
    {
        // Only the name changes. The variation keeps the identifier ThemeFixture.Dusk, so
        // announcements of Contrast are compared with Dusk.
        fixture.Theme.GetVariation("Dusk")!.Name = "Contrast";
        // Starting hands the reader its feed. Report relies on that feed, so this must come before
        // any test reports a preference.
        SystemAppearance.Start(system);
        player = new Player();
        follower = new SceneObject("Follower").AddComponent<SystemAppearanceFollower>();
        follower.Theme = fixture.Theme;
    }

    private Theme Theme => fixture.Theme;

    private string ActiveName => Theme.GetVariation(Theme.ActiveVariationId)!.Name;

    /// <summary>
    /// High contrast beats the colour scheme in every row that sets it. WhenNoPreference decides
    /// only when neither is given, and the last row expects Dark because the test starts from Dark.
    /// </summary>
    public static TheoryData<ColorScheme, bool, NoPreferenceAction, string> Mapping => new()
    {
        { ColorScheme.Light, false, NoPreferenceAction.Keep, "Light" },
        { ColorScheme.Dark, false, NoPreferenceAction.Keep, "Dark" },
        { ColorScheme.Dark, true, NoPreferenceAction.Keep, "Contrast" },
        { ColorScheme.Light, true, NoPreferenceAction.Keep, "Contrast" },
        { ColorScheme.NoPreference, true, NoPreferenceAction.Keep, "Contrast" },
        { ColorScheme.NoPreference, false, NoPreferenceAction.UseLight, "Light" },
        { ColorScheme.NoPreference, false, NoPreferenceAction.UseDark, "Dark" },
        { ColorScheme.NoPreference, false, NoPreferenceAction.Keep, "Dark" },
    };

    [Theory]
    [MemberData(nameof(Mapping))]
    public void At_start_the_theme_takes_the_variation_for_the_systems_preference(ColorScheme scheme, bool highContrast, NoPreferenceAction whenNone, string expected)
    {
        // Starting from Dark tells Keep apart from UseLight: the former leaves Dark, the latter
        // moves to Light.
        Theme.ActiveVariationId = ThemeFixture.Dark;
        follower.WhenNoPreference = whenNone;
        system.Report(scheme, highContrast);

        player.Tick();

        Assert.Equal(expected, ActiveName);
        // The switch made by the follower itself must not count as a switch by hand.
        Assert.True(follower.IsFollowing);
    }

    [Fact]
    public void Without_a_contrast_name_high_contrast_follows_the_colour_scheme()
    {
        follower.ContrastVariation = string.Empty;
        // With no contrast name to switch to, the high-contrast flag is passed over and the
        // reported Dark decides.
        system.Report(ColorScheme.Dark, highContrast: true);

        player.Tick();

        Assert.Equal("Dark", ActiveName);
    }

    [Fact]
    public void Each_change_of_the_system_switches_the_theme_once()
    {
        player.Tick();
        fixture.Announced.Clear();

        system.Report(ColorScheme.Dark);
        player.Tick();
        system.Report(ColorScheme.Dark, highContrast: true);
        player.Tick();
        system.Report(ColorScheme.Light);
        player.Tick();
        // A tick without a new report must add no announcement, so the list ends at three entries.
        player.Tick();

        Assert.Equal([ThemeFixture.Dark, ThemeFixture.Dusk, ThemeFixture.Light], fixture.Announced);
    }

    [Fact]
    public void A_switch_by_hand_stops_the_following_until_told_to_follow_again()
    {
        player.Tick();

        // Switching through the theme, not through the follower, is what counts as by hand. The
        // Dark report that follows is then left unapplied.
        Theme.SetActiveVariation("Contrast");
        system.Report(ColorScheme.Dark);
        player.Tick();

        Assert.False(follower.IsFollowing);
        Assert.Equal("Contrast", ActiveName);

        // Takes up the preference reported in the meantime at once: the theme is Dark below
        // without another tick.
        follower.Follow();

        Assert.True(follower.IsFollowing);
        Assert.Equal("Dark", ActiveName);
    }

    [Fact]
    public void A_value_edit_of_the_active_variation_keeps_the_following()
    {
        player.Tick();

        // Changes the theme while the active identifier stays the same, so the follower has to
        // tell a value edit from a switch.
        Theme.Colors.Set(Theme.ActiveVariationId, Theme.Colors.AddOption("Accent").Id, Color.black);
        system.Report(ColorScheme.Dark);
        player.Tick();

        Assert.True(follower.IsFollowing);
        Assert.Equal("Dark", ActiveName);
    }

    [Fact]
    public void A_name_the_theme_lacks_gets_the_themes_warning_and_the_active_variation_stays()
    {
        // No variation has this name. The first tick carries no dark preference, so the warning
        // comes from the later report alone.
        follower.DarkVariation = "Night";
        player.Tick();

        system.Report(ColorScheme.Dark);
        player.Tick();

        var warning = Assert.Single(log.entries);
        Assert.Equal(new LogEntry(LogLevel.Warning, "Theme Variation with name 'Night' not found.", Theme), warning);
        Assert.Equal("Light", ActiveName);
        Assert.True(follower.IsFollowing);
    }

    [Fact]
    public void A_destroyed_follower_no_longer_follows_nor_notices_switches()
    {
        player.Tick();
        // Destroying the scene object takes the follower component with it, while the theme and
        // the reader live on.
        EngineObject.Destroy(follower.sceneObject);
        fixture.Announced.Clear();

        system.Report(ColorScheme.Dark);
        player.Tick();

        Assert.Empty(fixture.Announced);
        Assert.Equal("Light", ActiveName);
    }

    [Fact]
    public void Without_a_theme_nothing_happens()
    {
        // The constructor has already assigned a theme, so it is taken away before the first tick.
        follower.Theme = null;
        system.Report(ColorScheme.Dark);

        player.Tick();

        Assert.Equal("Light", ActiveName);
        Assert.Empty(log.entries);
    }

    public void Dispose()
    {
        // The log goes last, so that messages from the teardown steps before it still reach the
        // capturing sink.
        player.Dispose();
        SystemAppearance.Stop();
        SceneManager.UnloadAll();
        log.Dispose();
    }
}
