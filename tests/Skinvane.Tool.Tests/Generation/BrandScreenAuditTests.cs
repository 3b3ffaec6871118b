/*
 * Selects each brand seed in turn on the gallery's brand screen and audits the resulting scene at
 * level AA, gathering text and disabled-control failures across seeds so that one run reports them
 * together.
 */
using Gallery;
using Skinvane.Tool.Audit;
using Stage;

namespace Skinvane.Tool.Tests.Generation;

public sealed class BrandScreenAuditTests : IDisposable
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
            // An empty margin list would let the disabled-control check pass without measuring
            // anything.
            Assert.NotEmpty(report.DisabledMargins);
        }

        Assert.Empty(failures);
    }
}
