namespace Stage;

/// <summary>The running application: the play-mode flag and the request to quit.</summary>
public static class Application
{
    /// <summary>True while a <see cref="Player"/> runs.</summary>
    public static bool isPlaying { get; private set; }

    /// <summary>Whether <see cref="Quit"/> was called since the player started.</summary>
    public static bool quitRequested { get; private set; }

    /// <summary>Raised once when quitting is first requested.</summary>
    public static event Action? quitting;

    /// <summary>Asks the running player, and the window driving it, to stop after the current frame.</summary>
    public static void Quit()
    {
        if (quitRequested)
            return;
        quitRequested = true;
        quitting?.Invoke();
    }

    internal static void BeginPlaying()
    {
        isPlaying = true;
        quitRequested = false;
    }

    internal static void EndPlaying() => isPlaying = false;
}
