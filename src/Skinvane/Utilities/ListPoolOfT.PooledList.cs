namespace Skinvane.Pool;

public static partial class ListPool<T>
{
    /// <summary>A scope guard that gives its borrowed list back to the pool when disposed.</summary>
    public readonly struct PooledList : IDisposable
    {
        private readonly List<T> list;

        internal PooledList(List<T> list)
        {
            this.list = list;
        }

        /// <summary>Gives the list back to the pool.</summary>
        public void Dispose()
        {
            if (list is not null)
                Release(list);
        }
    }
}
