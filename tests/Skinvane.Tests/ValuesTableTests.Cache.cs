/*
 * Checks that the cache of ValuesTable stays in step with its cells. Set and the deletions update
 * it, while an edit made directly through Values goes past it and shows only after ClearCache.
 * ProbeTable opens the protected cache to the tests, so they can count its entries and fill it.
 */
using Stage;

namespace Skinvane.Tests;

public partial class ValuesTableTests
{
    private sealed class ProbeTable : ValuesTable<Color>
    {
        public int CacheCount => Cache.Count;

        public void Fill() => FillCache();
    }

    [Fact]
    public void Reads_of_a_table_without_cells_leave_the_cache_empty()
    {
        var table = new ProbeTable();
        var option = table.AddOption("A").Id;

        Assert.False(table.HasValue(Light, option));
        Assert.False(table.TryGetValue(Light, option, out _));
        Assert.Equal(OptionId.None, table.FindOption(Light, Color.white));
        // Adding an option creates no cell, so even a direct fill finds nothing to store.
        table.Fill();

        Assert.Equal(0, table.CacheCount);
    }

    [Fact]
    public void An_edit_through_Values_stays_unseen_until_ClearCache()
    {
        var table = ColorTable(out var option);
        table.Set(Light, option, Color.red);

        // Set has already filled the cache, so this write reaches the cell but not the cached
        // copy.
        table.Values[0].Value = Color.blue;
        Assert.Equal(Color.red, table.Get(Light, option, Color.white));

        table.ClearCache();
        Assert.Equal(Color.blue, table.Get(Light, option, Color.white));
    }

    [Fact]
    public void With_an_empty_cache_the_next_read_sees_an_edit_through_Values()
    {
        var table = ColorTable(out var option);
        table.Set(Light, option, Color.red);
        // Without this call the entry cached by Set would hide the edit below.
        table.ClearCache();

        table.Values[0].Value = Color.green;

        Assert.Equal(Color.green, table.Get(Light, option, Color.white));
    }

    [Fact]
    public void Set_and_deletions_keep_a_filled_cache_in_step()
    {
        var table = new ProbeTable();
        var a = table.AddOption("A").Id;
        var b = table.AddOption("B").Id;
        table.Set(Light, a, Color.red);
        table.Set(Dark, a, Color.black);
        table.Set(Light, b, Color.green);
        // No read came before this, so Set alone put in one entry for each pair of variation and
        // option.
        Assert.Equal(3, table.CacheCount);

        table.DeleteVariation(Dark);
        Assert.Equal(2, table.CacheCount);

        table.DeleteOption(b);
        // Only the cell for Light and the first option is left; the Dark one went with its
        // variation.
        Assert.Equal(1, table.CacheCount);
        Assert.Equal(Color.red, table.Get(Light, a, Color.white));
    }
}
