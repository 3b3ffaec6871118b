namespace Stage.Data.Reloading;

/// <summary>A changed asset file waiting to settle: when it may be read, and whether a read has failed since its last change.</summary>
internal sealed class PendingReload(long dueAt)
{
    /// <summary>The timestamp after which the file counts as settled.</summary>
    public long DueAt { get; set; } = dueAt;

    /// <summary>Whether a read of this version already failed once; a second failure is reported.</summary>
    public bool Retried { get; set; }
}
