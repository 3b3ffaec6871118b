namespace Stage;

/// <summary>The platform log: warnings, errors, exceptions and information, each with an optional context object.</summary>
public static class Log
{
    /// <summary>Where entries are written; the console by default.</summary>
    /// <exception cref="ArgumentNullException">The new sink is null.</exception>
    public static ILogSink sink
    {
        get;
        set => field = value ?? throw new ArgumentNullException(nameof(value));
    } = new ConsoleLogSink();

    /// <summary>Writes a warning.</summary>
    public static void Warning(string message, EngineObject? context = null) =>
        sink.Write(new LogEntry(LogLevel.Warning, message, context));

    /// <summary>Writes an error.</summary>
    public static void Error(string message, EngineObject? context = null) =>
        sink.Write(new LogEntry(LogLevel.Error, message, context));

    /// <summary>Writes a note that needs no action.</summary>
    public static void Information(string message, EngineObject? context = null) =>
        sink.Write(new LogEntry(LogLevel.Information, message, context));

    /// <summary>Writes a caught exception.</summary>
    public static void Exception(Exception exception, EngineObject? context = null) =>
        sink.Write(new LogEntry(LogLevel.Exception, exception.Message, context, exception));
}
