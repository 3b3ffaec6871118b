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

    /// <summary>Why nothing was audited, or null when some text of some theme's variation was measured.</summary>
    /// <remarks>An audit that measured nothing fails: a scene whose theme file is missing would otherwise pass in CI.</remarks>
    public string? NothingAudited => Themes.Count == 0
        ? "no theme target of the scene has a theme (a missing theme file loads as an empty reference)"
        : Rows.Count == 0 ? "the scene shows no text in any variation" : null;

    /// <summary>Whether something was audited and every row passes.</summary>
    public bool Passed => NothingAudited is null && Failures == 0;
}
