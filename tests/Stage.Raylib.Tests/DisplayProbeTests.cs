/*
 * Checks which message DisplayProbe.FindMissingDisplay gives for different display settings, with
 * null meaning that a window can open. Both inputs are passed in as functions, one looking up an
 * environment variable by name and one answering whether a display can be reached, so no test
 * depends on the machine's real display. Outside Linux the tests are skipped.
 */
namespace Stage.Raylib.Tests;

public sealed class DisplayProbeTests
{
    [SkippableTheory]
    [InlineData(null)]
    [InlineData("wayland-0")]
    public void A_reachable_x_display_is_enough_with_or_without_wayland(string? wayland)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Display variables are only consulted on Linux.");

        // Names other than DISPLAY get the wayland value, so null in the first case means that
        // DISPLAY alone is set.
        var message = DisplayProbe.FindMissingDisplay(name => name == "DISPLAY" ? ":0" : wayland, _ => true);

        Assert.Null(message);
    }

    [SkippableTheory]
    [InlineData("wayland-0")]
    [InlineData("/run/user/1000/wayland-stale")]
    public void A_wayland_display_without_an_x_display_is_reported_as_no_display(string wayland)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Display variables are only consulted on Linux.");

        // The reachability function says yes here, so the message can come only from DISPLAY being
        // unset.
        var message = DisplayProbe.FindMissingDisplay(name => name == "WAYLAND_DISPLAY" ? wayland : null, _ => true);

        Assert.NotNull(message);
        Assert.StartsWith("No display is available", message);
        Assert.Contains(wayland, message);
        Assert.Contains(DisplayProbe.VirtualDisplayCommand, message);
    }

    [SkippableFact]
    public void An_x_display_that_cannot_be_reached_is_reported_by_name()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Display variables are only consulted on Linux.");

        // DISPLAY is set but the check says no, which must name the display instead of claiming
        // that there is none.
        var message = DisplayProbe.FindMissingDisplay(name => name == "DISPLAY" ? ":77" : null, _ => false);

        Assert.NotNull(message);
        Assert.StartsWith("The display ':77' named by DISPLAY cannot be reached", message);
        Assert.Contains(DisplayProbe.VirtualDisplayCommand, message);
    }

    [SkippableFact]
    public void Without_a_display_the_message_says_so_and_how_to_run_under_a_virtual_one()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Display variables are only consulted on Linux.");

        // Variables that exist but are empty count as unset.
        var message = DisplayProbe.FindMissingDisplay(_ => string.Empty, _ => true);

        Assert.NotNull(message);
        Assert.Contains("No display is available", message);
        Assert.Contains(DisplayProbe.VirtualDisplayCommand, message);
        Assert.EndsWith(DisplayProbe.BoundedRunOptions, message);
    }

    [SkippableFact]
    public void A_program_that_ends_by_itself_gets_its_own_command_line_without_a_window_s_run_options()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Display variables are only consulted on Linux.");

        // With endsByItself the command for a virtual display stays, but the options that bound a
        // window's run are left out.
        var message = DisplayProbe.FindMissingDisplay(_ => string.Empty, _ => true, endsByItself: true);

        Assert.NotNull(message);
        Assert.Contains(DisplayProbe.VirtualDisplayCommand, message);
        Assert.DoesNotContain(DisplayProbe.BoundedRunOptions, message);
    }
}
