using Stage.Appearance;

namespace Stage;

/// <summary>The frame loop without a window: each <see cref="Tick"/> delivers the system's appearance answers, runs pending start hooks, then updates, then frame callbacks.</summary>
/// <remarks>While a player exists, <see cref="Application.isPlaying"/> is true; only one player runs at a time.</remarks>
public sealed class Player : IDisposable
{
    private bool disposed;

    /// <summary>Starts playing.</summary>
    /// <exception cref="InvalidOperationException">Another player is running.</exception>
    public Player()
    {
        if (Application.isPlaying)
            throw new InvalidOperationException("A player is already running.");
        Application.BeginPlaying();
        MainThread.BeginPlayer();
        Time.Reset();
        FrameCallbacks.DropAll();
    }

    /// <summary>The number of frames ticked so far.</summary>
    public int frameCount { get; private set; }

    /// <summary>Whether <see cref="Application.Quit"/> has asked the player to stop.</summary>
    public bool quitRequested => Application.quitRequested;

    /// <summary>Runs one frame: work posted to the main thread, the system's appearance answers, pending start hooks, update hooks, then frame callbacks, advancing time by <paramref name="deltaTime"/> real seconds.</summary>
    public void Tick(float deltaTime = 1f / 60f)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        MainThread.Require("Player.Tick");
        Time.Advance(deltaTime);
        MainThread.RunPosted();
        SystemAppearance.Pump();
        Lifecycle.RunPendingStarts();
        Lifecycle.RunUpdates();
        FrameCallbacks.Run();
        frameCount++;
    }

    /// <summary>Runs frames until <paramref name="frames"/> have run or quitting is requested.</summary>
    public void Run(int frames, float deltaTime = 1f / 60f)
    {
        for (var i = 0; i < frames && !quitRequested; i++)
            Tick(deltaTime);
    }

    /// <summary>Stops playing.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        FrameCallbacks.DropAll();
        MainThread.EndPlayer();
        Application.EndPlaying();
    }
}
