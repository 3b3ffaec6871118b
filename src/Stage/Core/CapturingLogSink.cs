namespace Stage;

/// <summary>Keeps log entries in memory, for tests; <see cref="Install"/> puts it in place until disposed.</summary>
public sealed class CapturingLogSink : ILogSink, IDisposable
{
    private readonly List<LogEntry> captured = [];
    private ILogSink? previous;

    /// <summary>The entries written so far, in order.</summary>
    public IReadOnlyList<LogEntry> entries => captured;

    /// <summary>Creates a sink and makes it the log's sink; disposing restores the previous one.</summary>
    public static CapturingLogSink Install()
    {
        var sink = new CapturingLogSink { previous = Log.sink };
        Log.sink = sink;
        return sink;
    }

    /// <inheritdoc/>
    public void Write(LogEntry entry) => captured.Add(entry);

    /// <summary>Forgets the entries written so far.</summary>
    public void Clear() => captured.Clear();

    /// <summary>Puts the previous sink back.</summary>
    public void Dispose()
    {
        if (previous is null)
            return;
        Log.sink = previous;
        previous = null;
    }
}
