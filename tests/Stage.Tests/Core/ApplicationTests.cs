/*
 * Checks that Application.Quit raises quitting once per player, however often it is called, and
 * that creating a player resets the request.
 */
namespace Stage.Tests.Core;

public class ApplicationTests
{
    [Fact]
    public void Quit_raises_quitting_once_and_a_new_player_clears_the_request()
    {
        var raised = 0;
        void OnQuitting() => raised++;
        // The event is static, so the handler is removed in the finally block even when an
        // assertion fails.
        Application.quitting += OnQuitting;
        try
        {
            using (new Player())
            {
                Application.Quit();
                Application.Quit();

                Assert.True(Application.quitRequested);
                Assert.Equal(1, raised);
            }

            using (new Player())
            {
                Assert.False(Application.quitRequested);
                Application.Quit();
                // The count runs on across both players: one from the first and one from this one.
                Assert.Equal(2, raised);
            }
        }
        finally
        {
            Application.quitting -= OnQuitting;
        }
    }
}
