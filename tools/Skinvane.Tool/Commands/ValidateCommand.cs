/*
 * Checks an asset folder and prints the findings as text or JSON. Run loads the extra assemblies,
 * has AssetValidator produce a report, and formats it with ToText or ToJson. Only errors decide
 * the exit code; warnings are listed but still let the check pass.
 */
using System.Text;
using System.Text.Json;
using Skinvane.Tool.Validation;

namespace Skinvane.Tool.Commands;

/// <summary><c>skinvane validate FOLDER</c>: loads every asset and scene file and lists each fault with its file and JSON path.</summary>
internal static class ValidateCommand
{
    private static readonly string[] ValueOptions = ["--assembly"];
    private static readonly string[] Flags = ["--json"];

    /// <summary>Runs the validation; exits 1 when a file cannot be loaded.</summary>
    /// <exception cref="UsageException">The arguments or the folder cannot be used.</exception>
    public static int Run(IEnumerable<string> args, TextWriter output)
    {
        var arguments = ToolArguments.Parse(args, ValueOptions, Flags);
        // Must precede validation, since types stored in the asset files resolve only in loaded
        // assemblies.
        SceneFiles.LoadAssemblies(arguments.Values("--assembly"));
        var folder = arguments.Single("asset folder");
        if (!Directory.Exists(folder))
            throw new UsageException($"The asset folder '{folder}' does not exist.");
        var report = AssetValidator.Validate(folder);
        // Both formatters return text without a final line end; WriteLine supplies it.
        output.WriteLine(arguments.Has("--json") ? ToJson(report) : ToText(report));
        return report.Errors == 0 ? ToolExitCodes.Success : ToolExitCodes.Failed;
    }

    private static string ToText(ValidationReport report)
    {
        var text = new StringBuilder();
        foreach (var problem in report.Problems)
            text.AppendLine(problem.ToString());
        // Problems holds errors and warnings together, so the rest are warnings: 5 problems with 2
        // errors leave 3.
        var warnings = report.Problems.Count - report.Errors;
        // Written even when there are no problems, so a clean folder still prints one line.
        text.Append($"{report.Files.Count} files checked: {report.Errors} errors, {warnings} warnings.");
        return text.ToString();
    }

    private static string ToJson(ValidationReport report)
    {
        using var stream = new MemoryStream();
        // The writer buffers its output, so its block must end, which flushes it into the stream,
        // before the stream is read below.
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("files", report.Files.Count);
            json.WriteNumber("errors", report.Errors);
            json.WriteStartArray("problems");
            foreach (var problem in report.Problems)
            {
                json.WriteStartObject();
                json.WriteString("severity", problem.IsError ? "error" : "warning");
                json.WriteString("file", problem.File);
                json.WriteString("jsonPath", problem.JsonPath);
                json.WriteString("message", problem.Detail);
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }
}
