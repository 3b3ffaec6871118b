namespace Stage.Raylib;

/// <summary>Tells, before any window is opened, whether the machine has a display to open one on.</summary>
public static class DisplayProbe
{
    /// <summary>The virtual display command that the message suggests.</summary>
    public const string VirtualDisplayCommand = "xvfb-run -a -s \"-screen 0 1280x800x24\"";

    /// <summary>A message saying that no display is available and how to run under a virtual one, or null when there is a display.</summary>
    /// <remarks>
    /// The window library draws through X alone, also in a Wayland session (which offers X through DISPLAY), so a
    /// Wayland display without DISPLAY is no display for it. The X display named by DISPLAY is also tried, since the
    /// window library cannot recover from one it cannot reach.
    /// </remarks>
    /// <param name="getVariable">Reads an environment variable; the process environment when null.</param>
    /// <param name="canOpenX11">Tries to connect to an X display by name (null when it cannot tell); the X library when null.</param>
    /// <param name="endsByItself">Whether the program draws what it needs and exits (a command-line tool), so that the
    /// suggested command needs no options that bound a window's run; a window program's options would be refused by it.</param>
    public static string? FindMissingDisplay(Func<string, string?>? getVariable = null, Func<string, bool?>? canOpenX11 = null, bool endsByItself = false)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return null;
        getVariable ??= Environment.GetEnvironmentVariable;
        var display = getVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            var wayland = getVariable("WAYLAND_DISPLAY");
            return Explain(endsByItself, string.IsNullOrEmpty(wayland)
                ? "No display is available (neither DISPLAY nor WAYLAND_DISPLAY is set), so the window cannot open."
                : $"No display is available (DISPLAY is not set; the window draws through X, not through the Wayland display '{wayland}'), so the window cannot open.");
        }
        canOpenX11 ??= X11Display.CanOpen;
        return canOpenX11(display) == false ? Explain(endsByItself, $"The display '{display}' named by DISPLAY cannot be reached, so the window cannot open.") : null;
    }

    /// <summary>The options the message adds so that a run under a virtual display, where no one can close the window, ends by itself.</summary>
    public const string BoundedRunOptions = "--frames 300 --screenshot screenshot.png";

    private static string Explain(bool endsByItself, string problem)
    {
        var args = Environment.GetCommandLineArgs();
        var commandLine = DescribeCommandLine(args);
        var message = problem + "\n"
            + "Run the program under a virtual display, for example:\n"
            + $"  {VirtualDisplayCommand} {commandLine}";
        if (endsByItself || args.Any(arg => arg is "--frames" or "--script" or "--measure"))
            return message;
        return message + "\n"
            + "No one can close a window on a virtual display, so that runs until stopped; this one draws 300 frames, saves the last and exits:\n"
            + $"  {VirtualDisplayCommand} {commandLine} {BoundedRunOptions}";
    }

    private static string DescribeCommandLine(string[] args)
    {
        var program = Environment.ProcessPath ?? "dotnet";
        var isHosted = Path.GetFileNameWithoutExtension(program) == "dotnet";
        string[] parts = isHosted ? ["dotnet", .. args] : [program, .. args.Skip(1)];
        return string.Join(' ', parts.Select(Quote));
    }

    private static string Quote(string part) => part.Contains(' ') ? $"\"{part}\"" : part;
}
