/*
 * Measures Player.Tick on its own or right after a report, with the setup chosen for each
 * benchmark through the Targets lists. The reader keeps the feed it is started with, so the
 * repeated case can push an answer from the benchmark method before ticking.
 */
using BenchmarkDotNet.Attributes;
using Stage;
using Stage.Appearance;

namespace Skinvane.Benchmarks;

/// <summary>What following the system's appearance adds to an empty frame: nothing started, a reader started but quiet, and a reader that answers the same every frame.</summary>
[MemoryDiagnoser]
public class AppearancePumpBenchmarks
{
    private readonly QuietReader reader = new();
    private Player? player;

    [GlobalSetup(Targets = [nameof(TickWithoutReader)])]
    public void SetupWithoutReader() => player = new Player();

    [GlobalSetup(Targets = [nameof(TickWithQuietReader), nameof(TickWithRepeatedAnswer)])]
    public void SetupWithReader()
    {
        SystemAppearance.Start(reader);
        player = new Player();
        // One tick after the reader's first report, so that the work of taking in that report
        // stays out of the measured frames.
        player.Tick();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        player?.Dispose();
        SystemAppearance.Stop();
    }

    [Benchmark(Baseline = true)]
    public void TickWithoutReader() => player!.Tick();

    [Benchmark]
    public void TickWithQuietReader() => player!.Tick();

    [Benchmark]
    public void TickWithRepeatedAnswer()
    {
        // Equal to what Start reported, so a measured frame gets a report but no changed
        // preference.
        reader.Feed!.Report(new AppearancePreference(ColorScheme.Dark, false));
        player!.Tick();
    }

    private sealed class QuietReader : IAppearanceReader
    {
        public AppearanceFeed? Feed { get; private set; }

        public void Start(AppearanceFeed feed)
        {
            Feed = feed;
            feed.Report(new AppearancePreference(ColorScheme.Dark, false));
        }

        public void Dispose()
        {
        }
    }
}
