/*
 * Checks how a window program starts, ends and reports errors, mostly through its exit code and
 * error output. Tests of the whole program run the gallery as a child process with a chosen
 * environment. Those of faulty arguments call WindowHost.Run in this process, with a build
 * callback that only sets a flag. Scripted runs go through RunScript, which needs a display and
 * skips without one; the tests for a missing display remove or replace the variables themselves.
 */
using Stage.Raylib.Tests.Support;

namespace Stage.Raylib.Tests;

public sealed class WindowHostTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [SkippableFact]
    public void Application_quit_closes_the_window_and_ends_the_program_normally()
    {
        // Without the quit the script would wait for half an hour at the display's rate.
        var result = RunScript("wait 2", "click QuitButton", "wait 100000");

        // If the quit had no effect, the child would outlast the time limit of ChildProgram and
        // the test would fail with a TimeoutException before reaching this check.
        Assert.Equal(ExitCodes.Success, result.ExitCode);
    }

    [SkippableFact]
    public void A_script_step_naming_a_missing_object_ends_the_run_with_a_failure_naming_the_line()
    {
        var result = RunScript("wait 2", "click Nowhere");

        Assert.Equal(ExitCodes.Failure, result.ExitCode);
        Assert.Contains("Line 2: no active object is named 'Nowhere'.", result.Error);
    }

    [Fact]
    public void List_objects_prints_every_objects_path_without_a_display_or_a_window()
    {
        // A null value removes the variable from the child's environment, so the listing has to
        // work even where this process has a display.
        var result = GalleryProgram.Run(["--list-objects"], new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });

        Assert.Equal(ExitCodes.Success, result.ExitCode);
        // Line endings are unified and the final one trimmed, so the split gives one path per
        // entry on each platform. A root prints as its bare name and a child as parent/child.
        var lines = result.Output.ReplaceLineEndings("\n").TrimEnd().Split('\n');
        Assert.Equal("Background", lines[0]);
        Assert.Contains("Background/Title", lines);
        Assert.Equal(string.Empty, result.Error);
    }

    [SkippableFact]
    public void Started_without_a_display_the_program_exits_at_once_with_a_clear_message()
    {
        // Elsewhere the window does not depend on these variables, so removing them would not
        // produce the error.
        Skip.IfNot(OperatingSystem.IsLinux(), "Only Linux needs a display server named in the environment.");

        var result = GalleryProgram.Run(["--frames", "1"], new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });

        Assert.Equal(ExitCodes.NoDisplay, result.ExitCode);
        Assert.Contains("No display is available", result.Error);
        Assert.Contains("xvfb-run -a -s \"-screen 0 1280x800x24\" dotnet", result.Error);
        // The exit code alone would not show whether a stack trace was printed beside the message.
        Assert.DoesNotContain("Unhandled exception", result.Error);
    }

    [SkippableFact]
    public void Started_with_a_stale_wayland_display_and_no_x_display_the_program_exits_with_the_no_display_message()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Only Linux needs a display server named in the environment.");

        // WAYLAND_DISPLAY is set but names no running server, so a check that merely looks for the
        // variable would let the program go on to open a window.
        var result = GalleryProgram.Run(["--frames", "1"], new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = "wayland-stale" });

        Assert.Equal(ExitCodes.NoDisplay, result.ExitCode);
        Assert.Contains("No display is available", result.Error);
        Assert.DoesNotContain("Unhandled exception", result.Error);
    }

    [SkippableFact]
    public void Started_on_a_display_that_cannot_be_reached_the_program_exits_with_a_message_instead_of_crashing()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Only Linux needs a display server named in the environment.");

        // DISPLAY is set here, so the failure comes from reaching the server rather than from a
        // missing name. Number 77 lies outside the range 91 to 140 that VirtualDisplay starts
        // servers on, so it cannot hit one of those.
        var result = GalleryProgram.Run(["--frames", "1"], new Dictionary<string, string?> { ["DISPLAY"] = ":77", ["WAYLAND_DISPLAY"] = null });

        Assert.Equal(ExitCodes.NoDisplay, result.ExitCode);
        Assert.Contains("The display ':77' named by DISPLAY cannot be reached", result.Error);
    }

    [Fact]
    public void A_faulty_command_line_is_a_usage_error_before_anything_is_built()
    {
        // Stays false unless the host calls the build callback, which proves that the arguments
        // are checked first.
        var built = false;
        using var error = new StringWriter();
        // Console.Error belongs to the whole process, so the previous writer is put back in the
        // finally block even when an assertion fails.
        var previous = Console.Error;
        Console.SetError(error);
        try
        {
            var code = WindowHost.Run(["--frames", "soon"], () => built = true, "Test");

            Assert.Equal(ExitCodes.Usage, code);
        }
        finally
        {
            Console.SetError(previous);
        }
        Assert.False(built);
        Assert.Contains("The option --frames needs a whole number", error.ToString());
        // The usage text follows the specific error, and this option stands for it.
        Assert.Contains("--script FILE", error.ToString());
    }

    [Fact]
    public void A_script_that_cannot_be_read_is_a_usage_error_before_anything_is_built()
    {
        var script = Path.GetTempFileName();
        // The file exists and opens, but a click without an object name does not parse, so this
        // covers a bad script rather than a missing one.
        File.WriteAllText(script, "click\n");
        var built = false;
        var previous = Console.Error;
        // The message is discarded because only the exit code matters here.
        Console.SetError(TextWriter.Null);
        try
        {
            Assert.Equal(ExitCodes.Usage, WindowHost.Run(["--script", script], () => built = true, "Test"));
        }
        finally
        {
            Console.SetError(previous);
            File.Delete(script);
        }
        Assert.False(built);
    }

    [Fact]
    public void Watching_a_program_without_an_asset_folder_is_a_usage_error_before_anything_is_built()
    {
        var built = false;
        using var error = new StringWriter();
        var previous = Console.Error;
        Console.SetError(error);
        try
        {
            // No asset folder is passed to the host, so there is nothing to watch even though the
            // option itself is valid.
            Assert.Equal(ExitCodes.Usage, WindowHost.Run(["--watch"], () => built = true, "Test"));
        }
        finally
        {
            Console.SetError(previous);
        }
        Assert.False(built);
        Assert.Contains("--watch needs a program whose scene comes from an asset folder", error.ToString());
    }

    /// <summary>
    /// Writes the lines to a temporary script and runs the gallery with it. The display check comes
    /// first, so a skipped test leaves no file behind.
    /// </summary>
    private ChildProgram.Result RunScript(params string[] lines)
    {
        display.RequireOrSkip();
        var script = Path.GetTempFileName();
        File.WriteAllLines(script, lines);
        var environment = new Dictionary<string, string?>();
        // A null name means the inherited environment already fits and DISPLAY is left alone.
        if (display.DisplayName is { } name)
            environment["DISPLAY"] = name;
        try
        {
            return GalleryProgram.Run(["--script", script], environment);
        }
        finally
        {
            // Safe to delete at this point, because the run returns only after the child has
            // exited or been killed at the time limit.
            File.Delete(script);
        }
    }
}
