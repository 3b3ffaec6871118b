using System.Collections.Concurrent;

namespace Stage;

/// <summary>The thread the platform runs on: the thread that started the running player; other threads hand it work through <see cref="Post"/>.</summary>
/// <remarks>
/// Scene objects, widgets, themes and asset folders belong to that thread. While a player runs, the members that change
/// them refuse a call from any other thread at once, before anything changes; with no player running, the program keeps
/// them on one thread itself.
/// </remarks>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> posted = new();
    private static int playerThread;

    /// <summary>Whether the calling thread may use the platform now: no player runs, or the call comes from the thread running it.</summary>
    public static bool isCurrent
    {
        get
        {
            var thread = Volatile.Read(ref playerThread);
            return thread == 0 || thread == Environment.CurrentManagedThreadId;
        }
    }

    /// <summary>Runs <paramref name="work"/> on the main thread at the start of the player's next frame; safe from any thread.</summary>
    /// <remarks>Work runs in the order it was posted; work posted while no player runs waits for the next player's first frame. An exception is written to the log.</remarks>
    /// <exception cref="ArgumentNullException"><paramref name="work"/> is null.</exception>
    public static void Post(Action work)
    {
        ArgumentNullException.ThrowIfNull(work);
        posted.Enqueue(work);
    }

    /// <summary>Fails unless the calling thread may use the platform now, naming what was called and how to hand it to the main thread.</summary>
    /// <param name="what">What was called, for the message, such as "Theme.SetActiveVariation".</param>
    /// <exception cref="InvalidOperationException">A player runs on another thread.</exception>
    public static void Require(string what)
    {
        if (!isCurrent)
            throw new InvalidOperationException(
                $"{what} was called from thread {Environment.CurrentManagedThreadId}, but the platform runs on the player's thread {playerThread}. "
                + "Hand the work to it with MainThread.Post(() => ...), which runs it at the start of the next frame.");
    }

    internal static void BeginPlayer() => Volatile.Write(ref playerThread, Environment.CurrentManagedThreadId);

    internal static void EndPlayer() => Volatile.Write(ref playerThread, 0);

    // Work posted while this runs waits for the next frame, so that work posting work cannot hold a frame for ever.
    internal static void RunPosted()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var work); count--)
        {
            try
            {
                work();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
