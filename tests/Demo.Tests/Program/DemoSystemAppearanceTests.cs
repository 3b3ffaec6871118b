/*
 * Runs the demo as a background task against a private session bus, so the test can change the
 * fake portal's answer while the window is open. The script takes one screenshot before the flip
 * and one after a long wait. Once the demo has exited, the background pixel of each is compared
 * with the theme's Dark and Light colours.
 */
using Demo.Tests.Support;
using Skinvane;
using Stage;

namespace Demo.Tests.Program;

/// <summary>The demo in its real window on a private bus whose fake settings portal flips from dark to light while it runs.</summary>
public sealed class DemoSystemAppearanceTests : IClassFixture<PrivateBus>, IClassFixture<VirtualDisplay>, IDisposable
{
    private readonly PrivateBus bus;
    private readonly VirtualDisplay display;
    private readonly string folder = Directory.CreateTempSubdirectory("skinvane-demo-system-").FullName;

    public DemoSystemAppearanceTests(PrivateBus bus, VirtualDisplay display)
    {
        this.bus = bus;
        this.display = display;
    }

    [SkippableFact]
    public async Task The_screen_starts_dark_and_turns_light_when_the_desktop_flips()
    {
        var address = bus.RequireOrSkip();
        display.RequireOrSkip();
        // The portal is up before the demo starts, so the first look can already come from its
        // answer: 1 asks for dark, and the later 2 for light.
        using var portal = FakePortal.Start(address, PortalMode.Answers, colorScheme: 1);
        var dark = Path.Combine(folder, "dark.png");
        var light = Path.Combine(folder, "light.png");

        var run = Task.Run(() => DemoProgram.Run(Arguments(dark, light), Environment(address)));
        // The flip must wait for the dark screenshot, or that picture could already show the light
        // look.
        await UntilExists(dark, run);
        portal.Set(newColorScheme: 2, newContrast: 0);
        var result = await run;

        Assert.True(result.ExitCode == 0, $"The demo exited with {result.ExitCode}: {result.Error}");
        Assert.DoesNotContain("Warning:", result.Error, StringComparison.Ordinal);
        Assert.DoesNotContain("Information:", result.Error, StringComparison.Ordinal);
        var theme = DemoAssets.LoadTheme(DemoAssets.Open());
        AssertBackground(theme, "Dark", dark);
        AssertBackground(theme, "Light", light);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static void AssertBackground(Theme theme, string variation, string screenshot)
    {
        using var shot = new ScreenshotImage(screenshot);
        PixelAssert.Near(theme.Colors.Get(theme.GetVariation(variation)!.Id, "Background"), shot.At(12, 400), $"{variation}: background");
    }

    // The flip comes after the first screenshot exists; the long wait leaves the signal seconds to arrive.
    private string[] Arguments(string dark, string light)
    {
        var script = Path.Combine(folder, "system.script");
        File.WriteAllLines(script, ["wait 3", $"screenshot {dark}", "wait 300", $"screenshot {light}"]);
        return ["--width", $"{DemoRun.Width}", "--height", $"{DemoRun.Height}", "--script", script];
    }

    private Dictionary<string, string?> Environment(string address)
    {
        // The demo gets the private bus's address, so it talks to the fake portal and not to the
        // desktop's own.
        var environment = new Dictionary<string, string?> { ["DBUS_SESSION_BUS_ADDRESS"] = address, ["STAGE_APPEARANCE"] = null };
        if (display.DisplayName is { } name)
            environment["DISPLAY"] = name;
        return environment;
    }

    private static async Task UntilExists(string path, Task run)
    {
        // Also ends when the run does, so a demo that stops before its first screenshot fails the
        // exit code check instead of hanging the test.
        while (!File.Exists(path) && !run.IsCompleted)
            await Task.Delay(20);
    }
}
