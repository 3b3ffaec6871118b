using System.Diagnostics;
using System.Globalization;
using Gallery;
using Stage;
using Stage.Raylib;
using Stage.UI;

namespace Skinvane.Benchmarks;

/// <summary>Times the window's frame of the stress scene with its scroll view of 1,000 rows shown and scrolling, against the
/// same scene with the view hidden and with only 100 of its rows, in interleaved rounds, and counts the bytes the frames
/// with the view allocate.</summary>
/// <remarks>The 100-row list shows as many rows at a time as the full one, so the difference is what the rows out of view cost.</remarks>
internal static class ScrollListTiming
{
    private const int FewRows = 100;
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
        var times = new[] { new List<double>(Rounds * FramesPerRound), new List<double>(Rounds * FramesPerRound), new List<double>(Rounds * FramesPerRound) };
        long allocated = 0;
        for (var round = 0; round < Rounds; round++)
        {
            // The three cases take turns going first, so that none always follows another.
            for (var turn = 0; turn < 3; turn++)
            {
                var shape = (round + turn) % 3;
                StressScene.ShowList(shape != 0);
                KeepRows(view, shape == 2 ? FewRows : StressScene.RowCount);
                var bytes = RunFrames(window, shape != 0 ? view : null, FramesPerRound, times[shape]);
                allocated += shape == 1 ? bytes : 0;
            }
        }
        StressScene.ShowList(false);
        KeepRows(view, StressScene.RowCount);
        var (hidden, full, few) = (FrameTiming.Median(times[0]), FrameTiming.Median(times[1]), FrameTiming.Median(times[2]));
        return string.Create(CultureInfo.InvariantCulture,
            $"With the scroll view of {StressScene.RowCount} rows shown and scrolling {ScrollPerFrame} pixels a frame: window median {full:F3} ms; with {FewRows} rows {few:F3} ms; without the view {hidden:F3} ms ({Rounds} interleaved rounds of {FramesPerRound} frames each). The {StressScene.RowCount}-row view allocates {allocated / (double)times[1].Count:F1} bytes per frame on the frame thread.");
    }

    private static void KeepRows(ScrollView view, int count)
    {
        var rows = view.content!;
        for (var i = 0; i < rows.childCount; i++)
            rows.GetChild(i).sceneObject.SetActive(i < count);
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
