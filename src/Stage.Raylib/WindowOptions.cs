using System.Globalization;

namespace Stage.Raylib;

/// <summary>The command-line options of a window program: its size, a fixed number of frames, a script, screenshots and measuring.</summary>
public sealed record WindowOptions
{
    /// <summary>The options and what they do, as printed by <c>--help</c>.</summary>
    public const string Usage = """
        Options:
          --width N          window width in pixels at scale 1 (default 1024)
          --height N         window height in pixels at scale 1 (default 768)
          --scale F          draw the whole UI F times as large, from 0.5 to 4 (default 1);
                             the display's own scale factor multiplies it
          --frames N         run N frames, then exit
          --script FILE      play scripted input: click NAME, press NAME, release, move NAME,
                             drag NAME DX DY, scroll NAME DY (positive scrolls down),
                             type NAME TEXT, key NAME, wait N (N frames, not seconds),
                             screenshot PATH, resize W H; exits when done
          --screenshot PATH  save a PNG of the last frame before exiting
          --measure N        after a warm-up, time N frames and print the median frame time
                             and the bytes allocated
          --watch            reload edited theme, image and font files of the program's
                             asset folder while it runs (scene files are not reloaded)
          --list-objects     print the path of every object of the scene, then exit without
                             opening a window; scripts name objects by their last part
          --help             show this text
        """;

    /// <summary>The window's width in pixels.</summary>
    public int Width { get; init; } = 1024;

    /// <summary>The window's height in pixels.</summary>
    public int Height { get; init; } = 768;

    /// <summary>How many times as large the whole UI is drawn; the window's size in pixels is its width and height times this.</summary>
    public float Scale { get; init; } = 1f;

    /// <summary>The number of frames to run before exiting, or null to run until closed.</summary>
    public int? Frames { get; init; }

    /// <summary>The script of input to play, or null for the real mouse and keyboard.</summary>
    public string? ScriptPath { get; init; }

    /// <summary>Where to save a screenshot of the last frame, or null.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>The number of frames to measure, or null not to measure.</summary>
    public int? MeasureFrames { get; init; }

    /// <summary>Whether to watch the program's asset folder and reload the loaded assets whose files are saved.</summary>
    public bool Watch { get; init; }

    /// <summary>Whether to print the usage text instead of opening a window.</summary>
    public bool ShowHelp { get; init; }

    /// <summary>Whether to print the scene's object paths instead of opening a window.</summary>
    public bool ListObjects { get; init; }

    /// <summary>Whether the run is unattended (scripted, counted or measured), which makes frame time fixed and reproducible.</summary>
    public bool IsUnattended => Frames is not null || ScriptPath is not null || MeasureFrames is not null;

    /// <summary>Reads options from command-line arguments.</summary>
    /// <returns>False with a message naming the faulty argument when they cannot be read.</returns>
    public static bool TryParse(IReadOnlyList<string> args, out WindowOptions options, out string error)
    {
        options = new WindowOptions();
        error = string.Empty;
        for (var i = 0; i < args.Count; i++)
        {
            if (args[i] is "--help" or "-h")
            {
                options = options with { ShowHelp = true };
                continue;
            }
            if (args[i] == "--watch")
            {
                options = options with { Watch = true };
                continue;
            }
            if (args[i] == "--list-objects")
            {
                options = options with { ListObjects = true };
                continue;
            }
            if (i + 1 >= args.Count || !IsKnown(args[i]))
            {
                error = IsKnown(args[i]) ? $"The option {args[i]} needs a value." : $"Unknown option '{args[i]}'.";
                return false;
            }
            if (!TryApply(options, args[i], args[++i], out options, out error))
                return false;
        }
        return true;
    }

    private static bool IsKnown(string name) =>
        name is "--width" or "--height" or "--frames" or "--script" or "--screenshot" or "--measure" or "--scale";

    private static bool TryApply(WindowOptions current, string name, string value, out WindowOptions options, out string error)
    {
        options = current;
        error = string.Empty;
        switch (name)
        {
            case "--script":
                options = current with { ScriptPath = value };
                return true;
            case "--screenshot":
                options = current with { ScreenshotPath = value };
                return true;
            case "--scale":
                return TryApplyScale(current, value, out options, out error);
        }
        var (min, max) = name is "--width" or "--height" ? (64, 16384) : (1, 1_000_000);
        if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var number) || number < min || number > max)
        {
            error = $"The option {name} needs a whole number from {min} to {max}, not '{value}'.";
            return false;
        }
        options = name switch
        {
            "--width" => current with { Width = number },
            "--height" => current with { Height = number },
            "--frames" => current with { Frames = number },
            _ => current with { MeasureFrames = number },
        };
        return true;
    }

    private static bool TryApplyScale(WindowOptions current, string value, out WindowOptions options, out string error)
    {
        const float least = 0.5f, most = 4f;
        options = current;
        error = string.Empty;
        if (!float.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var scale) || scale < least || scale > most)
        {
            error = $"The option --scale needs a number from {least.ToString(CultureInfo.InvariantCulture)} to {most.ToString(CultureInfo.InvariantCulture)}, not '{value}'.";
            return false;
        }
        options = current with { Scale = scale };
        return true;
    }
}
