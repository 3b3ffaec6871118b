/*
 * Checks that LogPanel shows the latest log entries in its label while it passes them on to the
 * sink that was there before. The panel takes over the log when the player first ticks and gives
 * it back when destroyed, so the order of set-up and teardown matters.
 */
using Skinvane.Samples;
using Stage;
using Stage.UI;

namespace Demo.Tests.Samples;

public sealed class LogPanelTests : IDisposable
{
    /// <summary>
    /// Installed before the panel exists, so that this is the sink the panel finds and must
    /// restore.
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
        // Unloading destroys the panel, which puts the captured sink back; only then may that sink
        // be disposed.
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
    public void The_latest_entries_show_newest_last_and_every_entry_still_reaches_the_previous_sink()
    {
        player.Tick();

        Log.Warning("one");
        Log.Error("two");
        Log.Warning("three");

        // Of the three entries the label holds the last two, while the captured sink has all
        // three.
        Assert.Equal("Error: two\nWarning: three", label.text);
        Assert.Equal(["one", "two", "three"], captured.entries.Select(e => e.message));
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
