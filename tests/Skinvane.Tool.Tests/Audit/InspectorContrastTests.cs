/*
 * Holds the audit and the theme inspector to the same contrast figures for the demo scene. The
 * audit runs first and its rows are kept; then a player ticks the scene and the inspector is asked
 * about the text behind each row. Find turns a row's path back into the scene object, and the
 * row's variation picks the matching look among the inspector's values.
 */
using Skinvane.Inspection;
using Skinvane.Tool.Audit;
using Skinvane.Tool.Commands;
using Skinvane.Tool.Tests.Support;
using Stage;
using Stage.Inspection;

namespace Skinvane.Tool.Tests.Audit;

public sealed class InspectorContrastTests : IDisposable
{
    /// <summary>
    /// Both sides get the same screen area, so that their layouts and backdrops can be compared.
    /// </summary>
    private static readonly Rect Screen = new(0, 0, 1024, 768);

    public void Dispose() => SceneManager.UnloadAll();

    [Fact]
    public void Beside_every_bound_text_colour_of_the_demo_the_inspector_shows_the_audits_ratio_in_every_look()
    {
        SceneFiles.LoadAssemblies([]);
        var (assets, path) = SceneFiles.Open(Repository.DemoScene, null);
        var scene = SceneManager.LoadScene(assets, path);
        var rows = new SceneAuditor(ConformanceLevel.AA, Screen).Run().Rows.Where(r => r.Kind is AuditedKind.Text or AuditedKind.GlyphText).ToList();
        using var player = new Player();
        player.Tick(2f);
        player.Tick();
        var inspector = new ThemeInspector(assets);
        var compared = 0;

        foreach (var row in rows)
        {
            var text = Find(scene, row.Path);
            var colour = inspector.Inspect(text, Screen).Bindings.FirstOrDefault(b => b.Kind == "Colors" && b.Property == "color" && b.Writes);
            // A text whose colour no binding writes has no inspector figure to compare, so it is
            // skipped and not counted.
            if (colour is null)
                continue;
            var contrast = colour.Values.Single(v => v.Look == row.Variation).Contrast;
            Assert.True(contrast is not null, $"{row.Path} ({row.Kind}) in {row.Variation} has no contrast beside its colour.");
            // The ratios may differ by less than 0.01, while the required ratio and the verdict
            // must match exactly.
            Assert.True(Math.Abs(row.Ratio - contrast.Ratio) < 0.01, $"{row.Path} in {row.Variation}: the audit measures {row.Ratio:0.00}, the inspector {contrast.Ratio:0.00}");
            Assert.True((row.Required, row.Passes) == (contrast.Needed, contrast.Passes), $"{row.Path} in {row.Variation}: audit {row.Required} {row.Passes} {row.Exempt} {row.FontSize}, inspector {contrast.Needed} {contrast.Passes}");
            compared++;
        }

        // Guards against a loop that skips nearly everything: at least half of the rows, rounded
        // down, must have been compared.
        Assert.True(compared >= rows.Count / 2, $"Only {compared} of {rows.Count} rows have a bound text colour.");
    }

    /// <summary>
    /// The first name must belong to exactly one root. Below it, the first child with a matching
    /// name is taken, and a missing name throws.
    /// </summary>
    private static SceneObject Find(Scene scene, string path)
    {
        var names = path.Split('/');
        var roots = new List<SceneObject>();
        scene.GetRootObjects(roots);
        var node = roots.Single(r => r.name == names[0]).transform;
        foreach (var name in names.Skip(1))
            node = Enumerable.Range(0, node.childCount).Select(node.GetChild).First(c => c.sceneObject.name == name);
        return node.sceneObject;
    }
}
