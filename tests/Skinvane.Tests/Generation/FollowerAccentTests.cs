/*
 * Tests how a SystemAppearanceFollower recolours a generated theme when the system reports an
 * accent. Each test reports a preference through the reader, calls player.Tick to let the follower
 * act, and compares the theme with what was read before. The constructor starts SystemAppearance
 * before it creates the player and the follower, and Dispose takes things down in the reverse
 * order.
 */
using Skinvane.Generation;
using Stage;
using Stage.Appearance;

namespace Skinvane.Tests.Generation;

/// <summary>The follower's accent following: off by default, regenerated accent roles with the contrast kept, the theme's own colours back without an accent.</summary>
public sealed class FollowerAccentTests : IDisposable
{
    private static readonly Color Yellow = Color.FromBytes(0xFF, 0xDD, 0x00);
    private readonly ReportingAppearanceReader system = new();
    /// <summary>
    /// Field initializers run before the constructor's body, so the sink is in place before the
    /// follower exists.
    /// </summary>
    private readonly CapturingLogSink log = CapturingLogSink.Install();
    private readonly Theme theme = ThemeGenerator.Create(Color.FromBytes(0x2E, 0x6B, 0xDB), "Brand");
    private readonly Player player;
    private readonly SystemAppearanceFollower follower;

    public FollowerAccentTests()
    {
        SystemAppearance.Start(system);
        player = new Player();
        follower = new SceneObject("Follower").AddComponent<SystemAppearanceFollower>();
        follower.Theme = theme;
    }

    public void Dispose()
    {
        player.Dispose();
        SystemAppearance.Stop();
        log.Dispose();
    }

    [Fact]
    public void Without_asking_the_accent_changes_nothing()
    {
        var before = Snapshot();
        system.Report(new AppearancePreference(ColorScheme.Dark, false) { accentColor = Yellow });

        player.Tick();

        Assert.Equal(before, Snapshot());
        // Shows that the report did reach the follower, so the unchanged colours are not just the
        // result of an idle tick.
        Assert.Equal("Dark", theme.ActiveVariationName);
    }

    [Fact]
    public void A_yellow_accent_gives_yellow_faces_with_readable_labels_in_light_and_dark_and_leaves_backgrounds_and_contrast()
    {
        follower.FollowAccent = true;
        // This and the contrast face are read before the report, as the values that the accent
        // must leave alone.
        var background = theme.Colors.Get(theme.Variations[0].Id, "Background");
        var contrast = SchemeAssert.Read(theme, "Contrast", ThemeGenerator.RoleNames())[ColorRole.ButtonFace];
        system.Report(new AppearancePreference(ColorScheme.Light, false) { accentColor = Yellow });

        player.Tick();

        foreach (var look in new[] { LookKind.Light, LookKind.Dark })
        {
            var colors = SchemeAssert.Read(theme, look.ToString(), ThemeGenerator.RoleNames());
            Assert.Empty(SchemeAssert.Failures(colors, "yellow"));
            // Only the hue is held to the accent, which leaves the face free to be lighter or
            // darker for a readable label.
            Assert.True(SchemeAssert.HueDistance(Yellow, colors[ColorRole.ButtonFace]) < 5.0, $"{look} face {ColorBlend.ToHex(colors[ColorRole.ButtonFace])}");
        }
        Assert.Equal(background, theme.Colors.Get(theme.Variations[0].Id, "Background"));
        Assert.Equal(contrast, SchemeAssert.Read(theme, "Contrast", ThemeGenerator.RoleNames())[ColorRole.ButtonFace]);
    }

    [Fact]
    public void A_live_change_of_accent_follows_even_after_a_look_was_chosen_by_hand_and_no_accent_puts_the_themes_own_back()
    {
        follower.FollowAccent = true;
        var before = Snapshot();
        player.Tick();
        // A choice by hand ends the following of the system's look, as IsFollowing shows below,
        // yet the accent must still be applied.
        theme.SetActiveVariation("Contrast");

        system.Report(new AppearancePreference(ColorScheme.Light, false) { accentColor = Yellow });
        player.Tick();
        var followed = Snapshot();
        // The same scheme without an accentColor stands for a system that no longer has an accent.
        system.Report(new AppearancePreference(ColorScheme.Light, false));
        player.Tick();

        // Without this check the test would also pass if the accent had never been applied, since
        // before would then equal the last snapshot anyway.
        Assert.NotEqual(before, followed);
        Assert.Equal(before, Snapshot());
        Assert.Equal("Contrast", theme.ActiveVariationName);
        Assert.False(follower.IsFollowing);
    }

    [Fact]
    public void A_look_derived_from_dark_inherits_the_followed_accent_and_keeps_inheriting_after_it()
    {
        var dark = theme.GetVariation("Dark")!.Id;
        // Dim has Dark as its parent and is given no colours of its own, so its button face comes
        // from Dark.
        var dim = theme.AddVariation("Dim", dark).Id;
        var face = theme.Colors.GetOption("Button Face")!.Id;
        var own = theme.Colors.Get(dark, face);
        follower.FollowAccent = true;
        system.Report(new AppearancePreference(ColorScheme.Dark, false) { accentColor = Yellow });

        player.Tick();
        // Both faces are read while the accent is in force, because the next report puts Dark's
        // own colour back.
        var followed = (theme.Colors.Get(dark, face), theme.Colors.Get(dim, face));
        system.Report(new AppearancePreference(ColorScheme.Dark, false));
        player.Tick();

        Assert.NotEqual(own, followed.Item1);
        Assert.Equal(followed.Item1, followed.Item2);
        Assert.Equal(own, theme.Colors.Get(dark, face));
        // Equal colours alone could come from a copy stored in Dim, which would stop following
        // Dark. This rules the copy out.
        Assert.True(theme.Colors.IsInherited(dim, face));
    }

    [Fact]
    public void A_role_map_naming_an_option_the_theme_lacks_warns_once_and_changes_nothing()
    {
        follower.FollowAccent = true;
        follower.Roles.Add(new OptionRole { Option = "Brand Face", Role = ColorRole.ButtonFace });
        var before = Snapshot();
        system.Report(new AppearancePreference(ColorScheme.Light, false) { accentColor = Yellow });

        player.Tick();
        // A different accent gives the follower a new reason to apply the role map, so the single
        // log entry below shows that the warning is not repeated.
        system.Report(new AppearancePreference(ColorScheme.Light, false) { accentColor = Color.red });
        player.Tick();

        Assert.Equal(before, Snapshot());
        var warning = Assert.Single(log.entries);
        Assert.Contains("'Brand Face'", warning.message);
    }

    /// <summary>
    /// Joins the hex colour of each option in each variation, in theme order, so one string
    /// comparison covers the whole theme. Inherited colours are included as they resolve, and a
    /// change too small to alter the hex text does not show.
    /// </summary>
    private string Snapshot() => string.Join(" ", theme.Variations.SelectMany(v => theme.Colors.Options.Select(o => ColorBlend.ToHex(theme.Colors.Get(v.Id, o.Id)))));
}
