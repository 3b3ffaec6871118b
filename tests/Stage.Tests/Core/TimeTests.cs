/*
 * Checks the scaled and unscaled clocks that a player advances on each tick. The clocks and the
 * scale are static state, so each test creates its own player, whose construction resets them, and
 * then ticks it with chosen frame lengths.
 */
namespace Stage.Tests.Core;

public class TimeTests : SceneFixture
{
    [Fact]
    public void The_time_scale_scales_time_but_not_the_unscaled_clock()
    {
        using var player = new Player();
        player.Tick(0.5f);

        Time.timeScale = 0.5f;
        player.Tick(0.5f);
        Time.timeScale = 0f;
        player.Tick(0.5f);

        // The scaled frames add 0.5, 0.25 and 0, while the unscaled ones add 0.5 three times.
        // These values are exact in binary, so no tolerance is needed.
        Assert.Equal(0.75f, Time.time);
        Assert.Equal(0f, Time.deltaTime);
        Assert.Equal(1.5f, Time.unscaledTime);
        Assert.Equal(0.5f, Time.unscaledDeltaTime);
    }

    /// <summary>
    /// Neighbouring floats near 6e5 are 0.0625 apart, and near 3e8 they are 32 apart, so adding a
    /// frame of 1/60 second to a float total would change nothing. The 60 frames must still add one
    /// second, which needs the total kept as a double.
    /// </summary>
    [Theory]
    [InlineData(6e5f)]
    [InlineData(1e7f)]
    [InlineData(3e8f)]
    public void A_frame_still_moves_both_clocks_after_years_of_running(float running)
    {
        using var player = new Player();
        player.Tick(running);

        player.Run(60);

        Assert.Equal(running + 1.0, Time.timeAsDouble, 1e-5);
        Assert.Equal(running + 1.0, Time.unscaledTimeAsDouble, 1e-5);
        Assert.Equal((float)Time.timeAsDouble, Time.time);
    }

    [Fact]
    public void A_new_player_resets_the_time_scale_and_the_unscaled_clock()
    {
        using (var player = new Player())
        {
            Time.timeScale = 2f;
            player.Tick(1f);
        }

        using (new Player())
        {
            Assert.Equal(1f, Time.timeScale);
            Assert.Equal(0f, Time.unscaledTime);
            Assert.Equal(0f, Time.unscaledDeltaTime);
        }
    }

    [Theory]
    [InlineData(-0.5f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_time_scale_that_is_negative_or_not_finite_is_refused_and_the_scale_kept(float scale)
    {
        using var player = new Player();
        // A scale other than the default 1 shows that a refused value leaves the old one, not a
        // reset.
        Time.timeScale = 3f;

        Assert.Throws<ArgumentOutOfRangeException>(() => Time.timeScale = scale);
        Assert.Equal(3f, Time.timeScale);
    }
}
