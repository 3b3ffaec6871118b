/*
 * Builds the gallery's brand screen in the static SceneManager and checks it in two ways: by an AA
 * audit after each seed is selected, and by a simulated click on a seed button. Both tests call
 * Build first, since the auditor and Find work on what is loaded. Dispose unloads the scenes so
 * that the next test starts without them.
 */
using Gallery;
using Skinvane.Tool.Audit;
using Skinvane.Generation;
using Stage;
using Stage.UI;

namespace Skinvane.Tool.Tests.Generation;

public sealed class BrandScreenTests : IDisposable
{
    public void Dispose() => SceneManager.UnloadAll();

    [Fact]
    public void The_brand_screen_passes_its_audit_in_every_look_of_every_seed()
    {
        var screen = BrandScreen.Build();
        var failures = new List<string>();

        foreach (var seed in BrandScreen.Seeds)
        {
            screen.Select(seed);
            var report = new SceneAuditor(ConformanceLevel.AA, new Rect(0, 0, 1024, 768)).Run();
            failures.AddRange(report.Rows.Where(r => !r.Passes).Select(r => $"{ColorBlend.ToHex(seed)} {r.Variation} {r.Path}: {r.Ratio:0.00}"));
            failures.AddRange(report.DisabledMargins.Where(m => !m.Passes).Select(m => $"{ColorBlend.ToHex(seed)} {m.Variation} {m.Path} looks enabled"));
            Assert.NotEmpty(report.DisabledMargins);
        }

        Assert.Empty(failures);
    }

    [Fact]
    public void A_seed_button_regenerates_the_whole_screen_in_one_announcement()
    {
        var screen = BrandScreen.Build();
        var announced = 0;
        // Subscribed after Build, so announcements made while the screen is built are not counted.
        screen.Theme.OnChange += _ => announced++;
        var yellow = BrandScreen.Seeds.Single(seed => ColorBlend.ToHex(seed) == "#FFDD00");

        Find("SeedFFDD00").GetComponent<Button>()!.OnPointerClick();

        // The expected colours are generated afresh from the seed, so the screen is compared with
        // the generator and not with itself.
        var scheme = SeedScheme.Generate(yellow);
        Assert.Equal(1, announced);
        Assert.Equal(scheme.Light[ColorRole.ButtonFace], Find("SaveButton").GetComponent<Image>()!.color);
        Assert.Equal(scheme.Light[ColorRole.Background], Find("Background").GetComponent<Image>()!.color);
        Assert.Contains("the Light accent is #A28B00", Find("SeedLine").GetComponent<Text>()!.text, StringComparison.Ordinal);
    }

    private static SceneObject Find(string name)
    {
        // Searches under the first root object; Single makes a missing or repeated name fail the
        // test.
        var roots = new List<SceneObject>();
        SceneManager.activeScene!.GetRootObjects(roots);
        var all = new List<Transform>();
        roots[0].GetComponentsInChildren(true, all);
        return all.Single(t => t.sceneObject.name == name).sceneObject;
    }
}
