using Stage;
using Stage.UI;

namespace Skinvane.Samples;

/// <summary>Shows the program's latest warnings and errors in a text widget, newest first, so that a user sees what the log says without a terminal.</summary>
/// <remarks>
/// While it runs it is the log's sink and passes every entry on to the sink it replaced; it gives that sink back when
/// destroyed. Entries written before it started (the warnings of loading its scene) are handed to it with
/// <see cref="ShowEarlier"/>. A long entry is shortened, so that the lines shown stay inside the panel.
/// </remarks>
public class LogPanel : Behaviour, ILogSink
{
    /// <summary>The text widget that shows the entries; what it says before the first entry stays until then.</summary>
    public Text? Label;

    /// <summary>How many of the latest entries are shown, newest first.</summary>
    public int Lines = 2;

    /// <summary>How many characters of an entry are shown; a longer one ends in an ellipsis.</summary>
    public int MaxEntryLength = 160;

    private readonly List<string> latest = [];
    private int count;
    private ILogSink? previous;

    /// <summary>How many entries the panel has been given.</summary>
    public int EntryCount => count;

    /// <summary>Writes the entry to the replaced sink, then shows it.</summary>
    public void Write(LogEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        previous?.Write(entry);
        Add(entry);
        Show();
    }

    /// <summary>Shows entries that were written before the panel started, oldest first, without passing them on again.</summary>
    public void ShowEarlier(IEnumerable<LogEntry> entries)
    {
        ArgumentNullException.ThrowIfNull(entries);
        foreach (var entry in entries)
            Add(entry);
        Show();
    }

    /// <summary>Becomes the log's sink.</summary>
    protected override void Start()
    {
        MissingReference.Check(this, Label, nameof(Label));
        previous = Log.sink;
        Log.sink = this;
        Show();
    }

    /// <summary>Gives the log its previous sink back, unless another sink has replaced this one since.</summary>
    protected override void OnDestroy()
    {
        if (ReferenceEquals(Log.sink, this) && previous is not null)
            Log.sink = previous;
        previous = null;
    }

    private void Add(LogEntry entry)
    {
        count++;
        var line = $"{entry.level}: {entry.message}";
        latest.Insert(0, line.Length > MaxEntryLength ? string.Concat(line.AsSpan(0, Math.Max(1, MaxEntryLength - 1)), "…") : line);
        if (latest.Count > Math.Max(1, Lines))
            latest.RemoveAt(latest.Count - 1);
    }

    private void Show()
    {
        if (count == 0 || !EngineObject.IsAlive(Label))
            return;
        var older = count - latest.Count;
        var text = string.Join('\n', latest);
        Label.text = older == 0 ? text : $"{text}\n({older} older {(older == 1 ? "entry" : "entries")} in the terminal)";
    }
}
