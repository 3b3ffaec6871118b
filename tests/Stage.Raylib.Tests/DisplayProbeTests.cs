namespace Stage.Raylib.Tests;

public sealed class DisplayProbeTests
{
    [SkippableTheory]
    [InlineData(":0", null)]
    [InlineData(null, "wayland-0")]
    public void A_display_of_either_kind_is_enough(string? display, string? wayland)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Display variables are only consulted on Linux.");

        var message = DisplayProbe.FindMissingDisplay(name => name == "DISPLAY" ? display : wayland);

        Assert.Null(message);
    }

    [SkippableFact]
    public void Without_a_display_the_message_says_so_and_how_to_run_under_a_virtual_one()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Display variables are only consulted on Linux.");

        var message = DisplayProbe.FindMissingDisplay(_ => string.Empty);

        Assert.NotNull(message);
        Assert.Contains("No display is available", message);
        Assert.Contains(DisplayProbe.VirtualDisplayCommand, message);
    }
}
