namespace Stage;

/// <summary>Writes log entries to the standard error stream.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    /// <inheritdoc/>
    public void Write(LogEntry entry)
    {
        var context = entry.context is null ? string.Empty : $" [{entry.context.name}]";
        Console.Error.WriteLine($"{entry.level}: {entry.message}{context}");
        if (entry.exception is not null)
            Console.Error.WriteLine(entry.exception);
    }
}
