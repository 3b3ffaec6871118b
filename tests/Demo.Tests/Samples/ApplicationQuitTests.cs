/*
 * Ticks a player so that ApplicationQuit hides its own scene object, then checks that Quit still
 * sets the player's quitRequested flag although the object is inactive.
 */
using Skinvane.Samples;
using Stage;

namespace Demo.Tests.Samples;

public sealed class ApplicationQuitTests : IDisposable
{
    public void Dispose() => SceneManager.UnloadAll();

    [Fact]
    public void The_quit_control_is_hidden_at_start_and_Quit_asks_the_application_to_end()
    {
        var quit = new SceneObject("Quit Button").AddComponent<ApplicationQuit>();
        using var player = new Player();

        player.Tick();
        Assert.False(quit.sceneObject.activeSelf);

        quit.Quit();
        Assert.True(player.quitRequested);
    }
}
