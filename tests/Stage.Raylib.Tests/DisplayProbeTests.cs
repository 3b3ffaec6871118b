namespace Stage.Raylib.Tests;

public sealed class DisplayProbeTests
{
    [SkippableTheory]
    [InlineData(":0", null)]
    [InlineData(null, "wayland-0")]
    public void A_display_of_either_kind_is_enough(string? display, string? wayland)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Display variables are only consulted on Linux.");

        var message = DisplayProbe.FindMissingDisplay(name => name == "DISPLAY" ? display : wayland, _ => true);

        Assert.Null(message);
    }

    [SkippableFact]
    public void An_x_display_that_cannot_be_reached_is_reported_by_name()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Display variables are only consulted on Linux.");

        var message = DisplayProbe.FindMissingDisplay(name => name == "DISPLAY" ? ":77" : null, _ => false);

        Assert.NotNull(message);
        Assert.StartsWith("The display ':77' named by DISPLAY cannot be reached", message);
        Assert.Contains(DisplayProbe.VirtualDisplayCommand, message);
    }

    [SkippableFact]
    public void Without_a_display_the_message_says_so_and_how_to_run_under_a_virtual_one()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Display variables are only consulted on Linux.");

        var message = DisplayProbe.FindMissingDisplay(_ => string.Empty, _ => true);

        Assert.NotNull(message);
        Assert.Contains("No display is available", message);
        Assert.Contains(DisplayProbe.VirtualDisplayCommand, message);
        Assert.EndsWith(DisplayProbe.BoundedRunOptions, message);
    }
}
