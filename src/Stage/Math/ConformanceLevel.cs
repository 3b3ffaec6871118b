namespace Stage;

/// <summary>The conformance level an audit checks contrast against.</summary>
public enum ConformanceLevel
{
    /// <summary>4.5:1 for normal text, 3:1 for large text.</summary>
    AA,

    /// <summary>7:1 for normal text, 4.5:1 for large text.</summary>
    AAA,
}
