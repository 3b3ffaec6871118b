using System.Diagnostics;
using System.Globalization;
using Gallery;
using Stage;
using Stage.Raylib;
using Stage.UI;

namespace Skinvane.Benchmarks;

/// <summary>Times the window's frame of the stress scene with its scroll view of 1,000 rows shown and scrolling, against the
/// same scene with the view hidden, in interleaved rounds, and counts the bytes the frames with the view allocate.</summary>
internal static class ScrollListTiming
{
    private const int WarmUpFrames = 300;
    private const int Rounds = 12;
    private const int FramesPerRound = 150;
    private const float DeltaTime = 1f / 60f;

    // Pixels the list scrolls each frame, so that rows keep entering and leaving the view.
    private const float ScrollPerFrame = 7f;

    /// <summary>Runs the rounds in <paramref name="window"/>, which shows the stress scene, and describes the result.</summary>
    public static string Run(Window window)
    {
        var view = FindView();
        StressScene.ShowList(true);
        RunFrames(window, view, WarmUpFrames, null);
        var hiddenTimes = new List<double>(Rounds * FramesPerRound);
        var shownTimes = new List<double>(Rounds * FramesPerRound);
        long allocated = 0;
        for (var round = 0; round < Rounds; round++)
        {
            for (var half = 0; half < 2; half++)
            {
                var shown = (round + half) % 2 == 0;
                StressScene.ShowList(shown);
                var bytes = RunFrames(window, shown ? view : null, FramesPerRound, shown ? shownTimes : hiddenTimes);
                allocated += shown ? bytes : 0;
            }
        }
        StressScene.ShowList(false);
        var (hidden, withList) = (FrameTiming.Median(hiddenTimes), FrameTiming.Median(shownTimes));
        return string.Create(CultureInfo.InvariantCulture,
            $"With the scroll view of {StressScene.RowCount} rows shown and scrolling {ScrollPerFrame} pixels a frame: window median {withList:F3} ms against {hidden:F3} ms without it ({withList - hidden:+0.000;-0.000} ms) in {Rounds} interleaved rounds of {FramesPerRound} frames; {allocated / (double)shownTimes.Count:F1} bytes per frame on the frame thread.");
    }

    private static ScrollView FindView()
    {
        var views = new List<ScrollView>();
        var roots = new List<SceneObject>();
        SceneManager.activeScene!.GetRootObjects(roots);
        roots[0].GetComponentsInChildren(true, views);
        return views.Single(v => v.name == StressScene.ListName);
    }

    private static long RunFrames(Window window, ScrollView? scrolled, int frames, List<double>? times)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            if (scrolled is not null)
                Scroll(scrolled);
            var start = Stopwatch.GetTimestamp();
            window.RunFrame(DeltaTime);
            times?.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    // Down to the end, then back to the top.
    private static void Scroll(ScrollView view)
    {
        var at = view.scrollPosition.Y + ScrollPerFrame;
        view.scrollPosition = new System.Numerics.Vector2(0f, at > view.maxScroll.Y ? 0f : at);
    }
}
