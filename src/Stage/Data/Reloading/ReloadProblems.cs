namespace Stage.Data.Reloading;

/// <summary>The asset files whose latest version could not be reloaded, each with its fault, in the order they broke.</summary>
public sealed class ReloadProblems
{
    private readonly List<string> paths = [];
    private readonly List<StoredDataException> faults = [];

    /// <summary>The faults now shown, one per file.</summary>
    public IReadOnlyList<StoredDataException> Faults => faults;

    /// <summary>Records the fault of <paramref name="path"/>'s latest version.</summary>
    /// <returns>False when the file already had this very fault, so that a version is reported once.</returns>
    public bool Report(string path, StoredDataException fault)
    {
        var index = IndexOf(path);
        if (index >= 0 && faults[index].Message == fault.Message)
            return false;
        if (index >= 0)
        {
            faults[index] = fault;
        }
        else
        {
            paths.Add(path);
            faults.Add(fault);
        }
        return true;
    }

    /// <summary>Forgets the fault of <paramref name="path"/> once a good version of it has loaded.</summary>
    public void Clear(string path)
    {
        var index = IndexOf(path);
        if (index < 0)
            return;
        paths.RemoveAt(index);
        faults.RemoveAt(index);
    }

    private int IndexOf(string path) => paths.IndexOf(path);
}
