namespace Stage;

/// <summary>One message written to the log.</summary>
/// <param name="level">How serious it is.</param>
/// <param name="message">The text; for exceptions, the exception's message.</param>
/// <param name="context">The object the message is about, if any.</param>
/// <param name="exception">The exception, for entries of level <see cref="LogLevel.Exception"/>.</param>
public sealed record LogEntry(LogLevel level, string message, EngineObject? context, Exception? exception = null);
