using System.Diagnostics;
using System.Globalization;

namespace Skinvane.Benchmarks;

/// <summary>The soak's figures, window by window: switch and frame times, the bytes they allocated, the churn and the heap kept after a full collection.</summary>
internal sealed class SoakWindows
{
    // Far more than a window holds at the shortest switch seen, so that recording never allocates.
    private const int Capacity = 1 << 20;

    // Switches may grow by this much from the first half of the run to the second before the soak calls it a drift.
    private const double AllowedDrift = 1.10;

    private readonly double[] switches = new double[Capacity];
    private readonly double[] frames = new double[Capacity];
    private readonly List<string> lines = [];
    private int switchCount;
    private int frameCount;
    private long bytes;
    private int churned;
    private readonly List<double> windowMedians = [];
    private long firstHeap;
    private long lastHeap;
    private long bytesAfterFirst;
    private (int Gen0, int Gen1, int Gen2) collectionsAtStart = Collections();

    /// <summary>When the current window began, from the soak's start.</summary>
    public TimeSpan WindowStart { get; private set; }

    /// <summary>Starts timing one switch or frame: the clock and the thread's allocated bytes now.</summary>
    public static (long Ticks, long Bytes) Begin() => (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    /// <summary>Records a switch begun at <paramref name="start"/>.</summary>
    public void EndSwitch((long Ticks, long Bytes) start) => switches[switchCount++ % Capacity] = End(start);

    /// <summary>Records a frame begun at <paramref name="start"/>.</summary>
    public void EndFrame((long Ticks, long Bytes) start) => frames[frameCount++ % Capacity] = End(start);

    /// <summary>Counts targets destroyed and made again.</summary>
    public void Churned(int targets) => churned += targets;

    /// <summary>Closes the window at <paramref name="now"/>: prints its line and starts the next.</summary>
    public void EndWindow(TimeSpan now)
    {
        var collections = Collections();
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        var (switchMedian, switchMax) = Spread(switches, switchCount);
        var line = string.Format(CultureInfo.InvariantCulture,
            "{0,4:F0}-{1,4:F0} s: {2} switches, median {3:F3} ms, max {4:F3} ms; {5} frames, median {6:F3} ms; {7} bytes in switches and frames; {8} targets replaced; heap {9:F1} MB after a full collection; collections of generations 0/1/2 during the window {10}/{11}/{12}",
            WindowStart.TotalSeconds, now.TotalSeconds, switchCount, switchMedian, switchMax, frameCount,
            Spread(frames, frameCount).Median, bytes, churned, heap / 1e6, collections.Gen0 - collectionsAtStart.Gen0, collections.Gen1 - collectionsAtStart.Gen1, collections.Gen2 - collectionsAtStart.Gen2);
        Console.WriteLine(line);
        if (lines.Count == 0)
            firstHeap = heap;
        else
            bytesAfterFirst += bytes;

        lines.Add(line);
        windowMedians.Add(switchMedian);
        lastHeap = heap;
        WindowStart = now;
        // The soak's own full collection above is not the run's.
        collectionsAtStart = Collections();
        (switchCount, frameCount, bytes, churned) = (0, 0, 0, 0);
    }

    /// <summary>Prints whether switches and frames allocated nothing after the first window, how the median switch moved from the first half of the windows to the second, and how the kept heap moved from the first window to the last.</summary>
    /// <remarks>Each half is represented by its quickest window: other work on the machine only ever adds time.</remarks>
    public void PrintVerdict()
    {
        if (lines.Count < 2)
        {
            Console.WriteLine("Soak: too short for a verdict; run at least two windows of ten seconds.");
            return;
        }

        var half = windowMedians.Count / 2;
        var early = windowMedians.Take(half).Min();
        var late = windowMedians.Skip(half).Min();
        var drift = late / early;
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "Soak verdict over {0} windows: {1} bytes allocated by switches and frames after the first window; quickest window's median switch, first half -> second half, {2:F3} -> {3:F3} ms ({4:F2}x, {5}); heap after a full collection {6:F1} -> {7:F1} MB",
            lines.Count, bytesAfterFirst, early, late, drift, drift <= AllowedDrift ? "flat" : "drifted", firstHeap / 1e6, lastHeap / 1e6));
    }

    private static (int Gen0, int Gen1, int Gen2) Collections() => (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));

    private double End((long Ticks, long Bytes) start)
    {
        var elapsed = Stopwatch.GetElapsedTime(start.Ticks).TotalMilliseconds;
        bytes += GC.GetAllocatedBytesForCurrentThread() - start.Bytes;
        return elapsed;
    }

    private static (double Median, double Max) Spread(double[] values, int count)
    {
        var span = values.AsSpan(0, Math.Min(count, values.Length));
        if (span.IsEmpty)
            return (0, 0);
        span.Sort();
        return (span[span.Length / 2], span[^1]);
    }
}
