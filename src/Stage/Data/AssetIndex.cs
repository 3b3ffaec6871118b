/*
 * Two dictionaries mirror each other so lookups work from either side; Add, Remove and Clear each
 * update both.
 */
namespace Stage.Data;

/// <summary>The two-way map between the guids of an asset folder and the relative paths of their files.</summary>
internal sealed class AssetIndex
{
    private readonly Dictionary<string, string> pathByGuid = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> guidByPath = new(StringComparer.Ordinal);

    public bool Contains(string guid) => pathByGuid.ContainsKey(guid);

    public IEnumerable<string> Paths => guidByPath.Keys;

    public string? PathOf(string guid) => pathByGuid.GetValueOrDefault(guid);

    public string? GuidAt(string path) => guidByPath.GetValueOrDefault(path);

    /// <summary>
    /// Overwrites unchecked, so callers first rule out a guid at another path or a path with
    /// another guid, as CheckPlace does for Save.
    /// </summary>
    public void Add(string guid, string path)
    {
        pathByGuid[guid] = path;
        guidByPath[path] = guid;
    }

    public void Clear()
    {
        pathByGuid.Clear();
        guidByPath.Clear();
    }

    public void Remove(string guid)
    {
        // The path removed here is the key for the second map; an unknown guid changes nothing.
        if (pathByGuid.Remove(guid, out var path))
            guidByPath.Remove(path);
    }
}
