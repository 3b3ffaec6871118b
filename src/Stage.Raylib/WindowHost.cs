using Stage.Data;
using Stage.Data.Reloading;
using Stage.Scripting;

namespace Stage.Raylib;

/// <summary>The entry of a window program: reads the command line, builds the scene, opens the window and runs the frame loop.</summary>
/// <remarks>
/// The loop ends when the window is closed, when <see cref="Application.Quit"/> is called, after <c>--frames</c>, when a
/// <c>--script</c> has run out (unless <c>--frames</c> is given) or when <c>--measure</c> is done.
/// </remarks>
public static class WindowHost
{
    private const float UnattendedDeltaTime = 1f / 60f;
    private const float LongestDeltaTime = 0.25f;
    private const string NothingToWatch = "The option --watch needs a program whose scene comes from an asset folder.";

    /// <summary>Runs a window program from its command-line arguments; see <see cref="WindowOptions.Usage"/>.</summary>
    /// <param name="args">The program's arguments.</param>
    /// <param name="buildScene">Creates the scene objects to show; called once, inside the running player, before the window opens.</param>
    /// <param name="title">The window's title.</param>
    /// <returns>One of <see cref="ExitCodes"/>.</returns>
    public static int Run(string[] args, Action buildScene, string title) =>
        TryReadOptions(args, out var options, out var exitCode) ? Run(options, buildScene, title) : exitCode;

    /// <summary>Runs a window program whose scene comes from an asset folder, which <c>--watch</c> then watches.</summary>
    /// <param name="args">The program's arguments.</param>
    /// <param name="buildScene">Loads the scene objects to show and returns the asset folder they came from, or null; called once, inside the running player, before the window opens.</param>
    /// <param name="title">The window's title.</param>
    /// <returns>One of <see cref="ExitCodes"/>.</returns>
    public static int Run(string[] args, Func<AssetFolder?> buildScene, string title) =>
        TryReadOptions(args, out var options, out var exitCode) ? Run(options, buildScene, title) : exitCode;

    /// <summary>Runs a window program with options already read.</summary>
    /// <inheritdoc cref="Run(string[], Action, string)"/>
    public static int Run(WindowOptions options, Action buildScene, string title)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(buildScene);
        if (options.Watch)
        {
            Console.Error.WriteLine(NothingToWatch);
            return ExitCodes.Usage;
        }
        return Run(options, WithoutAssets(buildScene), title);
    }

    /// <summary>Runs a window program whose scene comes from an asset folder, with options already read.</summary>
    /// <inheritdoc cref="Run(string[], Func{AssetFolder}, string)"/>
    public static int Run(WindowOptions options, Func<AssetFolder?> buildScene, string title)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(buildScene);
        Script? script;
        try
        {
            script = options.ScriptPath is null ? null : Script.Load(options.ScriptPath);
        }
        catch (ScriptException e)
        {
            Console.Error.WriteLine(e.Message);
            return ExitCodes.Usage;
        }
        if (options.ListObjects)
            return ListObjects(buildScene);
        if (DisplayProbe.FindMissingDisplay() is { } missing)
        {
            Console.Error.WriteLine(missing);
            return ExitCodes.NoDisplay;
        }
        using var player = new Player();
        if (!TryBuild(buildScene, out var assets))
            return ExitCodes.Failure;
        if (options.Watch && assets is null)
        {
            Console.Error.WriteLine(NothingToWatch);
            return ExitCodes.Usage;
        }
        return RunWindow(options, title, player, script, options.Watch ? assets : null);
    }

    /// <remarks>Start hooks run first, so that objects that hide themselves at start are listed as scripts find them.</remarks>
    private static int ListObjects(Func<AssetFolder?> buildScene)
    {
        using var player = new Player();
        if (!TryBuild(buildScene, out _))
            return ExitCodes.Failure;
        player.Tick();
        foreach (var line in SceneLookup.DescribeObjects())
            Console.WriteLine(line);
        return ExitCodes.Success;
    }

    private static bool TryReadOptions(string[] args, out WindowOptions options, out int exitCode)
    {
        exitCode = ExitCodes.Success;
        if (!WindowOptions.TryParse(args, out options, out var error))
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(WindowOptions.Usage);
            exitCode = ExitCodes.Usage;
            return false;
        }
        if (!options.ShowHelp)
            return true;
        Console.WriteLine(WindowOptions.Usage);
        return false;
    }

    private static Func<AssetFolder?> WithoutAssets(Action buildScene) => () =>
    {
        buildScene();
        return null;
    };

    private static bool TryBuild(Func<AssetFolder?> buildScene, out AssetFolder? assets)
    {
        try
        {
            assets = buildScene();
            return true;
        }
        catch (Exception e)
        {
            Log.Exception(e);
            Console.Error.WriteLine($"The scene could not be built: {e.Message}");
            assets = null;
            return false;
        }
    }

    private static int RunWindow(WindowOptions options, string title, Player player, Script? script, AssetFolder? watched)
    {
        Window? window = null;
        var scripted = script is null ? null : new ScriptedInputSource(script, path => window?.RequestScreenshot(path), (width, height) => window?.Resize(width, height));
        window = Window.Open(options, title, player, scripted, uncapped: options.MeasureFrames is not null);
        if (window is null)
        {
            Console.Error.WriteLine($"The window could not be opened on display '{Environment.GetEnvironmentVariable("DISPLAY")}'.");
            return ExitCodes.NoDisplay;
        }
        using (window)
        {
            if (watched is not null)
                window.Watcher = StartWatching(watched);
            try
            {
                return Loop(window, options, scripted);
            }
            catch (Exception e) when (e is ScriptException or IOException)
            {
                Console.Error.WriteLine(e.Message);
                return ExitCodes.Failure;
            }
        }
    }

    private static AssetWatcher? StartWatching(AssetFolder assets)
    {
        try
        {
            var watcher = new AssetWatcher(assets);
            Console.WriteLine($"Watching '{assets.root}': saved edits of loaded themes, images and fonts show at once (scene files are not reloaded).");
            return watcher;
        }
        catch (IOException failure)
        {
            Console.Error.WriteLine($"The asset folder '{assets.root}' cannot be watched, so edits need a restart: {failure.Message}");
            return null;
        }
    }

    private static int Loop(Window window, WindowOptions options, ScriptedInputSource? scripted)
    {
        var measurement = options.MeasureFrames is { } measured ? new FrameMeasurement(measured) : null;
        for (var frame = 1; !window.CloseRequested && !Application.quitRequested; frame++)
        {
            measurement?.BeginFrame();
            window.RunFrame(GetDeltaTime(options));
            measurement?.EndFrame();
            if (IsDone(options, frame, scripted, measurement))
                break;
        }
        if (options.ScreenshotPath is { } path)
        {
            window.RequestScreenshot(path);
            window.RunFrame(GetDeltaTime(options));
        }
        if (measurement is not null)
            Console.WriteLine(measurement.Describe());
        return ExitCodes.Success;
    }

    private static bool IsDone(WindowOptions options, int frame, ScriptedInputSource? scripted, FrameMeasurement? measurement)
    {
        if (options.Frames is { } frames)
            return frame >= frames;
        return scripted?.IsFinished == true || measurement?.IsComplete == true;
    }

    private static float GetDeltaTime(WindowOptions options) =>
        options.IsUnattended ? UnattendedDeltaTime : Math.Clamp(Native.GetFrameTime(), 0f, LongestDeltaTime);
}
