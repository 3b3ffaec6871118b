namespace Skinvane.Pool;

/// <summary>Gives lists back to <see cref="ListPool{T}"/> without naming the element type.</summary>
public static class ListPool
{
    /// <summary>Clears <paramref name="list"/> and keeps it for the next <see cref="ListPool{T}.Get()"/>.</summary>
    public static void Release<T>(List<T> list) => ListPool<T>.Release(list);
}
