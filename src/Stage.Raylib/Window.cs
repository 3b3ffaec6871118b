using Raylib_cs;
using Stage.Data.Reloading;
using Stage.Frames;
using Stage.Input;
using Stage.Raylib.Input;
using Stage.Raylib.Reloading;
using Stage.Raylib.Rendering;
using Stage.Raylib.Resources;
using Stage.UI;

namespace Stage.Raylib;

/// <summary>A native desktop window that runs the player's frames, feeds input to the widgets and draws the loaded scenes.</summary>
internal sealed class Window : IDisposable
{
    private static readonly NativeColor Background = ColorConversion.ToNative(HeadlessFrame.ClearColor);
    private readonly HeadlessFrame frame;
    private readonly GpuResources resources = new();
    private readonly SceneRenderer renderer;
    private readonly ReloadBanner banner;
    private readonly List<string> pendingScreenshots = [];
    private readonly float scale;
    private bool closed;

    private Window(Player player, IInputSource input, float scale)
    {
        frame = new HeadlessFrame(player, input);
        this.scale = scale;
        renderer = new SceneRenderer(resources);
        banner = new ReloadBanner(resources);
        TextMeasurement.measurer = new FontTextMeasurer(renderer);
    }

    /// <summary>Whether the user asked to close the window.</summary>
    public bool CloseRequested => Native.WindowShouldClose();

    /// <summary>Opens a resizable window; null when no window can be opened on this display.</summary>
    /// <param name="options">The size of the window and the scale of its UI.</param>
    /// <param name="title">The window's title.</param>
    /// <param name="player">The running player whose frames the window ticks.</param>
    /// <param name="input">Scripted input, or null for the real mouse and keyboard.</param>
    /// <param name="uncapped">Draw as fast as possible instead of at the display's rate, for measuring.</param>
    public static Window? Open(WindowOptions options, string title, Player player, IInputSource? input, bool uncapped)
    {
        Native.SetTraceLogLevel(TraceLogLevel.Error);
        // On a high-density display the window library sizes the window and its mouse in the display's logical units and
        // draws at full density; text is rasterised at that density, so that it is not drawn small and then magnified.
        Native.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
        Native.InitWindow((int)MathF.Round(options.Width * options.Scale), (int)MathF.Round(options.Height * options.Scale), title);
        if (!Native.IsWindowReady())
            return null;
        FitToMonitor();
        Native.SetExitKey(KeyboardKey.Null);
        Native.SetTargetFPS(uncapped ? 0 : GetDisplayRate());
        return new Window(player, input ?? new RaylibInputSource(), options.Scale);
    }

    /// <summary>Resizes the window to <paramref name="width"/> by <paramref name="height"/> pixels at scale 1; the layout follows from the next frames.</summary>
    public void Resize(int width, int height) =>
        Native.SetWindowSize((int)MathF.Round(width * scale), (int)MathF.Round(height * scale));

    /// <summary>The watcher that reloads edited asset files before each frame's update, or null when the window does not watch.</summary>
    public AssetWatcher? Watcher
    {
        get => frame.Watcher;
        set => frame.Watcher = value;
    }

    /// <summary>Saves a PNG of the current frame once it is drawn.</summary>
    public void RequestScreenshot(string path) => pendingScreenshots.Add(path);

    /// <summary>Stops watching, releases the GPU resources and closes the window.</summary>
    public void Dispose()
    {
        if (closed)
            return;
        closed = true;
        TextMeasurement.measurer = null!;
        frame.Dispose();
        resources.Dispose();
        Native.CloseWindow();
    }

    /// <summary>Runs one frame: input and update, draw, release.</summary>
    /// <exception cref="Stage.Scripting.ScriptException">A scripted step cannot run.</exception>
    /// <exception cref="IOException">A requested screenshot could not be written.</exception>
    public void RunFrame(float deltaTime)
    {
        // Input and update: edited assets reload, input reaches the widgets, then start and update hooks run.
        var space = MeasureSpace();
        frame.Run(space, deltaTime);

        // Draw: whatever the widgets hold now.
        Native.BeginDrawing();
        Native.ClearBackground(Background);
        Native.BeginMode2D(new Camera2D { Zoom = space.Zoom });
        renderer.GlyphScale = space.GlyphScale;
        renderer.Zoom = space.Zoom;
        renderer.Draw(frame.DrawList, space.Screen);
        SceneRenderer.DrawFocusRing(frame.Widgets.KeyboardFocused, space.Screen);
        banner.GlyphScale = space.GlyphScale;
        if (Watcher is { } watcher)
            banner.Draw(watcher.Problems, new Rect(0f, 0f, space.Screen.width, space.Screen.y));
        Native.EndMode2D();
        var capture = CaptureIfRequested();
        Native.EndDrawing();

        // Release: GPU resources of assets destroyed during the frame, and the captured frame once saved.
        resources.ReleaseDestroyed();
        if (capture is { } image)
            SavePendingScreenshots(image);
    }

    /// <summary>The frame's space; while the reload banner shows, the screen is pushed down below it, so that the banner covers none of it.</summary>
    private ScreenSpace MeasureSpace()
    {
        var (width, height) = (Native.GetScreenWidth(), Native.GetScreenHeight());
        var full = MeasureSpace(width, height);
        var band = Watcher is { } watcher ? banner.Measure(watcher.Problems, full.Screen.width) * full.Zoom : 0f;
        if (band <= 0f || band >= height)
            return full;
        var below = MeasureSpace(width, height - band);
        return below with { Screen = below.Screen with { y = band / below.Zoom } };
    }

    private ScreenSpace MeasureSpace(float width, float height)
    {
        var reference = ReferenceResolution.Find();
        return ScreenSpace.Of(
            width,
            height,
            scale,
            Native.GetWindowScaleDPI().X,
            reference is null ? null : new System.Numerics.Vector2(reference.width, reference.height));
    }

    private NativeImage? CaptureIfRequested()
    {
        if (pendingScreenshots.Count == 0)
            return null;
        Rlgl.DrawRenderBatchActive();
        return Native.LoadImageFromScreen();
    }

    private void SavePendingScreenshots(NativeImage image)
    {
        try
        {
            foreach (var path in pendingScreenshots)
                Screenshot.Save(image, path);
        }
        finally
        {
            Native.UnloadImage(image);
            pendingScreenshots.Clear();
        }
    }

    /// <summary>Shrinks a window larger than its monitor (a large <c>--scale</c> on a small screen) to fit it, keeping its shape, and centres it.</summary>
    /// <remarks>The screen's layout follows the window's size, so everything stays visible, only smaller than asked.</remarks>
    private static void FitToMonitor()
    {
        var monitor = Native.GetCurrentMonitor();
        var density = MathF.Max(1f, Native.GetWindowScaleDPI().X);
        var (available, asked) = (new System.Numerics.Vector2(Native.GetMonitorWidth(monitor), Native.GetMonitorHeight(monitor)) / density,
            new System.Numerics.Vector2(Native.GetScreenWidth(), Native.GetScreenHeight()));
        if (available.X <= 0f || available.Y <= 0f || (asked.X <= available.X && asked.Y <= available.Y))
            return;
        var fitted = asked * MathF.Min(available.X / asked.X, available.Y / asked.Y);
        var (width, height) = ((int)MathF.Floor(fitted.X), (int)MathF.Floor(fitted.Y));
        Native.SetWindowSize(width, height);
        Native.SetWindowPosition((int)(available.X - width) / 2, (int)(available.Y - height) / 2);
    }

    private static int GetDisplayRate()
    {
        var rate = Native.GetMonitorRefreshRate(Native.GetCurrentMonitor());
        return rate > 0 ? rate : 60;
    }
}
