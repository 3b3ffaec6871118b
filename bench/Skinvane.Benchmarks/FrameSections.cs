using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Stage;
using Stage.Input;
using Stage.Frames;
using Stage.Raylib.Rendering;
using Stage.Raylib.Resources;
using Native = Raylib_cs.Raylib;
using NativeColor = Raylib_cs.Color;

namespace Skinvane.Benchmarks;

/// <summary>The window's frame taken apart with a stopwatch around each phase: the two scene walks, the update, the
/// renderer's calls until the frame is handed over, and the hand-over (the batch flush, the rasteriser and the swap).</summary>
/// <remarks>It drives the window's own parts in the window's order on the open window; its figures are medians per phase.</remarks>
internal sealed class FrameSections(Player player) : IDisposable
{
    private static readonly NativeColor Background = new(24, 26, 31, 255);
    private readonly DrawList drawList = new();
    private readonly InputState inputState = new();
    private readonly WidgetInput widgetInput = new();
    private readonly GpuResources resources = new();
    private readonly List<double>[] phases = [new(4096), new(4096), new(4096), new(4096)];
    private SceneRenderer? renderer;

    /// <summary>The phases, in frame order.</summary>
    public static readonly string[] Names = ["scene walk (twice)", "input and update", "renderer calls", "hand-over (EndDrawing)"];

    /// <summary>Runs <paramref name="frames"/> frames, recording each phase's time unless <paramref name="record"/> is false.</summary>
    public void Run(int frames, bool record)
    {
        renderer ??= new SceneRenderer(resources);
        for (var i = 0; i < frames; i++)
            RunFrame(record);
    }

    /// <summary>The median milliseconds of each phase, in frame order.</summary>
    public string Describe() => string.Join(", ", Names.Select((name, i) => string.Create(CultureInfo.InvariantCulture, $"{name} {FrameTiming.Median(phases[i]):F3} ms")));

    /// <summary>Releases the GPU resources the sections made.</summary>
    public void Dispose() => resources.Dispose();

    private void RunFrame(bool record)
    {
        var screen = new Rect(0, 0, Native.GetScreenWidth(), Native.GetScreenHeight());
        var start = Stopwatch.GetTimestamp();
        inputState.BeginFrame(screen);
        drawList.Collect();
        drawList.Collect();
        var walked = Stopwatch.GetTimestamp();
        widgetInput.Dispatch(inputState, drawList);
        player.Tick(1f / 60f);
        var updated = Stopwatch.GetTimestamp();
        Native.BeginDrawing();
        Native.ClearBackground(Background);
        Native.BeginMode2D(new Camera2D { Zoom = 1f });
        renderer!.Draw(drawList, screen);
        Native.EndMode2D();
        var drawn = Stopwatch.GetTimestamp();
        Native.EndDrawing();
        var ended = Stopwatch.GetTimestamp();
        if (!record)
            return;
        phases[0].Add(Stopwatch.GetElapsedTime(start, walked).TotalMilliseconds);
        phases[1].Add(Stopwatch.GetElapsedTime(walked, updated).TotalMilliseconds);
        phases[2].Add(Stopwatch.GetElapsedTime(updated, drawn).TotalMilliseconds);
        phases[3].Add(Stopwatch.GetElapsedTime(drawn, ended).TotalMilliseconds);
    }
}
