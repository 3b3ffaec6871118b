namespace Stage.Data;

/// <summary>A stored file could not be read or written: it names the file and the JSON path where the fault lies.</summary>
/// <remarks>When a load fails with this error, nothing of the file has reached a loaded scene or the asset cache.</remarks>
public sealed class StoredDataException : Exception
{
    /// <summary>Creates the error for <paramref name="file"/> at <paramref name="jsonPath"/>.</summary>
    public StoredDataException(string file, string jsonPath, string detail, Exception? inner = null)
        : base($"{file}: {jsonPath}: {detail}", inner)
    {
        this.file = file;
        this.jsonPath = jsonPath;
        this.detail = detail;
    }

    /// <summary>The file, relative to its asset folder.</summary>
    public string file { get; }

    /// <summary>Where in the file the fault lies, such as <c>$.objects[0].components[1].color.r</c>; <c>$</c> for the whole file.</summary>
    public string jsonPath { get; }

    /// <summary>What is wrong, without the file and path.</summary>
    public string detail { get; }
}
