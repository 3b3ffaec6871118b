using Stage;

namespace Skinvane;

public partial class Theme
{
    private bool delayUpdateEvent;
    private bool isChanged;

    private readonly ChangeSubscribers<VariationId> subscribers = new();

    // Counts announcements, so that one interrupted by a nested announcement knows its identifier is stale.
    private int announcementCount;

    /// <summary>Raised with the active variation's identifier whenever the active variation or one of its values changes.</summary>
    /// <remarks>
    /// Subscribers are called in subscription order. Subscribing and unsubscribing replace the list atomically, so a
    /// change of subscribers during an announcement takes effect from the next one. A subscriber that belongs to a
    /// destroyed object is not called. When a subscriber causes a nested announcement, the outer one stops there:
    /// the nested one has already told every subscriber the newer identifier.
    /// </remarks>
    public event Action<VariationId>? OnChange
    {
        add => subscribers.Add(value);
        remove => subscribers.Remove(value);
    }

    /// <summary>Holds announcements back until <see cref="EndUpdate"/>, which then announces once if anything changed.</summary>
    /// <remarks>Batches do not nest: the first <see cref="EndUpdate"/> closes the batch.</remarks>
    /// <returns>A guard whose disposal closes the batch.</returns>
    public Updater BeginUpdate()
    {
        delayUpdateEvent = true;
        return new Updater(this);
    }

    /// <summary>Closes the open batch and announces once when a change was held back; without an open batch it does nothing.</summary>
    public void EndUpdate()
    {
        if (!delayUpdateEvent)
            return;
        delayUpdateEvent = false;
        var changed = isChanged;
        isChanged = false;
        if (changed)
            CurrentVariationChanged();
    }

    /// <summary>Announces the active variation to every subscriber, or marks the open batch as changed.</summary>
    protected virtual void CurrentVariationChanged()
    {
        if (delayUpdateEvent)
        {
            isChanged = true;
            return;
        }

        Announce(activeVariationId);
    }

    /// <summary>Announces when <paramref name="variationId"/> is the active variation; changes to other variations stay silent.</summary>
    /// <remarks>A variation whose values the active look inherits, or that a <see cref="VariationScope"/> shows, counts as active here.</remarks>
    protected virtual void VariationValuesChanged(VariationId variationId)
    {
        if (variationId == activeVariationId || Inherits(activeVariationId, variationId) || ScopesShow(variationId))
            CurrentVariationChanged();
    }

    private void Announce(VariationId variationId)
    {
        var announcement = ++announcementCount;
        var walked = subscribers.BeginWalk(out var count, out var owners);
        for (var i = 0; i < count; i++)
        {
            if (announcement != announcementCount)
                break;
            var subscriber = walked[i];
            if (subscriber is null || (owners[i] is { } owner && owner.isDestroyed))
                continue;
            subscriber(variationId);
        }

        subscribers.EndWalk(walked);
    }
}
