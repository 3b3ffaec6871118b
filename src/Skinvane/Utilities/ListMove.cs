namespace Skinvane;

/// <summary>Moves an entry of a user-ordered list, with the new index given as a position in the list before the move.</summary>
internal static class ListMove
{
    /// <summary>Moves the entry at <paramref name="oldIndex"/> in front of the entry now at <paramref name="newIndex"/>, where the count means the end.</summary>
    /// <returns>False, with nothing changed, for an index out of range or equal indices.</returns>
    public static bool Move<T>(List<T> list, int oldIndex, int newIndex)
    {
        var count = list.Count;
        if (oldIndex < 0 || oldIndex >= count || newIndex < 0 || newIndex > count || newIndex == oldIndex)
            return false;
        var entry = list[oldIndex];
        list.RemoveAt(oldIndex);
        list.Insert(oldIndex < newIndex ? newIndex - 1 : newIndex, entry);
        return true;
    }
}
