/*
 * Renders an audit report as a plain-text table for reading in a console. Format writes a title,
 * the rows in the order the report holds them, the disabled controls if there are any, and a
 * verdict. Both tables go through AppendColumns, which sizes columns by their longest cell.
 * Numbers are formatted with the invariant culture, so the output does not vary with the machine's
 * locale.
 */
using System.Globalization;
using System.Text;
using Stage;

namespace Skinvane.Tool.Audit;

/// <summary>Writes an audit report as aligned text for people: the rows, the disabled controls and a summary line.</summary>
internal static class AuditTable
{
    private const int LongestContent = 28;
    /// <summary>
    /// The names pair by position with the array Cells returns, so a column must be added to both
    /// at the same place. "Text" heads the foreground colour, while "Shows" heads the content.
    /// </summary>
    private static readonly string[] Header = ["Result", "Ratio", "Needs", "APCA Lc", "Variation", "Kind", "Size", "Text", "Backdrop", "Object", "Shows", "Notes"];

    /// <summary>The report as lines of text.</summary>
    public static string Format(AuditReport report, string scene)
    {
        var text = new StringBuilder();
        var themes = report.Themes.Count == 0 ? "no theme" : "theme " + string.Join(", ", report.Themes);
        text.AppendLine(Invariant($"Contrast audit of {scene} at level {report.Level} ({themes}): {report.Rows.Count} rows, worst first."));
        AppendColumns(text, [Header, .. report.Rows.Select(Cells)]);
        AppendDisabled(text, report.DisabledMargins);
        text.AppendLine(Verdict(report));
        return text.ToString();
    }

    private static string Verdict(AuditReport report)
    {
        // This must come before the pass check: with no rows the report does not pass either, and
        // the text would read "0 of 0 rows fail".
        if (report.NothingAudited is { } reason)
            return $"Nothing was audited: {reason}.";
        return report.Passed
            ? Invariant($"Every text passes {report.Level}.")
            : Invariant($"{report.Failures} of {report.Rows.Count} rows fail {report.Level}.");
    }

    /// <summary>
    /// Exempt is tested first because an exempt row also counts as passing. Ratios are rounded for
    /// display only, so 4.496 against 4.5 shows as 4.50 beside FAIL.
    /// </summary>
    private static string[] Cells(AuditRow row) =>
    [
        row.Exempt ? "exempt" : row.Passes ? "pass" : "FAIL",
        Invariant($"{row.Ratio:0.00}"),
        Invariant($"{row.Required:0.0}"),
        Invariant($"{row.LightnessContrast:0.0}"),
        row.Variation,
        row.Kind switch { AuditedKind.GlyphText => "glyph", AuditedKind.Caret => "caret", AuditedKind.FocusRing => "ring", _ => "text" },
        row.FontSize > 0f ? Invariant($"{row.FontSize:0.#}{(row.Large ? " L" : string.Empty)}") : "-",
        ColorBlend.ToHex(row.Foreground),
        ColorBlend.ToHex(row.Backdrop.Color),
        row.Path,
        Shorten(row.Content),
        Notes(row),
    ];

    private static string Notes(AuditRow row)
    {
        var notes = new List<string>();
        if (row.Backdrop.AveragedImages.Count > 0)
            notes.Add("image average of " + string.Join(", ", row.Backdrop.AveragedImages));
        if (row.Exempt)
            notes.Add("in a disabled control");
        return string.Join("; ", notes);
    }

    private static void AppendDisabled(StringBuilder text, IReadOnlyList<DisabledMargin> margins)
    {
        // Without disabled controls the whole section, heading included, is dropped.
        if (margins.Count == 0)
            return;
        text.AppendLine(Invariant($"Disabled controls (a disabled label should lose at least {DisabledMargin.VisibleFactor:0.0}x of its enabled contrast):"));
        AppendColumns(text, [["Result", "Variation", "Enabled", "Disabled", "Object"], .. margins.Select(m => new[]
        {
            m.Passes ? "pass" : "TOO CLOSE",
            m.Variation,
            Invariant($"{m.EnabledRatio:0.00}"),
            Invariant($"{m.DisabledRatio:0.00}"),
            m.Path,
        })]);
        var close = margins.Where(m => !m.Passes).Select(m => $"{m.Path} ({m.Variation})").ToList();
        if (close.Count > 0)
            text.AppendLine("Disabled but hard to tell from enabled: " + string.Join(", ", close) + ".");
    }

    /// <summary>
    /// Takes the header as the first line, which must exist and fixes the number of columns; a
    /// longer later line would index past the widths.
    /// </summary>
    private static void AppendColumns(StringBuilder text, IReadOnlyList<string[]> lines)
    {
        var widths = new int[lines[0].Length];
        foreach (var line in lines)
        {
            for (var i = 0; i < line.Length; i++)
                widths[i] = Math.Max(widths[i], line[i].Length);
        }
        // Cells are padded to the column width and joined by two spaces; trimming removes the
        // padding after the last filled cell.
        foreach (var line in lines)
            text.AppendLine(string.Join("  ", line.Select((cell, i) => cell.PadRight(widths[i]))).TrimEnd());
    }

    private static string Shorten(string content)
    {
        // Line breaks become spaces first, since one inside a cell would split the table row.
        var line = content.ReplaceLineEndings(" ");
        // The dots count towards the limit: a text of 40 characters keeps its first 25 and gets
        // "...", 28 in all.
        return line.Length <= LongestContent ? line : line[..(LongestContent - 3)] + "...";
    }

    /// <summary>
    /// Taking a FormattableString delays the formatting until the culture is given; a string
    /// parameter would receive text already formatted in the current culture.
    /// </summary>
    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
