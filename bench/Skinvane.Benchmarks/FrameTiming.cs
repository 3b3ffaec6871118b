using System.Diagnostics;
using System.Globalization;
using Gallery;
using Stage;
using Stage.Raylib;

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
        RunPlain(plain, WarmUpFrames, null);
        // Room for every frame up front, so that recording a time allocates nothing on the frame thread.
        var windowTimes = new List<double>(Rounds * FramesPerRound);
        var plainTimes = new List<double>(Rounds * FramesPerRound);
        long allocated = 0;
        for (var round = 0; round < Rounds; round++)
        {
            // Alternate which loop goes first, so that neither always follows the other's frames.
            if (round % 2 == 1)
                RunPlain(plain, FramesPerRound, plainTimes);
            allocated += RunWindow(window, FramesPerRound, windowTimes);
            if (round % 2 == 0)
                RunPlain(plain, FramesPerRound, plainTimes);
        }
        var (quads, runs) = plain.Count;
        var windowMedian = Median(windowTimes);
        var plainMedian = Median(plainTimes);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{Rounds} interleaved rounds of {FramesPerRound} frames each after {WarmUpFrames} warm-up frames, {quads} quads and {runs} glyph runs: window median {windowMedian:F3} ms, plain raylib median {plainMedian:F3} ms, ratio {windowMedian / plainMedian:F2}; window {allocated / (double)windowTimes.Count:F1} bytes per frame on the frame thread."));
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

    private static void RunPlain(PlainStressLoop plain, int frames, List<double>? times)
    {
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            plain.RunFrame();
            times?.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    private static double Median(List<double> values)
    {
        values.Sort();
        var middle = values.Count / 2;
        return values.Count % 2 == 1 ? values[middle] : (values[middle - 1] + values[middle]) / 2;
    }
}
