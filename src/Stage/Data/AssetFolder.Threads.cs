namespace Stage.Data;

public sealed partial class AssetFolder
{
    // The thread inside a call of this folder, or 0; the folder's caches and load sessions serve one thread at a time.
    private int usingThread;
    private int useDepth;

    /// <summary>Enters a call of the folder, or refuses it at once, before anything changes, when another thread is inside one or a player runs on another thread.</summary>
    internal FolderUse Enter(string what)
    {
        MainThread.Require(what);
        var current = Environment.CurrentManagedThreadId;
        var inside = Interlocked.CompareExchange(ref usingThread, current, 0);
        if (inside != 0 && inside != current)
            throw new InvalidOperationException(
                $"{what} was called from thread {current} while thread {inside} is using the asset folder '{root}'. "
                + "An asset folder serves one thread: call it from the main thread, or hand the work to it with MainThread.Post(() => ...).");
        useDepth++;
        return new FolderUse(this);
    }

    private void Leave()
    {
        if (--useDepth == 0)
            Volatile.Write(ref usingThread, 0);
    }

    /// <summary>One call inside the folder; disposing it leaves the folder to other threads once the outermost call ends.</summary>
    internal readonly struct FolderUse(AssetFolder folder) : IDisposable
    {
        public void Dispose() => folder.Leave();
    }
}
