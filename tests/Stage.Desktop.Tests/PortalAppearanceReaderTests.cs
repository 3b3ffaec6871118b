/*
 * Checks what SystemAppearance reports at start and after changes when its PortalAppearanceReader
 * meets a working, failing, silent or absent portal, or no usable bus. Tests start the reader,
 * tick a Player and compare the static preference, the changes raised and the captured log. The
 * failure cases share AssertNoPreference, which expects one information line with the reason.
 * Subscription and reader are static state, so Dispose must undo both before the next test.
 */
using System.Diagnostics;
using Stage.Appearance;
using Stage.Desktop.Tests.Support;

namespace Stage.Desktop.Tests;

/// <summary>The portal reader against a private bus with a fake settings portal, a silent bus, and no bus at all.</summary>
public sealed class PortalAppearanceReaderTests : IClassFixture<PrivateBus>, IDisposable
{
    private readonly PrivateBus bus;
    private readonly CapturingLogSink log = CapturingLogSink.Install();
    private readonly List<AppearancePreference> changes = [];

    public PortalAppearanceReaderTests(PrivateBus bus)
    {
        this.bus = bus;
        // Subscribed before a test starts the reader, so the change raised by the first answer is
        // recorded too.
        SystemAppearance.changed += changes.Add;
    }

    /// <summary>
    /// Columns are the stored scheme, the stored contrast, and the two expected results. Numbers
    /// outside the known ones, as in 7 and 3, fall back to no preference and normal contrast
    /// instead of failing.
    /// </summary>
    public static TheoryData<uint, uint, ColorScheme, bool> StoredValues => new()
    {
        { 0, 0, ColorScheme.NoPreference, false },
        { 1, 0, ColorScheme.Dark, false },
        { 2, 0, ColorScheme.Light, false },
        { 1, 1, ColorScheme.Dark, true },
        { 0, 1, ColorScheme.NoPreference, true },
        { 7, 3, ColorScheme.NoPreference, false },
    };

    [SkippableTheory]
    [MemberData(nameof(StoredValues))]
    public void The_first_tick_answers_what_the_portal_holds(uint colorScheme, uint contrast, ColorScheme scheme, bool highContrast)
    {
        using var portal = FakePortal.Start(bus.RequireOrSkip(), PortalMode.Answers, colorScheme, contrast);
        SystemAppearance.Start(new PortalAppearanceReader(bus.Address));
        using var player = new Player();

        player.Tick();

        Assert.Equal(new AppearancePreference(scheme, highContrast), SystemAppearance.preference);
        Assert.Empty(log.entries);
    }

    [SkippableFact]
    public void A_flip_on_the_desktop_arrives_through_the_change_signal_once()
    {
        using var portal = FakePortal.Start(bus.RequireOrSkip(), PortalMode.Answers, colorScheme: 1);
        SystemAppearance.Start(new PortalAppearanceReader(bus.Address));
        using var player = new Player();
        player.Tick();

        portal.Set(newColorScheme: 2, newContrast: 0);
        FrameTicks.TickUntil(player, () => SystemAppearance.preference.colorScheme == ColorScheme.Light, "the light scheme");
        portal.Set(newColorScheme: 2, newContrast: 1);
        FrameTicks.TickUntil(player, () => SystemAppearance.preference.highContrast, "high contrast");
        // One more tick gives a repeated notification the chance to show up in the exact list
        // below.
        player.Tick();

        // The first entry is the start-up answer: going from no preference to dark counts as a
        // change.
        Assert.Equal([new(ColorScheme.Dark, false), new(ColorScheme.Light, false), new(ColorScheme.Light, true)], changes);
    }

    [SkippableFact]
    public void A_portal_that_answers_with_an_error_gives_no_preference_and_one_information_line()
    {
        using var portal = FakePortal.Start(bus.RequireOrSkip(), PortalMode.Errs, colorScheme: 1);
        SystemAppearance.Start(new PortalAppearanceReader(bus.Address));
        using var player = new Player();

        player.Run(3);

        AssertNoPreference("org.freedesktop.portal.Error.NotFound");
    }

    [SkippableFact]
    public void A_bus_without_a_portal_gives_no_preference_and_one_information_line()
    {
        SystemAppearance.Start(new PortalAppearanceReader(bus.RequireOrSkip()));
        using var player = new Player();

        player.Run(3);

        // The bus itself replies with this error, as nobody on it owns the requested name.
        AssertNoPreference("org.freedesktop.DBus.Error.ServiceUnknown");
    }

    [SkippableFact]
    public void A_portal_that_never_answers_gives_no_preference_by_the_end_of_the_startup_time()
    {
        // Here the bus works and the portal keeps quiet; the next test has a bus that does not
        // answer at all.
        using var portal = FakePortal.Start(bus.RequireOrSkip(), PortalMode.Silent, colorScheme: 1);

        var waited = FirstTickAfterStart(new PortalAppearanceReader(bus.Address));

        AssertNoPreference("no answer within 200 ms");
        Assert.True(waited < TimeSpan.FromSeconds(2), $"The first tick waited {waited}.");
    }

    /// <summary>
    /// A plain Fact, since it brings its own SilentBus and does not need the private bus that other
    /// tests may skip without.
    /// </summary>
    [Fact]
    public void A_bus_that_never_answers_gives_no_preference_by_the_end_of_the_startup_time()
    {
        using var silent = new SilentBus();

        var waited = FirstTickAfterStart(new PortalAppearanceReader(silent.Address));

        AssertNoPreference("no answer within 200 ms");
        Assert.True(waited < TimeSpan.FromSeconds(2), $"The first tick waited {waited}.");
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("unix:path=/nonexistent/skinvane-bus")]
    public void Without_a_bus_the_answer_is_no_preference_at_once(string? address)
    {
        SystemAppearance.Start(new PortalAppearanceReader(address));
        using var player = new Player();

        player.Run(3);

        // A null or empty address is reported as having no bus, whereas a path that leads nowhere
        // counts as a failed attempt to ask.
        AssertNoPreference(address is null or "" ? "no session bus" : "could not be asked");
    }

    public void Dispose()
    {
        // The method group makes a new delegate here, but delegates compare by target and method,
        // so this removes the one added in the constructor. Unsubscribing first keeps anything
        // Stop does out of the list.
        SystemAppearance.changed -= changes.Add;
        SystemAppearance.Stop();
        log.Dispose();
    }

    /// <summary>
    /// Measures Start, creating the player and both ticks together. The limit of 2 s in the callers
    /// leaves ample room above the 200 ms start-up time on a slow machine. The second tick would
    /// bring out a repeated log line.
    /// </summary>
    private static TimeSpan FirstTickAfterStart(IAppearanceReader reader)
    {
        var watch = Stopwatch.StartNew();
        SystemAppearance.Start(reader);
        using var player = new Player();
        player.Tick();
        player.Tick();
        return watch.Elapsed;
    }

    private void AssertNoPreference(string reason)
    {
        Assert.Equal(AppearancePreference.NoPreference, SystemAppearance.preference);
        // Ending up with no preference is where things began, so it must not be announced as a
        // change.
        Assert.Empty(changes);
        var entry = Assert.Single(log.entries);
        Assert.Equal(LogLevel.Information, entry.level);
        Assert.Contains(reason, entry.message, StringComparison.Ordinal);
    }
}
