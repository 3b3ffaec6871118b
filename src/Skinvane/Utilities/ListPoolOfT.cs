namespace Skinvane.Pool;

/// <summary>A process-wide pool of reusable lists of <typeparamref name="T"/>, so that repeated searches borrow instead of allocating.</summary>
/// <remarks>Main thread only. The pool keeps at most a few lists; one given back to a full pool is left to the collector.</remarks>
public static partial class ListPool<T>
{
    /// <summary>How many lists the pool keeps; its callers hold one or two at a time.</summary>
    internal const int MaxKept = 8;

    [DomainReloadExclude]
    private static readonly Stack<List<T>> Cache = new();

    // The lease each list lent through a scope guard is under, so that a guard disposed after its list came back does nothing.
    [DomainReloadExclude]
    private static readonly Dictionary<List<T>, int> Leases = new(ReferenceEqualityComparer.Instance);

    [DomainReloadExclude]
    private static int lastLease;

    /// <summary>An empty list, taken from the pool when it has one.</summary>
    public static List<T> Get() => Cache.TryPop(out var list) ? list : [];

    /// <summary>An empty list as <paramref name="list"/>, with a scope guard that gives it back when disposed.</summary>
    /// <remarks>Disposing the guard again, or after the list was given back another way, does nothing, even when the list has been lent again.</remarks>
    public static PooledList Get(out List<T> list)
    {
        list = Get();
        var lease = ++lastLease;
        Leases[list] = lease;
        return new PooledList(list, lease);
    }

    /// <summary>Clears <paramref name="list"/> and keeps it for a later <see cref="Get()"/> while the pool has room; a list already in the pool is not kept twice.</summary>
    /// <exception cref="ArgumentNullException"><paramref name="list"/> is null.</exception>
    public static void Release(List<T> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        Leases.Remove(list);
        list.Clear();
        if (Cache.Count < MaxKept && !Cache.Contains(list))
            Cache.Push(list);
    }

    private static void Release(List<T> list, int lease)
    {
        if (Leases.TryGetValue(list, out var current) && current == lease)
            Release(list);
    }
}
