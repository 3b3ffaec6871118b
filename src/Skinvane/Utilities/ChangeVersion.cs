namespace Skinvane;

/// <summary>Hands out version numbers that are never given twice in a process, for themes and accessor registries to mark their changes.</summary>
/// <remarks>
/// Unique across all owners, so that a remembered version names both its owner and its owner's state: one comparison
/// then proves a remembered answer still holds, and two registries can never be mistaken for each other.
/// </remarks>
internal static class ChangeVersion
{
    // Kept across code reloads: a version given again could make a stale answer look current.
    [DomainReloadExclude]
    private static int last;

    /// <summary>A version no owner has had before; never 0, so 0 means "nothing remembered".</summary>
    public static int Next() => Interlocked.Increment(ref last);
}
