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
        using var portal = FakePortal.Start(bus.RequireOrSkip(), Keys(Accent(0.88, 0.627451, 0.0), VariantValue.UInt32(1)), colorScheme: 1);
        SystemAppearance.Start(new PortalAppearanceReader(bus.Address));
        using var player = new Player();
        player.Tick();

        Assert.Equal("dark+accent=#E0A000+reduced-motion", SystemAppearance.preference.ToString());

        portal.SetKey("accent-color", Accent(0.18, 0.42, 0.86));
        Frames.TickUntil(player, () => SystemAppearance.preference.accentColor is { } c && ColorBlend.ToHex(c) == "#2E6BDB", "the new accent");
        portal.SetKey("reduced-motion", VariantValue.UInt32(0));
        Frames.TickUntil(player, () => !SystemAppearance.preference.reducedMotion, "motion again");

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

    public static TheoryData<string, string> UnusableValues => new()
    {
        { "an accent channel above 1", "out of range" },
        { "an accent of two channels", "two" },
        { "an accent as a string", "string" },
        { "reduced motion as a string", "motion string" },
    };

    [SkippableTheory]
    [MemberData(nameof(UnusableValues))]
    public void A_value_out_of_range_or_of_the_wrong_type_means_none_and_no(string what, string kind)
    {
        var (accent, motion) = kind switch
        {
            "out of range" => (Accent(1.2, 0.5, 0.5), VariantValue.UInt32(0)),
            "two" => (VariantValue.Struct(VariantValue.Double(0.5), VariantValue.Double(0.5)), VariantValue.UInt32(0)),
            "string" => (VariantValue.String("#E0A000"), VariantValue.UInt32(0)),
            _ => (Accent(0.5, 0.5, 0.5), VariantValue.String("1")),
        };
        using var portal = FakePortal.Start(bus.RequireOrSkip(), Keys(accent, motion), colorScheme: 2);
        SystemAppearance.Start(new PortalAppearanceReader(bus.Address));
        using var player = new Player();

        player.Tick();

        Assert.False(SystemAppearance.preference.reducedMotion, what);
        if (kind != "motion string")
            Assert.Null(SystemAppearance.preference.accentColor);
        Assert.Equal(ColorScheme.Light, SystemAppearance.preference.colorScheme);
        Assert.Empty(log.entries);
    }

    public void Dispose()
    {
        SystemAppearance.Stop();
        log.Dispose();
    }

    private static VariantValue Accent(double r, double g, double b) =>
        VariantValue.Struct(VariantValue.Double(r), VariantValue.Double(g), VariantValue.Double(b));

    private static Dictionary<string, VariantValue> Keys(VariantValue accent, VariantValue reducedMotion) =>
        new() { ["accent-color"] = accent, ["reduced-motion"] = reducedMotion };
}
