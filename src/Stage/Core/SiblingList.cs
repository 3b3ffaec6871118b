namespace Stage;

/// <summary>The ordered children of a transform, or the roots of a scene, where each member knows its own slot.</summary>
/// <remarks>
/// Finding a member is constant time, and removing one moves only the shorter side of the list, so destroying
/// siblings from either end, as unloading and destroy hooks do, stays linear in their number.
/// </remarks>
internal sealed class SiblingList
{
    private Transform?[] slots = [];
    private int head;

    public int Count { get; private set; }

    public Transform this[int index]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfNegative(index);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);
            return slots[head + index]!;
        }
    }

    /// <summary>The position of <paramref name="member"/>, or -1 when it is not in this list.</summary>
    public int IndexOf(Transform member) => Holds(member) ? member.siblingSlot - head : -1;

    public void Add(Transform member)
    {
        if (head + Count == slots.Length)
            MakeRoom();
        Place(member, head + Count);
        Count++;
    }

    /// <summary>Removes <paramref name="member"/>; a transform not in this list is ignored.</summary>
    public void Remove(Transform member)
    {
        if (!Holds(member))
            return;
        var slot = member.siblingSlot;
        if (slot - head < Count / 2)
        {
            for (var i = slot; i > head; i--)
                Place(slots[i - 1]!, i);
            slots[head++] = null;
        }
        else
        {
            var end = head + Count - 1;
            for (var i = slot; i < end; i++)
                Place(slots[i + 1]!, i);
            slots[end] = null;
        }
        Count--;
        if (Count == 0)
            head = 0;
    }

    private bool Holds(Transform member)
    {
        var slot = member.siblingSlot;
        return slot >= head && slot < head + Count && slots[slot] == member;
    }

    private void MakeRoom()
    {
        var target = Count < slots.Length / 2 ? slots : new Transform?[Math.Max(4, slots.Length * 2)];
        for (var i = 0; i < Count; i++)
            target[i] = slots[head + i];
        if (target == slots)
            Array.Clear(slots, Count, slots.Length - Count);
        slots = target;
        head = 0;
        for (var i = 0; i < Count; i++)
            slots[i]!.siblingSlot = i;
    }

    private void Place(Transform member, int slot)
    {
        slots[slot] = member;
        member.siblingSlot = slot;
    }
}
