namespace Stage.UI;

/// <summary>What both widget events do with their list of persistent calls.</summary>
internal static class PersistentCallList
{
    public static void Add(List<PersistentCall> calls, PersistentCall call, Type? eventValueType)
    {
        ArgumentNullException.ThrowIfNull(call);
        try
        {
            call.Resolve(eventValueType);
        }
        catch (InvalidDataException refused)
        {
            throw new ArgumentException(refused.Message, nameof(call), refused);
        }
        calls.Add(call);
    }

    /// <summary>Resolves restored calls; an absent entry is refused.</summary>
    /// <exception cref="InvalidDataException">A call is refused.</exception>
    public static void Resolve(List<PersistentCall> calls, Type? eventValueType)
    {
        foreach (var call in calls)
        {
            if (call is null)
                throw new InvalidDataException("A persistent call is null.");
            call.Resolve(eventValueType);
        }
    }

    /// <summary>Runs the calls in order; calls added meanwhile wait for the next raise.</summary>
    public static void Invoke(List<PersistentCall> calls, object? eventValue)
    {
        var count = calls.Count;
        for (var i = 0; i < count && i < calls.Count; i++)
            calls[i].Invoke(eventValue);
    }
}
