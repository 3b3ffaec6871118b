namespace Stage.Data;

/// <summary>A stored object that finds faults in its restored data which a lenient load lets pass but a strict one refuses,
/// such as values that name entries the object does not have.</summary>
public interface IStrictStoredData
{
    /// <summary>The faults of the restored fields, each with its JSON path below the object (<c>values[3].variationId</c>) and what is wrong.</summary>
    IEnumerable<(string relativePath, string detail)> FindStoredFaults();
}
