/*
 * Checks how accent colour and reduced motion travel from a fake settings portal on a private bus
 * into the static SystemAppearance. A test starts the portal first, then SystemAppearance with a
 * reader on the same bus address, then ticks a Player, and reads the resulting preference. Because
 * that state is static, Dispose stops it after a test, while the bus is shared by the whole class.
 * The log is captured so that a test can also demand silence.
 */
using Stage.Appearance;
using Stage.Desktop.Tests.Support;
using Tmds.DBus.Protocol;

namespace Stage.Desktop.Tests;

/// <summary>The accent colour and reduced motion of a newer portal, at start and changed live, and values a portal should not send.</summary>
public sealed class PortalAccentAndMotionTests : IClassFixture<PrivateBus>, IDisposable
{
    private readonly PrivateBus bus;
    private readonly CapturingLogSink log = CapturingLogSink.Install();

    public PortalAccentAndMotionTests(PrivateBus bus) => this.bus = bus;

    [SkippableFact]
    public void The_accent_and_reduced_motion_arrive_at_start_and_when_they_change()
    {
        // The channels are fractions of 1: 0.88 * 255 = 224.4 gives E0, 0.627451 * 255 = 160 gives
        // A0, and 0 gives 00, hence #E0A000 below.
        using var portal = FakePortal.Start(bus.RequireOrSkip(), Keys(Accent(0.88, 0.627451, 0.0), VariantValue.UInt32(1)), colorScheme: 1);
        SystemAppearance.Start(new PortalAppearanceReader(bus.Address));
        using var player = new Player();
        player.Tick();

        Assert.Equal("dark+accent=#E0A000+reduced-motion", SystemAppearance.preference.ToString());

        portal.SetKey("accent-color", Accent(0.18, 0.42, 0.86));
        // A change comes in through a signal at no fixed tick, so the test ticks until it shows.
        // Waiting for the accent before changing the next key keeps the two updates apart.
        FrameTicks.TickUntil(player, () => SystemAppearance.preference.accentColor is { } c && ColorBlend.ToHex(c) == "#2E6BDB", "the new accent");
        portal.SetKey("reduced-motion", VariantValue.UInt32(0));
        FrameTicks.TickUntil(player, () => !SystemAppearance.preference.reducedMotion, "motion again");

        Assert.Equal("dark+accent=#2E6BDB", SystemAppearance.preference.ToString());
        Assert.Empty(log.entries);
    }

    [SkippableFact]
    public void An_older_portal_without_the_keys_gives_no_accent_and_no_reduced_motion_without_a_word()
    {
        using var portal = FakePortal.Start(bus.RequireOrSkip(), PortalMode.Answers, colorScheme: 2);
        SystemAppearance.Start(new PortalAppearanceReader(bus.Address));
        using var player = new Player();

        player.Tick();

        Assert.Equal(new AppearancePreference(ColorScheme.Light, false), SystemAppearance.preference);
        Assert.Empty(log.entries);
    }

    [SkippableTheory]
    [InlineData("a channel above 1")]
    [InlineData("two channels")]
    [InlineData("a string")]
    public void An_accent_out_of_range_or_of_the_wrong_type_means_none(string what)
    {
        // The string case carries a well-formed hex colour, so it is the type that rules it out.
        // The valid reduced-motion key beside it must still get through.
        var accent = what switch
        {
            "a channel above 1" => Accent(1.2, 0.5, 0.5),
            "two channels" => VariantValue.Struct(VariantValue.Double(0.5), VariantValue.Double(0.5)),
            _ => VariantValue.String("#E0A000"),
        };

        var preference = FirstAnswer(Keys(accent, VariantValue.UInt32(1)));

        Assert.Equal("light+reduced-motion", preference.ToString());
        Assert.Empty(log.entries);
    }

    [SkippableFact]
    public void Reduced_motion_of_the_wrong_type_means_no()
    {
        var preference = FirstAnswer(Keys(Accent(0.5, 0.5, 0.5), VariantValue.String("1")));

        // 0.5 * 255 = 127.5 rounds up to 128, which is hex 80.
        Assert.Equal("light+accent=#808080", preference.ToString());
        Assert.Empty(log.entries);
    }

    public void Dispose()
    {
        SystemAppearance.Stop();
        log.Dispose();
    }

    /// <summary>
    /// Gives the preference after a single tick. The portal must be up before the reader starts,
    /// and the value is read before the player and portal are disposed on return.
    /// </summary>
    private AppearancePreference FirstAnswer(Dictionary<string, VariantValue> keys)
    {
        using var portal = FakePortal.Start(bus.RequireOrSkip(), keys, colorScheme: 2);
        SystemAppearance.Start(new PortalAppearanceReader(bus.Address));
        using var player = new Player();
        player.Tick();
        return SystemAppearance.preference;
    }

    private static VariantValue Accent(double r, double g, double b) =>
        VariantValue.Struct(VariantValue.Double(r), VariantValue.Double(g), VariantValue.Double(b));

    private static Dictionary<string, VariantValue> Keys(VariantValue accent, VariantValue reducedMotion) =>
        new() { ["accent-color"] = accent, ["reduced-motion"] = reducedMotion };
}
