/*
 * Audits the demo scene after its accent colours have been regenerated from a given colour. The
 * test loads the scene, takes the theme and role map from its follower component, rewrites the
 * theme, and only then runs the auditor, which finds the loaded scene by itself.
 */
using Skinvane.Generation;
using Skinvane.Tool.Audit;
using Skinvane.Tool.Commands;
using Skinvane.Tool.Tests.Support;
using Stage;

namespace Skinvane.Tool.Tests.Audit;

/// <summary>The demo scene with its accent roles regenerated from a desktop accent in Light and Dark, as its follower does, audited in every look.</summary>
public sealed class DemoAccentAuditTests : IDisposable
{
    /// <summary>
    /// Loaded scenes are process-wide, so one left behind would be audited by the next test too.
    /// </summary>
    public void Dispose() => SceneManager.UnloadAll();

    [Theory]
    [InlineData("#FFDD00")]
    [InlineData("#E0A000")]
    [InlineData("#00FFFF")]
    [InlineData("#FFFFFF")]
    [InlineData("#000000")]
    [InlineData("#C2185B")]
    public void Every_text_of_the_demo_passes_with_the_accent_the_desktop_gives(string accent)
    {
        SceneFiles.LoadAssemblies([]);
        var (assets, path) = SceneFiles.Open(Repository.DemoScene, null);
        var scene = SceneManager.LoadScene(assets, path);
        var follower = FindFollower(scene);
        ColorBlend.TryParseHex(accent, out var color);
        var map = follower.Roles.ToDictionary(entry => entry.Option, entry => entry.Role);

        // This must come before the audit, which measures the colours the theme holds at that
        // time.
        ThemeGenerator.FillAccent(follower.Theme!, color, map, new Dictionary<string, LookKind> { ["Light"] = LookKind.Light, ["Dark"] = LookKind.Dark });
        var report = new SceneAuditor(ConformanceLevel.AA, new Rect(0, 0, 1024, 768)).Run();

        // The message lists each failing row with its look, path and ratio.
        Assert.True(report.Passed, string.Join("\n", report.Rows.Where(r => !r.Passes).Select(r => $"{r.Variation} {r.Path}: {r.Ratio:0.00}")));
    }

    /// <summary>
    /// Searches below the first root only, inactive objects included, and fails unless there is
    /// exactly one follower.
    /// </summary>
    private static SystemAppearanceFollower FindFollower(Scene scene)
    {
        var roots = new List<SceneObject>();
        scene.GetRootObjects(roots);
        var followers = new List<SystemAppearanceFollower>();
        roots[0].GetComponentsInChildren(true, followers);
        return Assert.Single(followers);
    }
}
