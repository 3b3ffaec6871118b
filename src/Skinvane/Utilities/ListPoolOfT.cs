namespace Skinvane.Pool;

/// <summary>A process-wide pool of reusable lists of <typeparamref name="T"/>, so that repeated searches borrow instead of allocating.</summary>
/// <remarks>Main thread only; the pool has no size limit.</remarks>
public static partial class ListPool<T>
{
    [DomainReloadExclude]
    private static readonly Stack<List<T>> Cache = new();

    /// <summary>An empty list, taken from the pool when it has one.</summary>
    public static List<T> Get() => Cache.TryPop(out var list) ? list : [];

    /// <summary>An empty list as <paramref name="list"/>, with a scope guard that gives it back when disposed.</summary>
    public static PooledList Get(out List<T> list)
    {
        list = Get();
        return new PooledList(list);
    }

    /// <summary>Clears <paramref name="list"/> and keeps it for a later <see cref="Get()"/>; a list already in the pool is not kept twice.</summary>
    /// <exception cref="ArgumentNullException"><paramref name="list"/> is null.</exception>
    public static void Release(List<T> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        list.Clear();
        if (!Cache.Contains(list))
            Cache.Push(list);
    }
}
