/*
 * Exercises the per-frame callback list that a Player runs after the update hooks. Tests add a
 * small Callback, tick the player and compare run counts; a callback stays listed for as long as
 * OnFrame returns true. The list is reached through static members, so callbacks left by one
 * player must not leak into the next.
 */
namespace Stage.Tests.Core;

public class FrameCallbacksTests : SceneFixture
{
    [Fact]
    public void A_callback_runs_after_the_update_hooks_each_frame_until_it_declines()
    {
        var calls = new List<string>();
        var behaviour = new SceneObject().AddComponent<RecordingBehaviour>();
        behaviour.WhenUpdated = _ => calls.Add("update");
        using var player = new Player();
        FrameCallbacks.Add(new Callback(() => calls.Add("callback"), frames: 2));

        player.Run(3);

        // With frames: 2 the first OnFrame leaves 1 and returns true, the second leaves 0 and
        // returns false, so the third frame holds only an update.
        Assert.Equal(["update", "callback", "update", "callback", "update"], calls);
        Assert.Equal(0, FrameCallbacks.Count);
    }

    [Fact]
    public void Adding_a_waiting_callback_again_runs_it_once_per_frame()
    {
        var runs = 0;
        var callback = new Callback(() => runs++, frames: 10);
        using var player = new Player();

        FrameCallbacks.Add(callback);
        FrameCallbacks.Add(callback);
        player.Tick();

        Assert.Equal(1, runs);
        Assert.True(FrameCallbacks.Contains(callback));
    }

    [Fact]
    public void A_callback_added_by_a_callback_runs_in_the_same_frame()
    {
        var runs = 0;
        var late = new Callback(() => runs++, frames: 1);
        using var player = new Player();
        FrameCallbacks.Add(new Callback(() => FrameCallbacks.Add(late), frames: 1));

        player.Tick();

        Assert.Equal(1, runs);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_dropped_and_the_others_still_run()
    {
        using var log = CapturingLogSink.Install();
        var runs = 0;
        // The throw leaves OnFrame before the countdown, so it never returns false; only the
        // handling of the exception can drop it.
        var failing = new Callback(() => throw new InvalidOperationException("broken"), frames: 10);
        using var player = new Player();
        FrameCallbacks.Add(failing);
        FrameCallbacks.Add(new Callback(() => runs++, frames: 10));

        // The second frame shows that the failing callback is not run again, as that would log a
        // second entry.
        player.Run(2);

        Assert.Equal(2, runs);
        Assert.False(FrameCallbacks.Contains(failing));
        var entry = Assert.Single(log.entries);
        Assert.Equal(LogLevel.Exception, entry.level);
        Assert.Equal("broken", entry.message);
    }

    [Fact]
    public void A_new_player_starts_without_the_callbacks_of_the_last_one()
    {
        var runs = 0;
        // This using ends right after the Add, so the first player is disposed while its callback
        // still has all 10 frames left.
        using (new Player())
            FrameCallbacks.Add(new Callback(() => runs++, frames: 10));

        using var player = new Player();
        player.Tick();

        Assert.Equal(0, runs);
        Assert.Equal(0, FrameCallbacks.Count);
    }

    private sealed class Callback(Action work, int frames) : IFrameCallback
    {
        private int left = frames;

        public bool OnFrame()
        {
            work();
            // Work comes before the countdown, so frames: 1 means one run and then false.
            return --left > 0;
        }
    }
}
