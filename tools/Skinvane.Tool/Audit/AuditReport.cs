using Stage;

namespace Skinvane.Tool.Audit;

/// <summary>The result of auditing a scene: one row per text per variation, worst first, and the disabled controls' margins.</summary>
/// <param name="Level">The level checked.</param>
/// <param name="Themes">The names of the themes whose variations were shown.</param>
/// <param name="Rows">The rows, worst first: by ratio over required ratio, exempt rows last.</param>
/// <param name="DisabledMargins">One entry per disabled control per variation.</param>
internal sealed record AuditReport(ConformanceLevel Level, IReadOnlyList<string> Themes, IReadOnlyList<AuditRow> Rows, IReadOnlyList<DisabledMargin> DisabledMargins)
{
    /// <summary>The rows that fail the level.</summary>
    public int Failures => Rows.Count(row => !row.Passes);

    /// <summary>Whether every row passes.</summary>
    public bool Passed => Failures == 0;
}
