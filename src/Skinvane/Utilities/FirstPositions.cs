namespace Skinvane;

/// <summary>The position of the first item with each key in a list, kept while the list only grows at its end.</summary>
/// <remarks>
/// A list put in place of the one read, or one of another length than the index expects, is read again; a change
/// in the middle of the list must be followed by <see cref="Forget"/>.
/// </remarks>
internal sealed class FirstPositions<TItem, TKey>(Func<TItem, TKey> keyOf)
    where TKey : notnull
{
    private readonly Dictionary<TKey, int> positions = [];
    private List<TItem>? indexed;
    private int count;

    /// <summary>The position of the first item of <paramref name="items"/> with the key, or -1.</summary>
    public int Find(List<TItem> items, TKey key)
    {
        Refresh(items);
        return positions.TryGetValue(key, out var position) ? position : -1;
    }

    /// <summary>Takes in the item just appended to <paramref name="items"/>.</summary>
    public void Appended(List<TItem> items)
    {
        if (!ReferenceEquals(indexed, items) || count != items.Count - 1)
            return;
        positions.TryAdd(keyOf(items[count]), count);
        count++;
    }

    /// <summary>Drops the index, so that the next question reads the list again.</summary>
    public void Forget() => indexed = null;

    private void Refresh(List<TItem> items)
    {
        if (ReferenceEquals(indexed, items) && count == items.Count)
            return;
        positions.Clear();
        for (var i = 0; i < items.Count; i++)
            positions.TryAdd(keyOf(items[i]), i);
        indexed = items;
        count = items.Count;
    }
}
