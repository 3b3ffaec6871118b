namespace Stage.UI;

/// <summary>An event that passes a value, such as a toggle's new state, with listeners called in the order they were added.</summary>
/// <remarks>Adding or removing a listener while the event is raised takes effect from the next raise.</remarks>
public sealed class WidgetEvent<T>
{
    private Action<T>[] listeners = [];

    /// <summary>The number of listeners added at run time.</summary>
    public int listenerCount => listeners.Length;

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

    /// <summary>Removes every listener added at run time.</summary>
    public void RemoveAllListeners() => listeners = [];

    /// <summary>Calls every listener in order with <paramref name="value"/>.</summary>
    public void Invoke(T value)
    {
        foreach (var listener in listeners)
            listener(value);
    }
}
