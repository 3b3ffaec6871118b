namespace Skinvane.Tool.Validation;

/// <summary>One fault found in an asset folder.</summary>
/// <param name="IsError">True for a file that cannot be loaded, false for a warning the load logged (an error it logged counts as an error).</param>
/// <param name="File">The file, relative to the folder; empty for a logged message, which names its file itself.</param>
/// <param name="JsonPath">Where in the file the fault lies; empty for a logged message.</param>
/// <param name="Detail">What is wrong.</param>
internal sealed record ValidationProblem(bool IsError, string File, string JsonPath, string Detail)
{
    /// <summary>The problem as one line: file, JSON path and detail for an error, the logged message for a warning.</summary>
    public override string ToString() => (IsError ? "error: " : "warning: ") + (File.Length == 0 ? Detail : $"{File}: {JsonPath}: {Detail}");
}
