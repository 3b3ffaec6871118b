namespace Stage.Data;

/// <summary>A fault a lenient load of stored data lets pass: the file, the JSON path and what was left out or left empty.</summary>
/// <param name="file">The file, relative to its asset folder.</param>
/// <param name="jsonPath">Where in the file the fault lies; <c>$</c> for the whole file.</param>
/// <param name="detail">What is wrong and what the load did about it.</param>
public sealed record StoredDataWarning(string file, string jsonPath, string detail)
{
    /// <summary>The warning as one line, as the log shows it.</summary>
    public override string ToString() => $"{file}: {jsonPath}: {detail}";
}
