using System.Diagnostics;
using System.Globalization;
using Gallery;
using Stage;
using Stage.Raylib;
using Native = Raylib_cs.Raylib;

namespace Skinvane.Benchmarks;

/// <summary>Times, in one window, a frame of the gallery's stress scene against a plain raylib loop drawing the same quads
/// and glyph runs, in interleaved rounds, and counts the bytes the window's frames allocate on the frame thread.</summary>
/// <remarks>Both loops draw into the same window, uncapped, so they share the display, the GL context and the machine's load.</remarks>
public static class FrameTiming
{
    /// <summary>The command-line switch that selects this entry instead of the benchmarks.</summary>
    public const string Switch = "--frame";

    private const int WarmUpFrames = 300;
    private const int Rounds = 12;
    private const int FramesPerRound = 150;
    private const float DeltaTime = 1f / 60f;

    /// <summary>Opens the window on the stress scene, runs the rounds and prints the medians, their ratio and the bytes per frame.</summary>
    public static void Run()
    {
        using var player = new Player();
        StressScene.Build();
        using var window = Window.Open(new WindowOptions(), "Frame timing", player, null, uncapped: true)
            ?? throw new InvalidOperationException("No window could be opened.");
        RunWindow(window, WarmUpFrames, null);
        using var plain = PlainStressLoop.FromScene();
        RunPlain(plain, WarmUpFrames, null, null, null);
        using var sections = new FrameSections(player);
        sections.Run(WarmUpFrames, record: false);
        Console.WriteLine(ComparePixels(window, plain));
        // Room for every frame up front, so that recording a time allocates nothing on the frame thread.
        var windowTimes = new List<double>(Rounds * FramesPerRound);
        var plainTimes = new List<double>(Rounds * FramesPerRound);
        var plainCalls = new List<double>(Rounds * FramesPerRound);
        var plainHandOvers = new List<double>(Rounds * FramesPerRound);
        var roundRatios = new List<double>(Rounds);
        long allocated = 0;
        for (var round = 0; round < Rounds; round++)
        {
            // Alternate which loop goes first, so that neither always follows the other's frames.
            if (round % 2 == 1)
                RunPlain(plain, FramesPerRound, plainTimes, plainCalls, plainHandOvers);
            allocated += RunWindow(window, FramesPerRound, windowTimes);
            if (round % 2 == 0)
                RunPlain(plain, FramesPerRound, plainTimes, plainCalls, plainHandOvers);
            sections.Run(FramesPerRound, record: true);
            roundRatios.Add(MedianOfLast(windowTimes, FramesPerRound) / MedianOfLast(plainTimes, FramesPerRound));
        }
        roundRatios.Sort();
        var (quads, runs) = plain.Count;
        var windowMedian = Median(windowTimes);
        var plainMedian = Median(plainTimes);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{Rounds} interleaved rounds of {FramesPerRound} frames each after {WarmUpFrames} warm-up frames, {quads} quads and {runs} glyph runs: window median {windowMedian:F3} ms, plain raylib median {plainMedian:F3} ms, ratio {windowMedian / plainMedian:F2}; window {allocated / (double)windowTimes.Count:F1} bytes per frame on the frame thread."));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"Ratios of the rounds' medians: {roundRatios[0]:F2} to {roundRatios[^1]:F2}."));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Plain raylib loop: calls {Median(plainCalls):F3} ms, hand-over (EndDrawing) {Median(plainHandOvers):F3} ms."));
        Console.WriteLine("The window's frame in phases: " + sections.Describe() + ".");
        Console.WriteLine(ScrollListTiming.Run(window));
    }

    private static long RunWindow(Window window, int frames, List<double>? times)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            window.RunFrame(DeltaTime);
            times?.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return times is null ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static void RunPlain(PlainStressLoop plain, int frames, List<double>? times, List<double>? calls, List<double>? handOvers)
    {
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            var handOver = plain.RunFrame();
            var end = Stopwatch.GetTimestamp();
            times?.Add(Stopwatch.GetElapsedTime(start, end).TotalMilliseconds);
            calls?.Add(Stopwatch.GetElapsedTime(start, handOver).TotalMilliseconds);
            handOvers?.Add(Stopwatch.GetElapsedTime(handOver, end).TotalMilliseconds);
        }
    }

    // The window saves its frame as a PNG and the plain loop copies its own; a differing pixel is one whose channels
    // differ at all, and the largest difference says whether it is more than rounding.
    private static unsafe string ComparePixels(Window window, PlainStressLoop plain)
    {
        var path = Path.Combine(Path.GetTempPath(), $"frame-timing-{Environment.ProcessId}.png");
        window.RequestScreenshot(path);
        window.RunFrame(DeltaTime);
        var windowImage = Native.LoadImage(path);
        File.Delete(path);
        var plainImage = plain.Capture();
        var a = Native.LoadImageColors(windowImage);
        var b = Native.LoadImageColors(plainImage);
        var count = windowImage.Width * windowImage.Height;
        var (differing, largest) = (0, 0);
        for (var i = 0; i < count; i++)
        {
            var difference = Math.Max(Math.Max(Math.Abs(a[i].R - b[i].R), Math.Abs(a[i].G - b[i].G)), Math.Abs(a[i].B - b[i].B));
            differing += difference > 0 ? 1 : 0;
            largest = Math.Max(largest, difference);
        }
        Native.UnloadImageColors(a);
        Native.UnloadImageColors(b);
        Native.UnloadImage(windowImage);
        Native.UnloadImage(plainImage);
        return string.Create(CultureInfo.InvariantCulture, $"Same frame drawn both ways: {differing} of {count} pixels differ, by at most {largest} of 255 in a channel.");
    }

    private static double MedianOfLast(List<double> values, int count) => Median(values.GetRange(values.Count - count, count));

    /// <summary>The median of <paramref name="values"/>, which it sorts.</summary>
    internal static double Median(List<double> values)
    {
        values.Sort();
        var middle = values.Count / 2;
        return values.Count % 2 == 1 ? values[middle] : (values[middle - 1] + values[middle]) / 2;
    }
}
