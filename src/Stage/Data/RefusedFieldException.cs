namespace Stage.Data;

/// <summary>A restored record refuses one of its values; the load error names the JSON path of that value inside the record.</summary>
public sealed class RefusedFieldException : Exception
{
    /// <summary>Creates the refusal of the value at <paramref name="relativePath"/>, such as <c>variations[2].baseId</c>.</summary>
    public RefusedFieldException(string relativePath, string message)
        : base(message)
    {
        ArgumentException.ThrowIfNullOrEmpty(relativePath);
        this.relativePath = relativePath;
    }

    /// <summary>The path of the refused value, relative to the record that refused it.</summary>
    public string relativePath { get; }
}
