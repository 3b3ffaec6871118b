/*
 * Drives a polling reader through one good answer and then a failure, on the real clock. The
 * nested reader counts its reads and signals an event when it is about to throw; the test waits
 * for that signal and then checks that no further read follows.
 */
using Stage.Appearance;

namespace Stage.Tests.Appearance;

public sealed class PollingAppearanceReaderTests
{
    [Fact]
    public void The_first_read_is_answered_at_once_and_a_failing_read_ends_the_polling_with_its_reason()
    {
        using var reader = new CountingReader(failFrom: 2);
        SystemAppearance.Start(reader);
        using var log = CapturingLogSink.Install();
        using var player = new Player();

        player.Tick();
        Assert.Equal(new AppearancePreference(ColorScheme.Dark, false), SystemAppearance.preference);
        Assert.True(reader.Failed.Wait(TimeSpan.FromSeconds(10)));
        // Leaves time for further polls. Without the wait, a reader that went on polling could
        // still show two reads at the check below.
        Thread.Sleep(1500);
        player.Tick();
        SystemAppearance.Stop();

        Assert.Equal(2, reader.Reads);
        // The good answer came first, so the later failure leaves nothing in the log.
        Assert.Empty(log.entries);
    }

    private sealed class CountingReader(int failFrom) : PollingAppearanceReader
    {
        public ManualResetEventSlim Failed { get; } = new();

        public int Reads { get; private set; }

        protected override AppearancePreference Read()
        {
            if (++Reads < failFrom)
                return new AppearancePreference(ColorScheme.Dark, false);
            // Must come before the throw, or the waiting test would run into its timeout.
            Failed.Set();
            throw new IOException("gone");
        }
    }
}
