using Stage;

namespace Skinvane;

/// <summary>The subscribers of one change event in subscription order, added and removed in constant time on average.</summary>
/// <remarks>
/// Adding and removing follow a multicast delegate exactly: a delegate with several callbacks adds them in order,
/// and removing takes away the last occurrence of the removed callbacks. An announcement walks the list as it stood
/// when the walk began; a list being walked is copied before it changes, so a change made during an announcement
/// takes effect from the next one. A theme target can be added as a receiver of its own, which keeps its slot itself.
/// </remarks>
internal sealed class ChangeSubscribers<T>
{
    // A receiver's slot holds this callback, which the walk never calls: it calls the receiver instead.
    private static readonly Action<T> CallsReceiver = _ => { };

    // Removed callbacks leave an empty slot until more than half of the slots are empty.
    private Action<T>?[] slots = [];

    // For each slot, the platform object the callback belongs to, read once when it is added.
    private EngineObject?[] owners = [];

    // For each slot, the theme target a walk calls directly instead of the callback, when one was added.
    private ThemeTargetBase?[] receivers = [];

    // For each slot, the slot of the previous occurrence of an equal callback, or -1.
    private int[] previousEqual = [];

    // The last occurrence of each subscribed callback, which is the one a removal takes; receivers keep their own slot.
    private readonly Dictionary<Action<T>, int> lastSlot = [];

    private int used;
    private int empty;

    // Walks that may still read the current slots; a change copies them first.
    private int walkers;

    /// <summary>Whether nothing is subscribed.</summary>
    public bool IsEmpty => used == empty;

    /// <summary>Appends the callbacks of <paramref name="callback"/> in its invocation order; null adds nothing.</summary>
    public void Add(Action<T>? callback)
    {
        if (callback is null)
            return;
        PrepareChange(1);
        foreach (var single in Delegate.EnumerateInvocationList(callback))
            Append(single, null);
    }

    /// <summary>Appends <paramref name="receiver"/>, which a walk calls directly; the receiver keeps its slot until <see cref="Remove(ThemeTargetBase)"/>.</summary>
    public void Add(ThemeTargetBase receiver)
    {
        PrepareChange(1);
        receiver.subscriberSlot = used;
        Append(CallsReceiver, receiver);
    }

    /// <summary>Removes <paramref name="receiver"/>, added by <see cref="Add(ThemeTargetBase)"/>; nothing when it is not in the list.</summary>
    public void Remove(ThemeTargetBase receiver)
    {
        var slot = receiver.subscriberSlot;
        if (slot < 0 || slot >= used || !ReferenceEquals(receivers[slot], receiver))
            return;
        PrepareChange(0);
        Clear(slot);
        CompactWhenSparse();
    }

    /// <summary>Removes the last occurrence of the callbacks of <paramref name="callback"/>, as a run in that order; nothing when there is none.</summary>
    public void Remove(Action<T>? callback)
    {
        if (callback is null)
            return;
        if (!callback.HasSingleTarget)
        {
            RemoveRun([.. Delegate.EnumerateInvocationList(callback)]);
            return;
        }

        if (!lastSlot.TryGetValue(callback, out var slot))
            return;
        PrepareChange(0);
        Clear(slot);
        CompactWhenSparse();
    }

    /// <summary>Starts a walk over the subscribers as they are now; empty slots read as null.</summary>
    /// <param name="count">The number of slots to walk.</param>
    /// <param name="callbackOwners">For each slot, the platform object its callback is a method of, or null.</param>
    /// <param name="callbackReceivers">For each slot, the receiver to call in the callback's place, or null.</param>
    /// <returns>The slots to walk, valid for the whole walk.</returns>
    public Action<T>?[] BeginWalk(out int count, out EngineObject?[] callbackOwners, out ThemeTargetBase?[] callbackReceivers)
    {
        walkers++;
        count = used;
        callbackOwners = owners;
        callbackReceivers = receivers;
        return slots;
    }

    /// <summary>Ends a walk begun by <see cref="BeginWalk"/>; a walk left unended only costs one copy at the next change.</summary>
    public void EndWalk(Action<T>?[] walked)
    {
        if (ReferenceEquals(walked, slots) && walkers > 0)
            walkers--;
    }

    private void Append(Action<T> single, ThemeTargetBase? receiver)
    {
        if (used == slots.Length)
            Resize(Math.Max(4, slots.Length * 2));
        slots[used] = single;
        owners[used] = single.Target as EngineObject;
        receivers[used] = receiver;
        previousEqual[used] = receiver is null ? LinkLast(single, used) : -1;
        used++;
    }

    // Makes the slot the callback's last occurrence and answers the one before it, or -1.
    private int LinkLast(Action<T> callback, int slot)
    {
        var previous = lastSlot.TryGetValue(callback, out var last) ? last : -1;
        lastSlot[callback] = slot;
        return previous;
    }

    private void Clear(int slot)
    {
        if (receivers[slot] is { } receiver)
            receiver.subscriberSlot = -1;
        else
            UnlinkLast(slot);
        slots[slot] = null;
        owners[slot] = null;
        receivers[slot] = null;
        empty++;
    }

    private void UnlinkLast(int slot)
    {
        var callback = slots[slot]!;
        var previous = previousEqual[slot];
        if (previous >= 0)
            lastSlot[callback] = previous;
        else
            lastSlot.Remove(callback);
    }

    // Finds the run among the live callbacks from the end, as removing from a multicast delegate does.
    private void RemoveRun(Action<T>[] run)
    {
        var live = new List<int>(used - empty);
        for (var i = 0; i < used; i++)
        {
            if (slots[i] is not null)
                live.Add(i);
        }

        for (var start = live.Count - run.Length; start >= 0; start--)
        {
            if (!RunMatches(live, start, run))
                continue;
            PrepareChange(0);
            for (var i = run.Length - 1; i >= 0; i--)
                ClearAnywhere(live[start + i]);
            CompactWhenSparse();
            return;
        }
    }

    private bool RunMatches(List<int> live, int start, Action<T>[] run)
    {
        for (var i = 0; i < run.Length; i++)
        {
            if (!run[i].Equals(slots[live[start + i]]))
                return false;
        }

        return true;
    }

    // A slot that is not the last occurrence of its callback is cut out of the chain of equal callbacks.
    private void ClearAnywhere(int slot)
    {
        var callback = slots[slot]!;
        if (lastSlot[callback] == slot)
        {
            Clear(slot);
            return;
        }

        var later = lastSlot[callback];
        while (previousEqual[later] != slot)
            later = previousEqual[later];
        previousEqual[later] = previousEqual[slot];
        slots[slot] = null;
        owners[slot] = null;
        receivers[slot] = null;
        empty++;
    }

    // A list that a walk may still read is copied, so that the walk keeps seeing it as it was.
    private void PrepareChange(int adding)
    {
        if (walkers == 0)
            return;
        walkers = 0;
        Resize(Math.Max(4, Math.Max(slots.Length, used + adding)));
    }

    private void CompactWhenSparse()
    {
        if (empty * 2 <= used)
            return;
        var kept = 0;
        var renumbered = new int[used];
        for (var i = 0; i < used; i++)
        {
            if (slots[i] is null)
                continue;
            renumbered[i] = kept;
            slots[kept] = slots[i];
            owners[kept] = owners[i];
            receivers[kept] = receivers[i];
            previousEqual[kept] = previousEqual[i] < 0 ? -1 : renumbered[previousEqual[i]];
            kept++;
        }

        Array.Clear(slots, kept, used - kept);
        Array.Clear(owners, kept, used - kept);
        Array.Clear(receivers, kept, used - kept);
        used = kept;
        for (var i = 0; i < used; i++)
        {
            if (receivers[i] is { } receiver)
                receiver.subscriberSlot = i;
            else
                lastSlot[slots[i]!] = i;
        }

        empty = 0;
    }

    private void Resize(int length)
    {
        var grownSlots = new Action<T>?[length];
        var grownOwners = new EngineObject?[length];
        var grownReceivers = new ThemeTargetBase?[length];
        var grownPrevious = new int[length];
        Array.Copy(slots, grownSlots, used);
        Array.Copy(owners, grownOwners, used);
        Array.Copy(receivers, grownReceivers, used);
        Array.Copy(previousEqual, grownPrevious, used);
        slots = grownSlots;
        owners = grownOwners;
        receivers = grownReceivers;
        previousEqual = grownPrevious;
    }
}
