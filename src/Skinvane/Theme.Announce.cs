using System.Runtime.ExceptionServices;
using Stage;

namespace Skinvane;

public partial class Theme
{
    private bool delayUpdateEvent;
    private bool isChanged;

    // Subscribers are walked in runs this long: no call of the walk then loops long enough to have its optimised body
    // compiled in the middle of a switch (with every target's writes inline that took longer than the first switch),
    // and the body is compiled in the background once the walk has run often enough.
    private const int RunLength = 64;

    private readonly ChangeSubscribers<VariationId> subscribers = new();

    // Counts announcements, so that one interrupted by a nested announcement knows its identifier is stale.
    private int announcementCount;

    // Set when a subscriber failed during the last announcement, so that the same switch made again announces again.
    private bool announcementFailed;

    /// <summary>Raised with the active variation's identifier whenever the active variation or one of its values changes.</summary>
    /// <remarks>
    /// Subscribers are called in subscription order. Subscribing and unsubscribing replace the list atomically, so a
    /// change of subscribers during an announcement takes effect from the next one. A subscriber that belongs to a
    /// destroyed object is not called. When a subscriber causes a nested announcement, the outer one stops there:
    /// the nested one has already told every subscriber the newer identifier. A subscriber that throws does not stop
    /// the others: after the last one, a single failure is rethrown as it was thrown, several as one
    /// <see cref="AggregateException"/> holding them in order, and the same switch made again announces again.
    /// </remarks>
    public event Action<VariationId>? OnChange
    {
        add => subscribers.Add(value);
        remove => subscribers.Remove(value);
    }

    /// <summary>Subscribes <paramref name="receiver"/> after the subscribers of <see cref="OnChange"/> so far; announcements call it directly.</summary>
    internal void Subscribe(ThemeTargetBase receiver) => subscribers.Add(receiver);

    /// <summary>Removes <paramref name="receiver"/>, subscribed by <see cref="Subscribe"/>; nothing when it is not subscribed here.</summary>
    internal void Unsubscribe(ThemeTargetBase receiver) => subscribers.Remove(receiver);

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
        MainThread.Require("Theme.EndUpdate");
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
        announcementFailed = false;
        var announcement = new Announcement(++announcementCount, variationId, subscribers);
        for (var start = 0; start < announcement.Count && announcement.Number == announcementCount; start += RunLength)
            AnnounceRun(ref announcement, start, Math.Min(announcement.Count, start + RunLength));
        subscribers.EndWalk(announcement.Walked);
        if (announcement.Failures is not null)
            ThrowFailures(announcement.Failures);
    }

    [System.Runtime.BypassReadyToRun]
    private void AnnounceRun(ref Announcement announcement, int start, int end)
    {
        var (number, walked, owners, receivers, variationId) = (announcement.Number, announcement.Walked, announcement.Owners, announcement.Receivers, announcement.VariationId);
        for (var i = start; i < end; i++)
        {
            if (number != announcementCount)
                return;
            var subscriber = walked[i];
            if (subscriber is null || (owners[i] is { } owner && owner.isDestroyed))
                continue;
            try
            {
                if (receivers[i] is { } receiver)
                    receiver.ReceiveAnnouncement(this, variationId, ref announcement.Writes);
                else
                    subscriber(variationId);
            }
            catch (Exception failure)
            {
                (announcement.Failures ??= []).Add(ExceptionDispatchInfo.Capture(failure));
            }
        }
    }

    private void ThrowFailures(List<ExceptionDispatchInfo> failures)
    {
        announcementFailed = true;
        if (failures.Count == 1)
            failures[0].Throw();
        throw new AggregateException("Several subscribers failed while the theme announced a change.", failures.Select(failure => failure.SourceException));
    }
}
