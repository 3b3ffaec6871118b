/*
 * Exercises how ValuesTable keeps its options: adding, deleting and moving them, and finding them
 * by identifier, name or value. SizeTable builds a fresh table for a test, so the tests share no
 * state. It adds names in order, which gives the first option identifier 1, the second 2 and so
 * on, and tests refer to options by these numbers. Cells are written separately with Set, keyed by
 * a variation and an option. One test drives random edits and compares the table's lookups with a
 * plain search of its list after each step.
 */
using Stage;

namespace Skinvane.Tests;

public partial class ValuesTableTests
{
    private static ValuesTable<FontSizeValue> SizeTable(params string[] names)
    {
        var table = new ValuesTable<FontSizeValue>();
        foreach (var name in names)
            table.AddOption(name);
        return table;
    }

    private static string[] Names<T>(ValuesTable<T> table) => table.Options.Select(o => o.Name).ToArray();

    [Fact]
    public void Option_identifiers_start_at_one_and_accept_duplicate_names()
    {
        // Both options are called "A", so only the identifiers 1 and 2 tell them apart. Adding
        // options writes no cell, hence the empty Values.
        var table = SizeTable("A", "A");

        Assert.Equal([1, 2], table.Options.Select(o => o.Id.Id));
        Assert.Empty(table.Values);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(2, 4)]
    public void Deleting_an_option_frees_its_identifier_only_when_it_was_the_highest(int deleted, int next)
    {
        // The next identifier is one above the highest still present. Deleting 3 leaves 1 and 2,
        // so 3 is given again; deleting 2 leaves 1 and 3, so the gap stays and the new option gets
        // 4.
        var table = SizeTable("A", "B", "C");

        Assert.True(table.DeleteOption(new OptionId(deleted)));

        Assert.Equal(new OptionId(next), table.AddOption("D").Id);
    }

    // Lookups by identifier are indexed; random adds, moves, deletes and cell writes are checked against the list itself.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Lookups_by_identifier_follow_adds_moves_and_deletes(int seed)
    {
        var table = SizeTable();
        // A fixed seed repeats the same edits on each run, so a failing step can be reproduced.
        var random = new Random(seed);
        var variation = new VariationId(1);
        for (var step = 0; step < 300; step++)
        {
            var options = table.Options;
            // With an empty list pick is 0, which is not a valid index, but the guards below keep
            // it from being used.
            var pick = options.Count == 0 ? 0 : random.Next(options.Count);
            switch (random.Next(4))
            {
                case 0 when options.Count > 0:
                    table.DeleteOption(options[pick].Id);
                    break;
                case 1 when options.Count > 1:
                    table.MoveOption(pick, random.Next(options.Count + 1));
                    break;
                case 2 when options.Count > 0:
                    table.Set(variation, options[pick].Id, new FontSizeValue(step));
                    break;
                // A case whose guard fails also lands here, so an empty table gains an option
                // whatever number was drawn.
                default:
                    table.AddOption("Option " + step);
                    break;
            }

            // Max throws on an empty sequence of numbers, so an empty table counts as highest 0
            // and only identifier 1 is checked.
            var highest = table.Options.Select(option => option.Id.Id).DefaultIfEmpty(0).Max();
            // The range reaches one past the highest identifier and includes the gaps. With
            // options 1 and 3 it checks 1 to 4, and 2 and 4 must both give null.
            Assert.All(Enumerable.Range(1, highest + 1), id => Assert.Same(table.Options.FirstOrDefault(option => option.Id.Id == id), table.GetOption(new OptionId(id))));
            // A second write to the same variation and option must replace the cell, not add
            // another with the same key.
            Assert.Equal(table.Values.Count, table.Values.Select(cell => cell.Key).Distinct().Count());
        }
    }

    [Fact]
    public void A_reused_option_identifier_starts_without_the_deleted_cells()
    {
        var table = SizeTable("A", "B");
        table.Set(Light, new OptionId(2), 30f);
        // This read comes before the delete so that a lookup result kept from it would show up as
        // a stale value below.
        table.Get(Light, new OptionId(2), 0f);

        table.DeleteOption(new OptionId(2));
        var again = table.AddOption("B again");

        Assert.Equal(new OptionId(2), again.Id);
        Assert.False(table.HasValue(Light, again.Id));
        Assert.Empty(table.Values);
    }

    [Fact]
    public void DeleteOption_of_an_unknown_option_returns_false_and_keeps_everything()
    {
        var table = SizeTable("A");
        table.Set(Light, new OptionId(1), 12f);

        Assert.False(table.DeleteOption(new OptionId(5)));
        Assert.Single(table.Options);
        Assert.Single(table.Values);
    }

    [Fact]
    public void GetOption_finds_the_first_match_by_ordinal_name_or_identifier()
    {
        // Identifiers 1 and 3 share a name, and the earlier one in the list wins. Case matters, so
        // "title" is option 2 and "TITLE" matches nothing.
        var table = SizeTable("Title", "title", "Title");

        Assert.Equal(new OptionId(1), table.GetOption("Title")!.Id);
        Assert.Equal(new OptionId(2), table.GetOption("title")!.Id);
        Assert.Null(table.GetOption("TITLE"));
        Assert.Same(table.Options[2], table.GetOption(new OptionId(3)));
        Assert.False(table.HasOption(new OptionId(4)));
        Assert.True(table.HasOption("title"));
    }

    /// <summary>
    /// The new index is a gap in the list as it stands before the option is taken out, from 0 to
    /// the count. Moving 0 to 2 puts A before C, giving B A C, and 3 means the end. Moving 0 to 1
    /// names the gap A already borders, so it returns true with the order unchanged, while equal
    /// indices return false.
    /// </summary>
    [Theory]
    [InlineData(0, 2, true, "B A C")]
    [InlineData(0, 3, true, "B C A")]
    [InlineData(0, 1, true, "A B C")]
    [InlineData(2, 0, true, "C A B")]
    [InlineData(0, 4, false, "A B C")]
    [InlineData(1, 1, false, "A B C")]
    [InlineData(-1, 0, false, "A B C")]
    [InlineData(3, 0, false, "A B C")]
    [InlineData(0, -1, false, "A B C")]
    public void MoveOption_takes_the_new_index_before_the_move(int oldIndex, int newIndex, bool moved, string order)
    {
        var table = SizeTable("A", "B", "C");

        Assert.Equal(moved, table.MoveOption(oldIndex, newIndex));
        Assert.Equal(order, string.Join(' ', Names(table)));
    }

    [Fact]
    public void FindOption_returns_the_earlier_of_two_equal_values_in_list_order()
    {
        var table = SizeTable("A", "B");
        table.Set(Light, new OptionId(1), 24f);
        // As a float this is close to 24 but not the same number, so the match depends on a
        // tolerant comparison. Both options then match 24, and list order decides, not the
        // identifier.
        table.Set(Light, new OptionId(2), 24.00001f);

        Assert.Equal(new OptionId(1), table.FindOption(Light, 24f));
        table.MoveOption(1, 0);
        Assert.Equal(new OptionId(2), table.FindOption(Light, 24f));
        Assert.Equal(OptionId.None, table.FindOption(Dark, 24f));
    }

    [Fact]
    public void RequireOption_makes_a_free_name_and_then_finds_its_option()
    {
        // "Accent" and "Accent 2" are both taken, so the first free name is "Accent 3".
        var table = SizeTable("Accent", "Accent 2");

        var id = table.RequireOption(Light, 14f, "Accent", out var created);

        Assert.True(created);
        Assert.Equal("Accent 3", table.GetOption(id)!.Name);
        Assert.Equal(14f, table.Get(Light, id, 0f).Value);
        Assert.False(table.HasValue(Dark, id));

        // The value 14 already exists for Light, so its option is returned and the name "Other" is
        // not used.
        Assert.Equal(id, table.RequireOption(Light, 14f, "Other", out created));
        Assert.False(created);
        Assert.Equal(3, table.Options.Count);
    }

    [Fact]
    public void RequireOption_uses_the_plain_name_when_it_is_free()
    {
        var table = SizeTable("Body");

        var id = table.RequireOption(Light, 14f, "Title", out _);

        Assert.Equal("Title", table.GetOption(id)!.Name);
    }

    [Fact]
    public void Options_is_a_live_view()
    {
        var table = new ValuesTable<Color>();
        var options = table.Options;

        // The list was fetched before this add, so a snapshot would still be empty.
        table.AddOption("A");

        Assert.Single(options);
    }
}
