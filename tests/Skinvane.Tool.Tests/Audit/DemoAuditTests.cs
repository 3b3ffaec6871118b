/*
 * Runs the audit command as a user would, on the demo scene and on folders with nothing to audit,
 * and checks its exit code and output. Exit code 0 means the audit passed, 1 that it failed or
 * measured nothing, and 2 that the arguments could not be used. One test instead loads the scene
 * and calls SceneAuditor directly, because it has to switch a toggle on first.
 */
using Skinvane.Tool.Audit;
using Skinvane.Tool.Commands;
using Skinvane.Tool.Tests.Support;
using Stage;
using Stage.UI;

namespace Skinvane.Tool.Tests.Audit;

public sealed class DemoAuditTests : IDisposable
{
    /// <summary>
    /// The scenes are process-wide, so they are unloaded to keep them out of the next test's audit.
    /// </summary>
    public void Dispose() => SceneManager.UnloadAll();

    [Fact]
    public void The_demo_scene_passes_its_audit_at_AA_in_every_look()
    {
        var run = ToolRun.Of("audit", Repository.DemoScene, "--assembly", Repository.SamplesAssembly);

        Assert.True(run.ExitCode == 0, run.Output + run.Error);
        Assert.Contains("Every text passes AA.", run.Output, StringComparison.Ordinal);
        Assert.DoesNotContain("TOO CLOSE", run.Output, StringComparison.Ordinal);
        // The spaces around the name make sure the look stands in a column of its own and is not
        // just part of a longer word.
        foreach (var look in new[] { "Light", "Dark", "Contrast" })
            Assert.Contains($"  {look}  ", run.Output, StringComparison.Ordinal);
    }

    [Fact]
    public void The_colour_toggle_label_stays_readable_on_its_own_on_colour()
    {
        SceneFiles.LoadAssemblies([Repository.SamplesAssembly]);
        var (assets, path) = SceneFiles.Open(Repository.DemoScene, null);
        var scene = SceneManager.LoadScene(assets, path);
        var roots = new List<SceneObject>();
        scene.GetRootObjects(roots);
        var toggles = new List<Toggle>();
        roots[0].GetComponentsInChildren(true, toggles);
        // The audit measures the scene as it stands, so the toggle has to be on before it runs.
        toggles.Single(t => t.sceneObject.name == "ColourToggle").isOn = true;

        var rows = new SceneAuditor(ConformanceLevel.AA, new Rect(0, 0, 1024, 768)).Run().Rows
            .Where(r => r.Path.EndsWith("/ColourToggleLabel", StringComparison.Ordinal))
            .ToList();

        // Assert.All accepts an empty list, so without this count a renamed label would pass
        // unmeasured.
        Assert.Equal(4, rows.Count);
        Assert.All(rows, row => Assert.True(row.Passes, $"{row.Variation}: {row.Ratio:0.00}"));
    }

    [Fact]
    public void An_audit_that_measures_nothing_fails()
    {
        var empty = Directory.CreateTempSubdirectory("skinvane-audit-");
        try
        {
            var scenes = Directory.CreateDirectory(Path.Combine(empty.FullName, "Scenes")).FullName;
            // This run must come before the scene file is written, as it covers a folder without
            // any scene.
            var noScene = ToolRun.Of("audit", empty.FullName);
            // The guid names an asset that the folder does not hold, so the scene opens but its
            // target is left without a theme.
            File.WriteAllText(Path.Combine(scenes, "Lost.scene"), """{"objects":[{"components":[{"$type":"Skinvane.ThemeTarget","theme":{"guid":"0123456789abcdef0123456789abcdef"}}]}]}""");
            var noTheme = ToolRun.Of("audit", empty.FullName, "--asset-root", empty.FullName);

            Assert.Equal((1, 1), (noScene.ExitCode, noTheme.ExitCode));
            Assert.Contains("Nothing was audited: the folder", noScene.Output, StringComparison.Ordinal);
            Assert.Contains("Nothing was audited: no theme target of the scene has a theme", noTheme.Output, StringComparison.Ordinal);
            Assert.DoesNotContain("Every text passes", noTheme.Output, StringComparison.Ordinal);
        }
        finally
        {
            empty.Delete(recursive: true);
        }
    }

    [Fact]
    public void The_json_report_lists_every_row_and_the_outcome()
    {
        // The demo may pass or fail at AAA. The test does not fix the outcome, only that "passed"
        // agrees with the exit code.
        var run = ToolRun.Of("audit", Repository.DemoScene, "--assembly", Repository.SamplesAssembly, "--json", "--level", "AAA");

        // The whole output is parsed, so any extra line printed beside the JSON would fail here.
        using var json = System.Text.Json.JsonDocument.Parse(run.Output);
        var root = json.RootElement;
        Assert.Equal("AAA", root.GetProperty("level").GetString());
        Assert.Equal(run.ExitCode == 0, root.GetProperty("passed").GetBoolean());
        Assert.NotEqual(0, root.GetProperty("rows").GetArrayLength());
        Assert.Equal("Scenes/Demo.scene", root.GetProperty("scene").GetString());
    }

    /// <summary>
    /// The cases are an unaccepted level, a width that is not a number and an option that does not
    /// exist. The error text must name the option concerned.
    /// </summary>
    [Theory]
    [InlineData("--level", "A")]
    [InlineData("--width", "ten")]
    [InlineData("--colour", "x")]
    public void Bad_options_exit_with_2_and_say_why(string option, string value)
    {
        var run = ToolRun.Of("audit", Repository.DemoScene, "--assembly", Repository.SamplesAssembly, option, value);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains(option, run.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_scene_exits_with_2()
    {
        var run = ToolRun.Of("audit", Path.Combine(Repository.DemoAssets, "Scenes", "Missing.scene"));

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("does not exist", run.Error, StringComparison.Ordinal);
    }
}
