/*
 * Drives a log panel through player ticks and checks both its label and the sink that was
 * installed before it. Every test ticks once to start the panel, which then takes over the log,
 * shows entries in the label and passes them on to the capturing sink.
 */
using Skinvane.Samples;
using Stage;
using Stage.UI;

namespace Demo.Tests.Samples;

public sealed class LogPanelTests : IDisposable
{
    /// <summary>
    /// Installed by a field initialiser, so it is in place before the panel exists and becomes the
    /// panel's previous sink.
    /// </summary>
    private readonly CapturingLogSink captured = CapturingLogSink.Install();
    private readonly Player player = new();
    private readonly LogPanel panel;
    private readonly Text label;

    public LogPanelTests()
    {
        label = new SceneObject("LogText").AddComponent<Text>();
        label.text = "Nothing logged yet.";
        panel = label.sceneObject.AddComponent<LogPanel>();
        panel.Label = label;
    }

    public void Dispose()
    {
        player.Dispose();
        SceneManager.UnloadAll();
        captured.Dispose();
    }

    [Fact]
    public void Until_something_is_logged_the_label_keeps_its_text()
    {
        player.Tick();

        Assert.Equal("Nothing logged yet.", label.text);
    }

    [Fact]
    public void The_latest_entries_show_newest_first_with_a_count_of_older_ones_and_every_entry_still_reaches_the_previous_sink()
    {
        player.Tick();

        Log.Warning("one");
        Log.Error("two");
        var two = label.text;
        Log.Warning("three");
        Log.Warning("four");

        Assert.Equal("Error: two\nWarning: one", two);
        // Two entries fit, so of the four logged the older two are only counted.
        Assert.Equal("Warning: four\nWarning: three\n(2 older entries in the terminal)", label.text);
        Assert.Equal(["one", "two", "three", "four"], captured.entries.Select(e => e.message));
    }

    [Fact]
    public void Entries_written_before_it_started_show_once_and_are_not_passed_on_again()
    {
        panel.ShowEarlier([new LogEntry(LogLevel.Warning, "loading the scene", null, null)]);
        player.Tick();

        Log.Warning("later");

        Assert.Equal("Warning: later\nWarning: loading the scene", label.text);
        // The earlier entry is shown but not forwarded, since it was written before the panel took
        // over.
        Assert.Equal(["later"], captured.entries.Select(e => e.message));
    }

    [Fact]
    public void A_long_entry_is_shortened_to_its_limit_with_an_ellipsis()
    {
        panel.MaxEntryLength = 20;
        player.Tick();

        Log.Warning(new string('x', 50));

        // The limit covers the whole line: 9 characters of "Warning: ", 10 of the message and the
        // ellipsis make 20.
        Assert.Equal("Warning: xxxxxxxxxx…", label.text);
    }

    [Fact]
    public void Destroyed_it_gives_the_log_its_previous_sink_back()
    {
        player.Tick();

        EngineObject.Destroy(panel.sceneObject);
        Log.Warning("after");

        Assert.Same(captured, Log.sink);
        Assert.Equal("after", Assert.Single(captured.entries).message);
    }
}
