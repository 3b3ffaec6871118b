namespace Stage.Data;

/// <summary>How an <see cref="AssetFolder"/> reads its files: as leniently as a first load, or as strictly as a reload, and where its warnings go.</summary>
public sealed record AssetFolderOptions
{
    /// <summary>The options of <see cref="AssetFolder.Open(string)"/>: lenient reads, warnings to the log.</summary>
    public static AssetFolderOptions lenient { get; } = new();

    /// <summary>Whether loads fail on what a first load only warns about or lets pass: unknown keys, references to absent guids,
    /// colour channels outside 0 to 1 and the faults a stored object's own check finds (see <see cref="IStrictStoredData"/>).</summary>
    /// <remarks>A reload always reads this strictly.</remarks>
    public bool strict { get; init; }

    /// <summary>Receives the folder's warnings instead of the log; null, the default, writes them to the log.</summary>
    public Action<StoredDataWarning>? warnings { get; init; }
}
