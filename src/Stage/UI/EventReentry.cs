namespace Stage.UI;

/// <summary>Keeps an event from being raised again from inside its own listeners, which would recurse until the stack runs out.</summary>
internal static class EventReentry
{
    /// <summary>Marks the event as being raised; when it already is, warns once naming the widget and the event, and answers false.</summary>
    public static bool TryEnter(ref bool raising, Component? owner, string? eventName)
    {
        if (!raising)
        {
            raising = true;
            return true;
        }
        var what = owner is null ? "An event" : $"The event {eventName} of '{owner.name}' ({owner.GetType().FullName})";
        Log.Warning($"{what} is already being raised; raising it again from inside itself is skipped.", owner);
        return false;
    }
}
