namespace Stage.Data;

/// <summary>What reading one file collects: its name for messages, the objects its references reach, and the
/// warnings and restore callbacks that take effect only when the whole file has been read.</summary>
internal sealed class ReadContext(string file, Func<string, JsonPath, ReadContext, Asset?> resolveAsset)
{
    private const string UnknownKey = "The key is not a stored field of the asset.";
    private readonly Dictionary<int, EngineObject> localObjects = [];
    private readonly List<string> unknownFields = [];
    private readonly List<StoredDataWarning> warnings = [];
    private readonly List<(IStoredDataCallback record, JsonPath path)> callbacks = [];

    public string file { get; } = file;

    /// <summary>Whether this file may hold references to scene objects and components by local id.</summary>
    public bool allowsLocalReferences { get; init; }

    /// <summary>Whether faults a first load only warns about (unknown keys, references to absent guids) fail the read.</summary>
    public bool strict { get; init; }

    /// <summary>Receives the file's warnings instead of the log, one per fault; null writes them to the log.</summary>
    public Action<StoredDataWarning>? warningSink { get; init; }

    public StoredDataException Fail(JsonPath path, string detail, Exception? cause = null) => new(file, path.ToString(), detail, cause);

    /// <summary>Refuses the first fault <paramref name="owner"/>'s own check finds, when the read is strict.</summary>
    public void CheckStrictly(IStrictStoredData owner, JsonPath path)
    {
        if (!strict)
            return;
        foreach (var (relativePath, detail) in owner.FindStoredFaults())
        {
            var separator = relativePath.StartsWith('[') ? string.Empty : ".";
            throw new StoredDataException(file, $"{path}{separator}{relativePath}", detail);
        }
    }

    public void AddLocal(int id, EngineObject target, JsonPath path)
    {
        if (!localObjects.TryAdd(id, target))
            throw Fail(path, $"The local id {id} is used more than once.");
    }

    /// <summary>Runs program code that makes an object for the file; whatever it throws fails the load at <paramref name="path"/>.</summary>
    public T Construct<T>(Func<T> make, JsonPath path)
    {
        try
        {
            return make();
        }
        catch (Exception failure) when (failure is not StoredDataException)
        {
            var cause = failure is System.Reflection.TargetInvocationException { InnerException: { } inner } ? inner : failure;
            throw Fail(path, $"Creating the object failed: {cause.GetType().Name}: {cause.Message}", cause);
        }
    }

    public EngineObject ResolveLocal(int id, JsonPath path)
    {
        if (!allowsLocalReferences)
            throw Fail(path, "An asset cannot refer to scene objects or components.");
        return localObjects.TryGetValue(id, out var target) ? target : throw Fail(path, $"No object or component has the local id {id}.");
    }

    public Asset? ResolveAsset(string guid, JsonPath path) => resolveAsset(guid, path, this);

    public void ReportUnknown(JsonPath path)
    {
        if (strict)
            throw Fail(path, UnknownKey);
        unknownFields.Add(path.ToString());
    }

    public void Warn(JsonPath path, string detail) => warnings.Add(new StoredDataWarning(file, path.ToString(), detail));

    public void Defer(IStoredDataCallback record, JsonPath path) => callbacks.Add((record, path));

    /// <summary>Runs the restore callbacks, then writes the warnings collected; call once the whole file is restored.</summary>
    public void Finish()
    {
        foreach (var (record, path) in callbacks)
        {
            try
            {
                record.OnAfterRestore();
            }
            catch (RefusedFieldException refused)
            {
                throw new StoredDataException(file, path + "." + refused.relativePath, refused.Message, refused);
            }
            catch (InvalidDataException refused)
            {
                throw new StoredDataException(file, path.ToString(), refused.Message, refused);
            }
            catch (Exception failure) when (failure is not StoredDataException)
            {
                throw new StoredDataException(file, path.ToString(), $"Restoring the object failed: {failure.GetType().Name}: {failure.Message}", failure);
            }
        }
        if (warningSink is null)
            LogWarnings();
        else
            SendWarnings(warningSink);
    }

    private void LogWarnings()
    {
        if (unknownFields.Count > 0)
            Log.Warning($"{file}: unknown fields were left out: {string.Join(", ", unknownFields)}");
        foreach (var warning in warnings)
            Log.Warning(warning.ToString());
    }

    private void SendWarnings(Action<StoredDataWarning> sink)
    {
        foreach (var key in unknownFields)
            sink(new StoredDataWarning(file, key, UnknownKey + " It is left out."));
        foreach (var warning in warnings)
            sink(warning);
    }
}
