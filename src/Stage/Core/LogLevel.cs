namespace Stage;

/// <summary>How serious a log entry is.</summary>
public enum LogLevel
{
    /// <summary>Something unexpected that the program survives.</summary>
    Warning,

    /// <summary>Something that failed.</summary>
    Error,

    /// <summary>An exception that was caught and reported.</summary>
    Exception,

    /// <summary>Something worth knowing that needs no action.</summary>
    Information,
}
