namespace Stage;

/// <summary>Removal from lists that are emptied from their end, as destroying a parent or a scene does.</summary>
internal static class ListRemoval
{
    /// <summary>Removes the last occurrence of <paramref name="item"/>, searching from the end so that removing the last entry is immediate.</summary>
    public static void RemoveLast<T>(List<T> list, T item)
        where T : class
    {
        var index = list.LastIndexOf(item);
        if (index >= 0)
            list.RemoveAt(index);
    }
}
