/*
 * Checks the list pool by the identity of the lists it hands out. The pool is static and kept per
 * element type, so lists released in one test can turn up in another that uses the same type. A
 * list must have one holder at a time, however often it is released or its guard disposed.
 */
using Skinvane.Pool;

namespace Skinvane.Tests.Utilities;

public class ListPoolTests
{
    [Fact]
    public void A_released_list_is_handed_out_again_empty()
    {
        var list = ListPool<Guid>.Get();
        list.Add(Guid.NewGuid());

        ListPool.Release(list);

        var again = ListPool<Guid>.Get();
        Assert.Same(list, again);
        Assert.Empty(again);
    }

    [Fact]
    public void The_scope_guard_releases_its_list()
    {
        List<Guid> borrowed;
        using (ListPool<Guid>.Get(out borrowed))
            borrowed.Add(Guid.NewGuid());

        Assert.Same(borrowed, ListPool<Guid>.Get());
    }

    [Fact]
    public void A_list_released_twice_is_handed_out_once()
    {
        var list = ListPool<Guid>.Get();

        ListPool<Guid>.Release(list);
        ListPool<Guid>.Release(list);

        Assert.Same(list, ListPool<Guid>.Get());
        Assert.NotSame(list, ListPool<Guid>.Get());
    }

    [Fact]
    public void A_guard_disposed_again_after_its_list_was_lent_anew_leaves_the_new_holders_list_alone()
    {
        var guard = ListPool<Guid>.Get(out var first);
        guard.Dispose();
        using var again = ListPool<Guid>.Get(out var second);
        second.Add(Guid.NewGuid());

        // A second release would either empty the list under its new holder or lend it out again;
        // the last two assertions catch one each.
        guard.Dispose();

        Assert.Same(first, second);
        Assert.Single(second);
        Assert.NotSame(second, ListPool<Guid>.Get());
    }

    [Fact]
    public void A_guard_whose_list_was_released_directly_and_lent_again_leaves_it_alone()
    {
        var guard = ListPool<Guid>.Get(out var list);
        ListPool.Release(list);
        var holder = ListPool<Guid>.Get();
        holder.Add(Guid.NewGuid());

        // This guard was never disposed before, so remembering its own disposal would not help; it
        // must recognise that its loan has ended.
        guard.Dispose();

        Assert.Same(list, holder);
        Assert.Single(holder);
    }

    [Fact]
    public void A_full_pool_keeps_no_more_lists()
    {
        // Taking one more than the pool keeps drains earlier leftovers, and ToList holds all the
        // lists at once so that they are distinct.
        var lists = Enumerable.Range(0, ListPool<Uri>.MaxKept + 1).Select(_ => ListPool<Uri>.Get()).ToList();
        foreach (var list in lists)
            ListPool<Uri>.Release(list);

        var handedOut = Enumerable.Range(0, ListPool<Uri>.MaxKept + 1).Select(_ => ListPool<Uri>.Get()).ToList();

        Assert.Equal(ListPool<Uri>.MaxKept, handedOut.Count(list => lists.Contains(list)));
        Assert.DoesNotContain(lists, list => ReferenceEquals(list, handedOut[^1]));
    }
}
