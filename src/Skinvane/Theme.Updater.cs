namespace Skinvane;

public partial class Theme
{
    /// <summary>Closes a theme's batch of changes at the end of a <c>using</c> scope.</summary>
    public struct Updater : IDisposable
    {
        private Theme? theme;

        /// <summary>Creates the guard of <paramref name="theme"/>'s batch.</summary>
        public Updater(Theme theme)
        {
            this.theme = theme;
        }

        /// <summary>Does what <see cref="EndUpdate"/> does; a second disposal of the same guard does nothing.</summary>
        public void Dispose()
        {
            var owner = theme;
            theme = null;
            owner?.EndUpdate();
        }
    }
}
