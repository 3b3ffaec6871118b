namespace Skinvane;

public sealed partial class ExclusionList
{
    /// <summary>A scope guard that returns its exclusion list when disposed.</summary>
    /// <remarks>It returns the list only for the loan it was made for: disposing it again after the list was lent anew does nothing.</remarks>
    public readonly struct Disposable : IDisposable
    {
        private readonly ExclusionList list;
        private readonly int lease;

        internal Disposable(ExclusionList list, int lease)
        {
            this.list = list;
            this.lease = lease;
        }

        /// <summary>Returns the list, unless it was returned already.</summary>
        public void Dispose()
        {
            if (list is not null && list.lease == lease)
                list.Return();
        }
    }
}
