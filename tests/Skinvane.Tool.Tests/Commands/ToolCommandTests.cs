/*
 * Runs the command line in this process through ToolRun and checks the exit code and the printed
 * text together. In these cases usage faults, an assembly that cannot be loaded and a scene
 * outside the asset root exit with 2, while --help and --version exit with 0. No arguments print
 * the same usage text as --help but count as a fault.
 */
using Skinvane.Tool.Tests.Support;

namespace Skinvane.Tool.Tests.Commands;

public sealed class ToolCommandTests
{
    [Theory]
    [InlineData(new string[0], 2, "Usage:")]
    [InlineData(new[] { "--help" }, 0, "Usage:")]
    [InlineData(new[] { "--version" }, 0, "skinvane 0.1.0")]
    [InlineData(new[] { "frobnicate" }, 2, "Unknown command 'frobnicate'.")]
    [InlineData(new[] { "audit" }, 2, "The command needs a scene file.")]
    [InlineData(new[] { "audit", "a.scene", "b.scene" }, 2, "The command takes one scene file, not 2.")]
    [InlineData(new[] { "swatch", "theme.json" }, 2, "The swatch command needs -o SHEET.png.")]
    [InlineData(new[] { "validate" }, 2, "The command needs an asset folder or file.")]
    [InlineData(new[] { "validate", ".", "--assembly", "/nonexistent/Plugin.dll" }, 2, "The assembly '/nonexistent/Plugin.dll' cannot be loaded")]
    public void The_command_line_is_checked_before_anything_runs(string[] args, int exitCode, string message)
    {
        var run = ToolRun.Of(args);

        Assert.Equal(exitCode, run.ExitCode);
        // The rows do not say which stream carries the message, so both are searched.
        Assert.Contains(message, run.Output + run.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_file_outside_the_given_asset_root_is_refused()
    {
        var run = ToolRun.Of("audit", Repository.DemoScene, "--asset-root", Path.Combine(Repository.DemoAssets, "Themes"));

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("lies outside the asset folder", run.Error, StringComparison.Ordinal);
    }
}
