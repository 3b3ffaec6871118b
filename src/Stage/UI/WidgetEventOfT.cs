using Stage.Data;

namespace Stage.UI;

/// <summary>An event that passes a value, such as a toggle's new state: runtime listeners in the order they were added, then the stored persistent calls in stored order.</summary>
/// <remarks>Adding or removing a listener while the event is raised takes effect from the next raise.</remarks>
public sealed class WidgetEvent<T> : IStoredDataCallback
{
    private Action<T>[] listeners = [];
    private bool raising;

    [SerializeField]
    private List<PersistentCall> persistentCalls = [];

    /// <summary>The number of listeners added at run time.</summary>
    public int listenerCount => listeners.Length;

    /// <summary>The number of persistent calls.</summary>
    public int persistentCallCount => persistentCalls.Count;

    /// <summary>The persistent call at <paramref name="index"/>, in the order they run.</summary>
    public PersistentCall GetPersistentCall(int index) => persistentCalls[index];

    /// <summary>Adds a listener at the end.</summary>
    public void AddListener(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        listeners = [.. listeners, listener];
    }

    /// <summary>Removes the last added occurrence of a listener; an unknown listener is ignored.</summary>
    public void RemoveListener(Action<T> listener)
    {
        var index = Array.LastIndexOf(listeners, listener);
        if (index >= 0)
            listeners = [.. listeners[..index], .. listeners[(index + 1)..]];
    }

    /// <summary>Removes every listener added at run time; persistent calls stay.</summary>
    public void RemoveAllListeners() => listeners = [];

    /// <summary>Appends a persistent call, which is stored with the event.</summary>
    /// <exception cref="ArgumentException">The call is refused: its method is not a public instance method of its target component taking what the call passes.</exception>
    public void AddPersistentCall(PersistentCall call) => PersistentCallList.Add(persistentCalls, call, typeof(T));

    /// <summary>Calls every listener in order with <paramref name="value"/>, then every persistent call in order.</summary>
    /// <remarks>Raising the event again from inside one of them is skipped with a warning.</remarks>
    public void Invoke(T value) => Invoke(value, null, null);

    /// <summary>Raises the event for <paramref name="owner"/>, whose field <paramref name="eventName"/> holds it, so that a warning can name both.</summary>
    internal void Invoke(T value, Component? owner, string? eventName)
    {
        if (!EventReentry.TryEnter(ref raising, owner, eventName))
            return;
        try
        {
            foreach (var listener in listeners)
                listener(value);
            // Passing the value on boxes it; an event without persistent calls, the usual case for a dragged slider or a scrolled view, spares that.
            if (persistentCalls.Count > 0)
                PersistentCallList.Invoke(persistentCalls, value);
        }
        finally
        {
            raising = false;
        }
    }

    void IStoredDataCallback.OnAfterRestore() => PersistentCallList.Resolve(persistentCalls, typeof(T));
}
