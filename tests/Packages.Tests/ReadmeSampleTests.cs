/*
 * Runs README samples as child processes and judges them by exit code, error output, expected text
 * and screenshots. ReadmeSample supplies the code blocks, products.ProgramOf gives the program for
 * one, and the private Run starts it with the test display's name in its environment. Tests that
 * open a window first call display.RequireOrSkip, and each run gets a temporary folder that is
 * deleted even when an assertion fails. The pixel tests depend on which block comes first in its
 * README, and on the two colours below.
 */
using System.Diagnostics;
using Packages.Tests.Support;
using Stage;

namespace Packages.Tests;

/// <summary>Every C# block of every README, built against the packed packages and run as a program of its own.</summary>
[Collection(PackagesCollection.Name)]
public sealed class ReadmeSampleTests(PackedProducts products, VirtualDisplay display)
{
    /// <summary>
    /// These must match the backgrounds the README samples paint. Channels run from 0 to 1, so 0.85
    /// is about 217 of 255 in a screenshot.
    /// </summary>
    private static readonly Color ReadmeLight = new(0.85f, 0.88f, 0.93f);
    private static readonly Color ReadmeDark = new(0.10f, 0.11f, 0.14f);

    /// <summary>
    /// Samples travel as their ToString text and are looked up again with Single, so two samples
    /// with the same text would make the lookup throw.
    /// </summary>
    public static TheoryData<string> Samples => new(ReadmeSample.All().Select(sample => sample.ToString()));

    [Fact]
    public void The_readmes_hold_samples_and_the_root_one_starts_with_a_window_program()
    {
        var root = ReadmeSample.In("README.md").First();

        Assert.True(root.OpensWindow, "The root README's first C# block should be a whole window program.");
        Assert.Contains("WindowHost.Run(args,", root.Code, StringComparison.Ordinal);
        Assert.True(root.Code.Split('\n').Length <= 30, "The root README's window program should stay under 30 lines.");
        Assert.Contains(ReadmeSample.All(), sample => sample.Readme == "src/Skinvane/README.md");
    }

    [SkippableTheory]
    [MemberData(nameof(Samples))]
    public void Each_readme_sample_builds_and_runs_as_written(string name)
    {
        var sample = ReadmeSample.All().Single(s => s.ToString() == name);
        // Only window samples need a display; the others still run where there is none.
        if (sample.OpensWindow)
            display.RequireOrSkip();
        var program = products.ProgramOf(sample);
        var folder = Directory.CreateTempSubdirectory("skinvane-sample-").FullName;
        try
        {
            var screenshot = Path.Combine(folder, "shot.png");
            // A window sample is told to stop after three frames and leave a screenshot, while a
            // console sample gets no arguments and must end by itself.
            var result = Run(program, folder, sample.OpensWindow ? ["--frames", "3", "--screenshot", screenshot] : [], ForcedAppearance(sample));

            Assert.True(result.ExitCode == 0, $"{sample} exited with {result.ExitCode}:\n{result.Output}\n{result.Error}");
            // Any error output fails the sample, even when it exits with 0.
            Assert.Equal(string.Empty, result.Error);
            // A sample without expected output skips this comparison; line endings are normalised
            // so that Windows output matches too.
            if (sample.ExpectedOutput is { } expected)
                Assert.Equal(expected, result.Output.ReplaceLineEndings("\n"));
            if (sample.OpensWindow)
                Assert.True(File.Exists(screenshot), $"{sample} saved no screenshot.");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [SkippableFact]
    public void The_root_readmes_window_starts_light_and_its_button_switches_it_to_dark()
    {
        display.RequireOrSkip();
        var program = products.ProgramOf(ReadmeSample.In("README.md").First());
        var folder = Directory.CreateTempSubdirectory("skinvane-sample-").FullName;
        try
        {
            var light = Path.Combine(folder, "light.png");
            var dark = Path.Combine(folder, "dark.png");
            var script = Path.Combine(folder, "switch.script");
            // The first screenshot must precede the click, and the wait after the click gives the
            // window frames in which to show the new look.
            File.WriteAllLines(script, ["wait 2", $"screenshot {light}", "click DarkButton", "wait 2", $"screenshot {dark}"]);

            // No appearance is passed here, unlike in the other tests.
            var result = Run(program, folder, ["--script", script]);

            Assert.True(result.ExitCode == 0, $"The window exited with {result.ExitCode}:\n{result.Error}");
            using (var shot = new ScreenshotImage(light))
                PixelAssert.Near(ReadmeLight, shot.At(400, 300), "the background before the click");
            using (var shot = new ScreenshotImage(dark))
                PixelAssert.Near(ReadmeDark, shot.At(400, 300), "the background after the click");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [SkippableFact]
    public void The_desktop_readme_s_window_follows_the_desktop_s_dark_look_from_its_first_frames()
    {
        display.RequireOrSkip();
        var sample = ReadmeSample.In("src/Stage.Desktop/README.md").First();
        var folder = Directory.CreateTempSubdirectory("skinvane-sample-").FullName;
        try
        {
            var shot = Path.Combine(folder, "shot.png");

            // The dark look is forced only while the sample's code contains the
            // DesktopAppearance.Start() call that ForcedAppearance searches for.
            var result = Run(products.ProgramOf(sample), folder, ["--frames", "10", "--screenshot", shot], ForcedAppearance(sample));

            Assert.True(result.ExitCode == 0, $"The window exited with {result.ExitCode}:\n{result.Error}");
            using var image = new ScreenshotImage(shot);
            PixelAssert.Near(ReadmeDark, image.At(400, 300), "the background of a desktop set to dark");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A sample that follows the desktop is told the desktop is dark, so that it runs the same on a machine without a session bus.</summary>
    private static Dictionary<string, string?> ForcedAppearance(ReadmeSample sample) =>
        sample.Code.Contains("DesktopAppearance.Start()", StringComparison.Ordinal) ? new() { ["STAGE_APPEARANCE"] = "dark" } : [];

    private ChildProgram.Result Run(string program, string folder, string[] args, Dictionary<string, string?>? extra = null)
    {
        // Copying keeps the DISPLAY entry out of the caller's dictionary, and null counts as no
        // extra variables.
        var environment = new Dictionary<string, string?>(extra ?? []);
        if (display.DisplayName is { } name)
            environment["DISPLAY"] = name;
        // The program path goes first, so the sample's own arguments follow it.
        return DotNet.Run(folder, [program, .. args], environment);
    }
}
