namespace Skinvane.Pool;

public static partial class ListPool<T>
{
    /// <summary>A scope guard that gives its borrowed list back to the pool when disposed.</summary>
    public readonly struct PooledList : IDisposable
    {
        private readonly List<T> list;
        private readonly int lease;

        internal PooledList(List<T> list, int lease)
        {
            this.list = list;
            this.lease = lease;
        }

        /// <summary>Gives the list back to the pool, unless it is back already.</summary>
        public void Dispose()
        {
            if (list is not null)
                Release(list, lease);
        }
    }
}
