namespace Skinvane.Tool.Validation;

/// <summary>What validating an asset folder found.</summary>
/// <param name="Files">The asset and scene files loaded, relative to the folder, in order.</param>
/// <param name="Problems">The errors and warnings, in file order.</param>
internal sealed record ValidationReport(IReadOnlyList<string> Files, IReadOnlyList<ValidationProblem> Problems)
{
    /// <summary>The number of files that could not be loaded.</summary>
    public int Errors => Problems.Count(p => p.IsError);

    /// <summary>The number of warnings.</summary>
    public int Warnings => Problems.Count - Errors;
}
