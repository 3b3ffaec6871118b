/*
 * Tests the path of an appearance answer: a reader reports to its feed from any thread, and
 * Player.Tick takes the answer over, updates SystemAppearance.preference and raises changed.
 * ScriptedReader supplies the answers, and OnChanged records each change with the thread it
 * arrived on. The preference, the event and the override variable are process-wide, so the
 * constructor puts them in a known state and Dispose restores them. Each test calls Start before
 * it creates the player and ticks.
 */
using Stage.Appearance;

namespace Stage.Tests.Appearance;

/// <summary>Answers reach the main thread only when the player ticks, once per change; failures become "no preference".</summary>
public sealed class SystemAppearanceTests : IDisposable
{
    private static readonly AppearancePreference Dark = new(ColorScheme.Dark, false);
    private static readonly AppearancePreference Light = new(ColorScheme.Light, false);
    private readonly CapturingLogSink log = CapturingLogSink.Install();
    private readonly List<(AppearancePreference Preference, int Thread)> changes = [];
    /// <summary>
    /// Read by the field initializer, which runs before the constructor body clears the variable,
    /// so Dispose can put the machine's own value back.
    /// </summary>
    private readonly string? savedOverride = Environment.GetEnvironmentVariable(SystemAppearance.OverrideVariable);

    public SystemAppearanceTests()
    {
        // A value set on the machine would replace the scripted readers and decide the results.
        Environment.SetEnvironmentVariable(SystemAppearance.OverrideVariable, null);
        SystemAppearance.changed += OnChanged;
    }

    [Fact]
    public void Answers_from_another_thread_are_delivered_by_the_next_tick_on_the_ticking_thread()
    {
        // The report is made during Start and has finished before Start returns, yet the
        // preference below is still unset because no tick has run.
        var reader = new ScriptedReader(feed => OnOtherThread(() => feed.Report(Dark)));
        SystemAppearance.Start(reader);

        Assert.Equal(AppearancePreference.NoPreference, SystemAppearance.preference);
        using var player = new Player();
        player.Tick();
        OnOtherThread(() => reader.Feed!.Report(Light));
        // Two reports fall between two ticks and only the latest counts. It equals the current
        // Dark, so the passing Light is never seen and no change is raised.
        OnOtherThread(() => reader.Feed!.Report(Dark));
        player.Tick();
        reader.Feed!.Report(Dark);
        player.Tick();

        // Four reports give one change, and its thread is the one that ticked, not the one that
        // reported.
        Assert.Equal([(Dark, Environment.CurrentManagedThreadId)], changes);
        Assert.Empty(log.entries);
    }

    [Fact]
    public void The_override_variable_forces_the_answer_and_the_system_reader_is_not_started()
    {
        Environment.SetEnvironmentVariable(SystemAppearance.OverrideVariable, "dark+contrast");
        var reader = new ScriptedReader();
        SystemAppearance.Start(reader);

        using var player = new Player();
        player.Tick();

        Assert.Equal(new AppearancePreference(ColorScheme.Dark, true), SystemAppearance.preference);
        Assert.Null(reader.Feed);
        // The unused reader is still disposed, so ownership passes to SystemAppearance on Start
        // even when the override wins.
        Assert.True(reader.Disposed);
    }

    [Fact]
    public void An_invalid_override_is_warned_about_and_the_system_is_asked()
    {
        Environment.SetEnvironmentVariable(SystemAppearance.OverrideVariable, "dusk");
        SystemAppearance.Start(new ScriptedReader(feed => feed.Report(Light)));

        using var player = new Player();
        player.Tick();

        Assert.Equal(Light, SystemAppearance.preference);
        // The bad value costs one warning and nothing more: the scripted reader was started and
        // its Light was taken.
        var warning = Assert.Single(log.entries);
        Assert.Equal(LogLevel.Warning, warning.level);
        Assert.Contains("STAGE_APPEARANCE='dusk'", warning.message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("fails")]
    [InlineData("throws")]
    public void A_reader_that_cannot_answer_gives_no_preference_and_one_information_line(string how)
    {
        SystemAppearance.Start(new ScriptedReader(feed =>
        {
            if (how == "throws")
                throw new InvalidOperationException("broken");
            feed.Fail("broken");
            // Only the first failure counts, which is why the expected line below names "broken"
            // and not "broken again".
            feed.Fail("broken again");
        }));

        using var player = new Player();
        // Three frames show that the line is logged once and not again on each tick.
        player.Run(3);

        Assert.Equal(AppearancePreference.NoPreference, SystemAppearance.preference);
        Assert.Empty(changes);
        var entry = Assert.Single(log.entries);
        Assert.Equal(new LogEntry(LogLevel.Information, "The system's appearance is not known (broken); answering no preference.", null), entry);
    }

    [Fact]
    public void A_failing_subscriber_is_logged_and_the_others_and_the_frames_hooks_still_run()
    {
        var failure = new InvalidOperationException("subscriber failed");
        void Fail(AppearancePreference _) => throw failure;
        // Subscribers run in the order they were added, so OnChanged is taken off and put back to
        // stand behind the failing one.
        SystemAppearance.changed -= OnChanged;
        SystemAppearance.changed += Fail;
        SystemAppearance.changed += OnChanged;
        // Its Start hook runs in the same tick, which shows that the exception did not cut the
        // frame short.
        var behaviour = new SceneObject().AddComponent<Core.RecordingBehaviour>();
        SystemAppearance.Start(new ScriptedReader(feed => feed.Report(Dark)));

        using var player = new Player();
        player.Tick();
        // The event is static and Dispose removes only OnChanged, so this handler has to be
        // removed here.
        SystemAppearance.changed -= Fail;

        Assert.Equal([Dark], changes.Select(change => change.Preference));
        Assert.Equal(new LogEntry(LogLevel.Exception, "subscriber failed", null, failure), Assert.Single(log.entries));
        Assert.True(behaviour.hasStarted);
        SceneManager.UnloadAll();
    }

    [Fact]
    public void A_late_answer_after_the_startup_time_still_arrives_as_a_change()
    {
        var reader = new ScriptedReader();
        SystemAppearance.Start(reader);
        using var player = new Player();
        // The reader has not answered yet, so this first tick goes on without a preference and
        // leaves the 200 ms line that is checked below.
        player.Tick();

        reader.Feed!.Report(Dark);
        player.Tick();

        Assert.Equal([Dark], changes.Select(change => change.Preference));
        Assert.Contains("no answer within 200 ms", Assert.Single(log.entries).message, StringComparison.Ordinal);
    }

    [Fact]
    public void Stopping_disposes_the_reader_forgets_the_preference_and_ignores_its_later_answers()
    {
        var reader = new ScriptedReader(feed => feed.Report(Dark));
        SystemAppearance.Start(reader);
        using var player = new Player();
        player.Tick();
        var feed = reader.Feed!;

        SystemAppearance.Stop();
        // Stands for a reader thread that still reports after the stop; the tick that follows must
        // not pick the answer up.
        feed.Report(Light);
        player.Tick();

        Assert.True(reader.Disposed);
        Assert.False(SystemAppearance.isStarted);
        Assert.Equal(AppearancePreference.NoPreference, SystemAppearance.preference);
        // Dark stays the only change: neither the reset to no preference nor the late Light raises
        // the event.
        Assert.Equal([Dark], changes.Select(change => change.Preference));
    }

    public void Dispose()
    {
        SystemAppearance.changed -= OnChanged;
        SystemAppearance.Stop();
        Environment.SetEnvironmentVariable(SystemAppearance.OverrideVariable, savedOverride);
        log.Dispose();
    }

    /// <summary>
    /// Waits for the thread to end, so a report is complete before the next line of the test runs.
    /// An exception in the action would not reach the test but would end the process as unhandled.
    /// </summary>
    private static void OnOtherThread(Action action)
    {
        var thread = new Thread(() => action());
        thread.Start();
        thread.Join();
    }

    private void OnChanged(AppearancePreference preference) => changes.Add((preference, Environment.CurrentManagedThreadId));
}
