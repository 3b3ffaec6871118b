namespace Skinvane;

public abstract partial class ThemeTargetBase
{
    // The theme whose announcements reach this target directly, and the target's slot in that theme's subscribers,
    // which the subscriber list keeps current; none and -1 while the target is not subscribed that way.
    private Theme? receivingFrom;

    /// <summary>This target's slot among the subscribers of the theme it receives from directly, or -1; kept by that list.</summary>
    internal int subscriberSlot = -1;

    /// <summary>Subscribes this target to <paramref name="theme"/> directly when its class keeps every step of a switch, without a handler.</summary>
    /// <returns>Whether it was subscribed; otherwise the caller subscribes a handler to <see cref="Theme.OnChange"/>.</returns>
    private protected bool SubscribeDirectly(Theme theme)
    {
        if (!keepsApplySteps)
            return false;
        UnsubscribeDirectly();
        theme.Subscribe(this);
        receivingFrom = theme;
        return true;
    }

    /// <summary>Ends the direct subscription, from whichever theme it was made to; nothing when there is none.</summary>
    private protected void UnsubscribeDirectly()
    {
        var theme = receivingFrom;
        receivingFrom = null;
        theme?.Unsubscribe(this);
    }
}
