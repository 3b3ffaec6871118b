/*
 * Covers the path of a log call from Log to the installed sink, and the swapping of that sink.
 * CapturingLogSink.Install takes over Log.sink and its Dispose gives the earlier sink back, so
 * nested captures are disposed innermost first. The last test writes to ConsoleLogSink directly.
 */
namespace Stage.Tests.Core;

public class LogTests
{
    [Fact]
    public void Each_level_reaches_the_sink_with_its_message_and_context()
    {
        using var log = CapturingLogSink.Install();
        var context = TextAsset.Create("x");
        var exception = new InvalidOperationException("failed");

        Log.Warning("careful", context);
        Log.Error("wrong");
        Log.Exception(exception, context);

        // Expected entries are built afresh, so this compares contents, not references;
        // Log.Exception must take its message from the exception.
        Assert.Equal(
            [
                new LogEntry(LogLevel.Warning, "careful", context),
                new LogEntry(LogLevel.Error, "wrong", null),
                new LogEntry(LogLevel.Exception, "failed", context, exception),
            ],
            log.entries);
    }

    [Fact]
    public void A_capturing_sink_puts_the_previous_sink_back_once_when_disposed()
    {
        var before = Log.sink;
        var outer = CapturingLogSink.Install();
        var inner = CapturingLogSink.Install();

        inner.Dispose();
        Assert.Same(outer, Log.sink);

        outer.Dispose();
        // A second Dispose of inner must not restore again, or Log.sink would point back to outer,
        // which is already disposed.
        inner.Dispose();
        Assert.Same(before, Log.sink);
    }

    [Fact]
    public void Clear_forgets_the_captured_entries()
    {
        using var log = CapturingLogSink.Install();
        Log.Warning("one");

        log.Clear();

        Assert.Empty(log.entries);
    }

    [Fact]
    public void A_null_sink_is_refused()
    {
        var before = Log.sink;

        Assert.Throws<ArgumentNullException>(() => Log.sink = null!);
        Assert.Same(before, Log.sink);
    }

    [Fact]
    public void The_console_sink_writes_level_message_context_and_exception_to_standard_error()
    {
        var previous = Console.Error;
        using var writer = new StringWriter();
        // Console.Error is shared by the whole process, so the finally block has to put it back
        // even if Write throws.
        Console.SetError(writer);
        try
        {
            new ConsoleLogSink().Write(new LogEntry(LogLevel.Exception, "failed", TextAsset.Create("x", "Version"), new InvalidOperationException("failed")));
        }
        finally
        {
            Console.SetError(previous);
        }

        var text = writer.ToString();
        Assert.StartsWith("Exception: failed [Version]", text);
        Assert.Contains(nameof(InvalidOperationException), text);
    }
}
