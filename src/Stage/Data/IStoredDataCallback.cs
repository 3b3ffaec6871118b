namespace Stage.Data;

/// <summary>A stored record that checks or prepares itself once every field of its file has been restored.</summary>
public interface IStoredDataCallback
{
    /// <summary>Called after the whole file is restored, references included.</summary>
    /// <exception cref="InvalidDataException">The restored data is refused; the load fails as a whole, naming the file and the record's JSON path.</exception>
    /// <exception cref="RefusedFieldException">One value is refused; the load fails as a whole, naming the file and that value's JSON path.</exception>
    void OnAfterRestore();
}
