using System.Diagnostics;
using Stage;
using Stage.UI;

namespace Skinvane.Benchmarks;

/// <summary>Switches for a long time and reports whether a switch's time, the bytes it allocates and the memory the process keeps stay flat.</summary>
/// <remarks>
/// Each round switches a scene of 10,000 mixed bindings with a target per widget at once, runs one frame of an
/// animated switch of 1,000 image colours (switching it again whenever it has ended), and every tenth of a second
/// replaces a group of 100 subscribed targets, so that subscribing, destroying and the subscriber list's compaction
/// run all along. Only the switches and frames are counted for allocations; the churn allocates by nature.
/// </remarks>
public static class SoakTiming
{
    /// <summary>The command-line switch that selects this entry instead of the benchmarks; a number of seconds may follow.</summary>
    public const string Switch = "--soak";

    private const float FrameSeconds = 1f / 60f;
    private const int ChurnTargets = 100;
    private static readonly TimeSpan Window = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan ChurnEvery = TimeSpan.FromMilliseconds(100);

    /// <summary>Runs for <paramref name="args"/>' number of seconds (60 when none is given) and prints one line per ten seconds and a verdict.</summary>
    public static void Run(string[] args)
    {
        var seconds = args is [var given] ? int.Parse(given, System.Globalization.CultureInfo.InvariantCulture) : 60;
        using var player = new Player();
        var theme = new Theme();
        var light = theme.AddVariation("Light").Id;
        var dark = theme.AddVariation("Dark").Id;
        theme.ActiveVariationId = light;
        foreach (var target in FirstSwitchTiming.Build(theme, light, dark))
            target.Theme = theme;
        var churnOptions = TwoLookOptions.Add(theme.Colors, ThemeSwitchBenchmarks.OptionCount, light, i => new Color(i / 16f, 0.2f, 0.7f, 1f), dark, i => new Color(0.8f, i / 16f, 0.3f, 1f));
        var animated = new TransitionScene(TransitionKind.Colors, 1_000, animated: true);
        player.Tick(FrameSeconds);

        var soak = new SoakWindows();
        var churn = new SceneObject("Churn");
        var clock = Stopwatch.StartNew();
        var nextChurn = ChurnEvery;
        while (clock.Elapsed < TimeSpan.FromSeconds(seconds))
        {
            var start = SoakWindows.Begin();
            theme.ActiveVariationId = theme.ActiveVariationId == light ? dark : light;
            soak.EndSwitch(start);
            start = SoakWindows.Begin();
            if (FrameCallbacks.Count == 0)
                animated.Switch();
            player.Tick(FrameSeconds);
            soak.EndFrame(start);
            if (clock.Elapsed >= nextChurn)
            {
                nextChurn += ChurnEvery;
                churn = Replace(churn, theme, churnOptions);
                // The new targets start in the next frame, which subscribes them again; that frame belongs to the churn.
                player.Tick(FrameSeconds);
                soak.Churned(ChurnTargets);
            }

            if (clock.Elapsed >= soak.WindowStart + Window)
                soak.EndWindow(clock.Elapsed);
        }

        soak.PrintVerdict();
    }

    private static SceneObject Replace(SceneObject group, Theme theme, OptionId[] options)
    {
        EngineObject.Destroy(group);
        var fresh = new SceneObject("Churn");
        for (var i = 0; i < ChurnTargets; i++)
        {
            var widget = new SceneObject("Churned " + i, fresh.transform);
            var target = widget.AddComponent<BenchmarkThemeTarget>();
            target.Bind(widget.AddComponent<Image>(), "color", options[i % options.Length]);
            target.Theme = theme;
        }

        return fresh;
    }
}
