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
}
