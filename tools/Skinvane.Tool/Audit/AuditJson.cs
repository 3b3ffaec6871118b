/*
 * Serialises a finished audit report to an indented JSON string. Format writes the report's own
 * values first, then hands each row to WriteRow and each disabled margin to WriteMargin, which
 * append one object to the array Format has open. The helpers share the one writer, so their start
 * and end calls must balance. Order and verdicts come ready from the report; only the ratios and
 * the lightness contrast are rounded here.
 */
using System.Text;
using System.Text.Json;
using Stage;

namespace Skinvane.Tool.Audit;

/// <summary>Writes an audit report as JSON for machines: the level, the rows worst first, the disabled controls and the outcome.</summary>
internal static class AuditJson
{
    /// <summary>The report as an indented JSON document.</summary>
    public static string Format(AuditReport report, string scene)
    {
        using var stream = new MemoryStream();
        // The writer buffers its output, so this block must end, disposing and flushing it, before
        // the stream is read below.
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteString("scene", scene);
            json.WriteString("level", report.Level.ToString());
            json.WriteStartArray("themes");
            foreach (var theme in report.Themes)
                json.WriteStringValue(theme);
            json.WriteEndArray();
            json.WriteBoolean("passed", report.Passed);
            json.WriteNumber("failures", report.Failures);
            // The property is left out, not written as null, when something was audited.
            if (report.NothingAudited is { } reason)
                json.WriteString("nothingAudited", reason);
            json.WriteStartArray("rows");
            foreach (var row in report.Rows)
                WriteRow(json, row);
            json.WriteEndArray();
            // Margins that fail do not influence "passed" or "failures", which count rows only.
            json.WriteStartArray("disabled");
            foreach (var margin in report.DisabledMargins)
                WriteMargin(json, margin);
            json.WriteEndArray();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    private static void WriteRow(Utf8JsonWriter json, AuditRow row)
    {
        json.WriteStartObject();
        json.WriteString("variation", row.Variation);
        json.WriteString("path", row.Path);
        // Enum names become camel case, so GlyphText is written as "glyphText" and FocusRing as
        // "focusRing".
        json.WriteString("kind", JsonNamingPolicy.CamelCase.ConvertName(row.Kind.ToString()));
        json.WriteString("text", row.Content);
        json.WriteNumber("fontSize", row.FontSize);
        json.WriteBoolean("large", row.Large);
        json.WriteString("foreground", ColorBlend.ToHex(row.Foreground));
        json.WriteString("backdrop", ColorBlend.ToHex(row.Backdrop.Color));
        json.WriteStartArray("averagedImages");
        foreach (var image in row.Backdrop.AveragedImages)
            json.WriteStringValue(image);
        json.WriteEndArray();
        // "passes" below comes from the unrounded ratio: 4.4997 against a required 4.5 is written
        // as 4.5 and still fails.
        json.WriteNumber("ratio", Math.Round(row.Ratio, 3));
        json.WriteNumber("required", row.Required);
        json.WriteNumber("apcaLc", Math.Round(row.LightnessContrast, 1));
        json.WriteBoolean("exempt", row.Exempt);
        json.WriteBoolean("passes", row.Passes);
        json.WriteEndObject();
    }

    private static void WriteMargin(Utf8JsonWriter json, DisabledMargin margin)
    {
        json.WriteStartObject();
        json.WriteString("variation", margin.Variation);
        json.WriteString("path", margin.Path);
        json.WriteNumber("enabledRatio", Math.Round(margin.EnabledRatio, 3));
        json.WriteNumber("disabledRatio", Math.Round(margin.DisabledRatio, 3));
        json.WriteBoolean("passes", margin.Passes);
        json.WriteEndObject();
    }
}
