namespace Stage;

/// <summary>Where log entries go.</summary>
public interface ILogSink
{
    /// <summary>Writes one entry.</summary>
    void Write(LogEntry entry);
}
