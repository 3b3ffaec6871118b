using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Skinvane.Samples;
using Stage;
using Stage.Data;
using Stage.Raylib;
using Stage.Data.Reloading;
using Stage.UI;

namespace Skinvane.Benchmarks;

/// <summary>Times, in the real window, how long a saved theme edit takes to reach the screen.</summary>
/// <remarks>
/// The demo runs at the display's rate on a copy of its assets, watched. Each sample saves the theme with a new Light
/// background (a temporary file renamed over it, as editors do), then runs frames until one has drawn the background
/// image with the new colour; the time is taken from the rename to the end of that frame.
/// </remarks>
public static class ReloadLatencyTiming
{
    /// <summary>The command-line switch that selects this entry instead of the benchmarks.</summary>
    public const string Switch = "--reload-latency";

    private const int Samples = 20;
    private const int FramesBetween = 20;
    private const float DeltaTime = 1f / 60f;

    /// <summary>Opens the window, saves <see cref="Samples"/> edits and prints the latencies.</summary>
    public static void Run()
    {
        GC.KeepAlive(typeof(ThemeExtended).Assembly);
        using var copy = new DemoAssetsCopy();
        var assets = AssetFolder.Open(copy.Root);
        using var player = new Player();
        var scene = SceneManager.LoadScene(assets, "Scenes/Demo.scene");
        var roots = new List<SceneObject>();
        scene.GetRootObjects(roots);
        var background = roots.Single(o => o.name == "Background").GetComponent<Image>()!;
        using var window = Window.Open(new WindowOptions(), "Reload latency", player, null, uncapped: false)
            ?? throw new InvalidOperationException("No window could be opened.");
        window.Watcher = new AssetWatcher(assets);
        RunFrames(window, 60);
        var milliseconds = new double[Samples];
        var polled = new double[Samples];
        var frames = new int[Samples];
        var frameClock = Stopwatch.StartNew();
        var framesRun = 0;
        for (var sample = 0; sample < Samples; sample++)
        {
            var color = new Color(sample / (float)Samples, 0.5f, 0.25f);
            var saved = Save(copy.ThemeFile, color);
            long frameStart;
            do
            {
                frameStart = Stopwatch.GetTimestamp();
                window.RunFrame(DeltaTime);
                frames[sample]++;
            }
            while (!background.color.Equals(color) && frames[sample] < 600);
            polled[sample] = Stopwatch.GetElapsedTime(saved, frameStart).TotalMilliseconds;
            milliseconds[sample] = Stopwatch.GetElapsedTime(saved).TotalMilliseconds;
            framesRun += frames[sample] + FramesBetween;
            RunFrames(window, FramesBetween);
        }
        var frameMilliseconds = frameClock.Elapsed.TotalMilliseconds / framesRun;
        Array.Sort(milliseconds);
        Array.Sort(polled);
        Array.Sort(frames);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Debounce {AssetWatcher.Debounce.TotalMilliseconds:F0} ms, frame {frameMilliseconds:F1} ms: from the rename to the end of the first frame showing the edit, median {milliseconds[Samples / 2]:F1} ms, max {milliseconds[^1]:F1} ms over {Samples} edits; the frame that reloaded began {polled[Samples / 2]:F1} ms (median) and at most {polled[^1]:F1} ms after the rename; frames run {frames[0]} to {frames[^1]}."));
    }

    private static void RunFrames(Window window, int count)
    {
        for (var i = 0; i < count; i++)
            window.RunFrame(DeltaTime);
    }

    /// <summary>Saves the theme with the Light background <paramref name="color"/>, returning the timestamp right after the rename.</summary>
    private static long Save(string themeFile, Color color)
    {
        var json = JsonNode.Parse(File.ReadAllText(themeFile))!;
        var cell = json["ColorsTable"]!["values"]![0]!;
        cell["data"] = new JsonObject { ["r"] = color.r, ["g"] = color.g, ["b"] = color.b, ["a"] = color.a };
        var temporary = themeFile + ".new";
        File.WriteAllText(temporary, json.ToJsonString());
        File.Move(temporary, themeFile, overwrite: true);
        return Stopwatch.GetTimestamp();
    }
}
