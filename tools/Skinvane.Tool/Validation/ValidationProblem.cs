using Stage.Data;

namespace Skinvane.Tool.Validation;

/// <summary>One fault found in an asset folder.</summary>
/// <param name="IsError">True for a file that cannot be loaded, false for a warning the load gave (an error it logged counts as an error).</param>
/// <param name="File">The file, relative to the folder; empty for a message logged by program code, which names its file itself.</param>
/// <param name="JsonPath">Where in the file the fault lies; empty for a logged message.</param>
/// <param name="Detail">What is wrong.</param>
internal sealed record ValidationProblem(bool IsError, string File, string JsonPath, string Detail)
{
    /// <summary>A warning of a lenient load, with its file and JSON path.</summary>
    public static ValidationProblem Warning(StoredDataWarning warning) => new(false, warning.file, warning.jsonPath, warning.detail);

    /// <summary>The problem as one line: file, JSON path and detail, or the logged message.</summary>
    public override string ToString() => (IsError ? "error: " : "warning: ") + (File.Length == 0 ? Detail : $"{File}: {JsonPath}: {Detail}");
}
