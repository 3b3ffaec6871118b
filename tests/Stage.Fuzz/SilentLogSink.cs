namespace Stage.Fuzz;

/// <summary>Counts log entries instead of printing them.</summary>
public sealed class SilentLogSink : ILogSink
{
    public long count { get; private set; }

    public void Write(LogEntry entry) => count++;
}
