/*
 * Covers handing work from other threads to the thread that runs the player, and which thread
 * counts as the main one. Posted actions wait in a queue that a player tick empties before
 * behaviours update, and the tests observe this through the order of entries in a shared list.
 */
namespace Stage.Tests.Core;

public class MainThreadTests : SceneFixture
{
    [Fact]
    public void Posted_work_runs_in_order_at_the_start_of_the_next_frame_and_a_failure_is_logged_without_stopping_the_rest()
    {
        using var log = CapturingLogSink.Install();
        var calls = new List<string>();
        var behaviour = new SceneObject().AddComponent<RecordingBehaviour>();
        behaviour.WhenUpdated = _ => calls.Add("update");
        using var player = new Player();
        // Gets the first frame out of the way, so that the list holds just what follows the posts.
        player.Tick();
        calls.Clear();

        var worker = new Thread(() =>
        {
            MainThread.Post(() => calls.Add($"first {MainThread.isCurrent}"));
            MainThread.Post(() => throw new InvalidOperationException("The posted work failed."));
            // The inner post happens while the queue is being run, so it waits for the second tick
            // instead of joining the first.
            MainThread.Post(() => MainThread.Post(() => calls.Add("posted by posted work")));
        });
        worker.Start();
        // Joining before the tick guarantees that all three posts are queued, and keeps the list
        // used by one thread at a time.
        worker.Join();
        player.Tick();
        player.Tick();

        Assert.Equal(["first True", "update", "posted by posted work", "update"], calls);
        Assert.Contains(log.entries, entry => entry.message.Contains("The posted work failed.", StringComparison.Ordinal));
    }

    [Fact]
    public void Only_the_player_thread_is_current_while_a_player_runs_and_every_thread_is_without_one()
    {
        bool OnWorker()
        {
            var current = false;
            var worker = new Thread(() => current = MainThread.isCurrent);
            worker.Start();
            worker.Join();
            return current;
        }

        Assert.True(OnWorker());
        using (new Player())
        {
            Assert.True(MainThread.isCurrent);
            Assert.False(OnWorker());
        }

        Assert.True(OnWorker());
    }
}
