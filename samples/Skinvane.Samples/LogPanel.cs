using Stage;
using Stage.UI;

namespace Skinvane.Samples;

/// <summary>Shows the program's latest warnings and errors in a text widget, so that a user sees what the log says without a terminal.</summary>
/// <remarks>While it runs it is the log's sink and passes every entry on to the sink it replaced; it gives that sink back when destroyed.</remarks>
public class LogPanel : Behaviour, ILogSink
{
    /// <summary>The text widget that shows the entries; what it says before the first entry stays until then.</summary>
    public Text? Label;

    /// <summary>How many of the latest entries are shown, newest last.</summary>
    public int Lines = 2;

    private readonly Queue<string> latest = new();
    private ILogSink? previous;

    /// <summary>Writes the entry to the replaced sink, then shows it.</summary>
    public void Write(LogEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        previous?.Write(entry);
        latest.Enqueue($"{entry.level}: {entry.message}");
        while (latest.Count > Math.Max(1, Lines))
            latest.Dequeue();
        if (EngineObject.IsAlive(Label))
            Label.text = string.Join('\n', latest);
    }

    /// <summary>Becomes the log's sink.</summary>
    protected override void Start()
    {
        MissingReference.Check(this, Label, nameof(Label));
        previous = Log.sink;
        Log.sink = this;
    }

    /// <summary>Gives the log its previous sink back, unless another sink has replaced this one since.</summary>
    protected override void OnDestroy()
    {
        if (ReferenceEquals(Log.sink, this) && previous is not null)
            Log.sink = previous;
        previous = null;
    }
}
