using System.Text;
using System.Text.Json;
using Skinvane.Tool.Validation;

namespace Skinvane.Tool.Commands;

/// <summary><c>skinvane validate FOLDER|FILE</c>: loads every asset and scene file, or the one file, and lists each fault with its file and JSON path.</summary>
internal static class ValidateCommand
{
    private static readonly string[] ValueOptions = ["--assembly", "--asset-root"];
    private static readonly string[] Flags = ["--json", "--lenient"];

    /// <summary>Runs the validation; exits 1 when a file cannot be loaded as strictly as a reload reads it (or, with --lenient, as a first load does).</summary>
    /// <exception cref="UsageException">The arguments, the folder or the file cannot be used.</exception>
    public static int Run(IEnumerable<string> args, TextWriter output)
    {
        var arguments = ToolArguments.Parse(args, ValueOptions, Flags);
        SceneFiles.LoadAssemblies(arguments.Values("--assembly"));
        var target = arguments.Single("asset folder or file");
        var strict = !arguments.Has("--lenient");
        var report = Directory.Exists(target)
            ? AssetValidator.Validate(target, strict)
            : ValidateFile(target, arguments.Value("--asset-root"), strict);
        output.WriteLine(arguments.Has("--json") ? ToJson(report, strict) : ToText(report));
        return report.Errors == 0 ? ToolExitCodes.Success : ToolExitCodes.Failed;
    }

    private static ValidationReport ValidateFile(string file, string? assetRoot, bool strict)
    {
        if (!File.Exists(file))
            throw new UsageException($"The asset folder or file '{file}' does not exist.");
        var (root, relative) = SceneFiles.Locate(file, assetRoot);
        return AssetValidator.Validate(root, strict, relative);
    }

    private static string ToText(ValidationReport report)
    {
        var text = new StringBuilder();
        foreach (var problem in report.Problems)
            text.AppendLine(problem.ToString());
        text.Append($"{report.Files.Count} files checked: {report.Errors} errors, {report.Warnings} warnings.");
        return text.ToString();
    }

    private static string ToJson(ValidationReport report, bool strict)
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteString("mode", strict ? "strict" : "lenient");
            json.WriteNumber("files", report.Files.Count);
            json.WriteNumber("errors", report.Errors);
            json.WriteNumber("warnings", report.Warnings);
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
