namespace Stage;

/// <summary>The callbacks the player runs once per frame after the behaviours' updates, each until it asks to stop.</summary>
/// <remarks>
/// A callback added during a frame runs in that frame. An exception thrown by a callback is written to the log and
/// drops that callback; the others still run. When the player stops, the callbacks still waiting are told through
/// <see cref="IFrameCallback.OnDropped"/> and dropped, so a new player starts with none.
/// </remarks>
public static class FrameCallbacks
{
    private static readonly List<IFrameCallback> callbacks = [];
    private static readonly HashSet<IFrameCallback> added = new(ReferenceEqualityComparer.Instance);

    /// <summary>The number of callbacks waiting for the next frame.</summary>
    public static int Count => callbacks.Count;

    /// <summary>Runs <paramref name="callback"/> from the next frame on; adding one that is already waiting does nothing.</summary>
    /// <exception cref="ArgumentNullException"><paramref name="callback"/> is null.</exception>
    public static void Add(IFrameCallback callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (added.Add(callback))
            callbacks.Add(callback);
    }

    /// <summary>Whether <paramref name="callback"/> is waiting for the next frame.</summary>
    public static bool Contains(IFrameCallback callback) => added.Contains(callback);

    internal static void Run()
    {
        var kept = 0;
        for (var i = 0; i < callbacks.Count; i++)
        {
            var callback = callbacks[i];
            if (RunOne(callback))
                callbacks[kept++] = callback;
            else
                added.Remove(callback);
        }
        callbacks.RemoveRange(kept, callbacks.Count - kept);
    }

    internal static void DropAll()
    {
        var dropped = callbacks.ToArray();
        callbacks.Clear();
        added.Clear();
        foreach (var callback in dropped)
        {
            try
            {
                callback.OnDropped();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static bool RunOne(IFrameCallback callback)
    {
        try
        {
            return callback.OnFrame();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }
}
