/*
 * Covers the life of a Player: one at a time, frames counted by Tick, several run by Run, and an
 * end through Dispose. Application.isPlaying and Time are static and follow the current player, so
 * a test that left a player undisposed would upset later ones.
 */
namespace Stage.Tests.Core;

public class PlayerTests : SceneFixture
{
    [Fact]
    public void isPlaying_is_true_only_while_a_player_exists()
    {
        Assert.False(Application.isPlaying);

        using (new Player())
            Assert.True(Application.isPlaying);

        Assert.False(Application.isPlaying);
    }

    [Fact]
    public void A_second_player_is_refused_while_one_runs()
    {
        using var player = new Player();

        Assert.Throws<InvalidOperationException>(() => new Player());
        // The refused constructor must not disturb the running player's state.
        Assert.True(Application.isPlaying);
    }

    [Fact]
    public void Tick_after_dispose_is_refused_and_disposing_twice_is_harmless()
    {
        var player = new Player();
        player.Dispose();
        player.Dispose();

        Assert.Throws<ObjectDisposedException>(() => player.Tick());
        Assert.False(Application.isPlaying);
    }

    [Fact]
    public void Each_tick_counts_a_frame_and_advances_time_which_a_new_player_resets()
    {
        using (var player = new Player())
        {
            player.Tick(0.25f);
            player.Tick(0.5f);

            Assert.Equal(2, player.frameCount);
            // The steps add up, 0.25 + 0.5 = 0.75, while deltaTime holds only the last one. These
            // fractions are exact in binary, so plain equality works.
            Assert.Equal(0.75f, Time.time);
            Assert.Equal(0.5f, Time.deltaTime);
        }

        using (new Player())
        {
            Assert.Equal(0f, Time.time);
            Assert.Equal(0f, Time.deltaTime);
        }
    }

    [Fact]
    public void Run_stops_after_the_frame_in_which_quitting_was_requested()
    {
        var behaviour = new SceneObject().AddComponent<RecordingBehaviour>();
        behaviour.WhenUpdated = b =>
        {
            // UpdateCount is raised before this hook runs, so the request comes during frame 3.
            // That frame still counts, and the other 7 of the 10 are not run.
            if (b.UpdateCount == 3)
                Application.Quit();
        };
        using var player = new Player();

        player.Run(10);

        Assert.Equal(3, player.frameCount);
        Assert.True(player.quitRequested);
    }

    [Fact]
    public void Run_without_quitting_runs_every_frame()
    {
        using var player = new Player();

        player.Run(4, 0.5f);

        Assert.Equal(4, player.frameCount);
        Assert.Equal(2f, Time.time);
    }
}
