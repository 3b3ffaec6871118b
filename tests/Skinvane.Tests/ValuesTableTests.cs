/*
 * Exercises a table that stores one value per pair of variation and option, and the cells
 * (ValueWrapper) that pair a value with an asset address. Table tests add their options before
 * writing, because a write to an unknown option throws, while variations need no registration and
 * come into being with their first cell. Cell tests build a ValueWrapper directly, so they can
 * check address and loading rules without a table. A fresh table or cell is built in each test;
 * just the two variation ids are shared, and they are read-only.
 */
using Stage;

namespace Skinvane.Tests;

public partial class ValuesTableTests
{
    private static readonly VariationId Light = new(1);
    private static readonly VariationId Dark = new(2);

    /// <summary>
    /// Hands back the id that AddOption issued instead of a hard-coded one, since Set and Get
    /// accept only ids the table knows.
    /// </summary>
    private static ValuesTable<Color> ColorTable(out OptionId option)
    {
        var table = new ValuesTable<Color>();
        option = table.AddOption("Background").Id;
        return table;
    }

    [Fact]
    public void Set_reports_creation_and_change_and_an_equal_value_keeps_the_address()
    {
        var table = ColorTable(out var option);

        Assert.True(table.Set(Light, option, Color.red));
        // Passing resetValue false keeps red in the cell, so the next Set really meets an equal
        // value and not an emptied one.
        table.Values[0].SetAddress(new AddressableAsset("colors/red", "g1"), resetValue: false);

        Assert.False(table.Set(Light, option, Color.red));
        Assert.Equal("colors/red", table.Values[0].Address);
        Assert.Equal("g1", table.Values[0].GUID);

        // A different value makes the old address stale, so both address strings are cleared, and
        // the existing cell is reused: the table still holds one value.
        Assert.True(table.Set(Light, option, Color.blue));
        Assert.Equal(string.Empty, table.Values[0].Address);
        Assert.Equal(string.Empty, table.Values[0].GUID);
        Assert.Single(table.Values);
        Assert.Equal(Color.blue, table.Get(Light, option, Color.white));
    }

    [Fact]
    public void A_pair_without_a_cell_reads_the_given_default()
    {
        var table = ColorTable(out var option);
        table.Set(Light, option, Color.red);

        // Green is neither the stored red nor the zero colour, so reading it proves that the
        // caller's default came back.
        Assert.Equal(Color.green, table.Get(Dark, option, Color.green));
        Assert.False(table.HasValue(Dark, option));
        // A variation the table has never seen reads the default, unlike an unknown option, which
        // throws.
        Assert.Equal(Color.green, table.Get(new VariationId(99), option, Color.green));
        Assert.False(table.TryGetValue(Dark, option, out _));
    }

    /// <summary>
    /// Any operation name other than Get or Set runs HasValue, so a new case needs its own branch
    /// here.
    /// </summary>
    private static void CallWithMissingOption(ValuesTable<Color> table, string operation)
    {
        var missing = new OptionId(7);
        if (operation == "Get")
            table.Get(Light, missing, Color.white);
        else if (operation == "Set")
            table.Set(Light, missing, Color.red);
        else
            table.HasValue(Light, missing);
    }

    [Theory]
    [InlineData("Get")]
    [InlineData("Set")]
    [InlineData("HasValue")]
    public void Reads_and_writes_of_a_missing_option_fail_and_change_nothing(string operation)
    {
        var table = ColorTable(out var option);
        table.Set(Light, option, Color.red);

        var error = Assert.Throws<ArgumentException>(() => CallWithMissingOption(table, operation));

        Assert.Equal("optionId", error.ParamName);
        // ArgumentException appends the parameter part to Message by itself; the table supplies
        // the text before it.
        Assert.Equal("Not found option with id: 7 (Parameter 'optionId')", error.Message);
        // The failed Set must throw before it adds a cell, so the one red value is still alone.
        Assert.Single(table.Values);
        Assert.Single(table.Options);
    }

    [Fact]
    public void TryGetValue_and_FindOption_of_unknown_identifiers_find_nothing()
    {
        var table = ColorTable(out _);

        // TryGetValue answers false for the missing option, where Get, Set and HasValue throw for
        // the same id.
        Assert.False(table.TryGetValue(Light, new OptionId(7), out _));
        Assert.Equal(OptionId.None, table.FindOption(new VariationId(9), Color.red));
    }

    [Fact]
    public void DeleteVariation_removes_only_that_variations_cells()
    {
        var table = ColorTable(out var option);
        table.Set(Light, option, Color.red);
        table.Set(Dark, option, Color.black);

        Assert.True(table.DeleteVariation(Light));
        // The second call finds no cells left for the variation and reports false.
        Assert.False(table.DeleteVariation(Light));

        Assert.False(table.HasValue(Light, option));
        Assert.Equal(Color.black, table.Get(Dark, option, Color.white));
        Assert.Single(table.Values);
        Assert.Single(table.Options);
    }

    [Fact]
    public void Copy_fills_every_option_with_the_source_value_or_the_zero_value()
    {
        var table = ColorTable(out var background);
        var text = table.AddOption("Text").Id;
        table.Set(Light, background, Color.red);

        // Light has no cell for the second option, yet the copy creates one in Dark holding
        // default(Color).
        table.Copy(Light, Dark);

        Assert.Equal(Color.red, table.Get(Dark, background, Color.white));
        Assert.True(table.HasValue(Dark, text));
        // White would come back if the cell were missing, so the zero colour shows that a real
        // cell was written.
        Assert.Equal(new Color(0, 0, 0, 0), table.Get(Dark, text, Color.white));
    }

    [Fact]
    public void Copy_from_a_variation_without_cells_gives_null_objects()
    {
        var table = new ValuesTable<Sprite>();
        var option = table.AddOption("Icon").Id;

        table.Copy(Light, Dark);

        Assert.True(table.HasValue(Dark, option));
        // The fallback is a live sprite, so null can only come from the copied cell.
        Assert.Null(table.Get(Dark, option, new Sprite()));
    }

    [Fact]
    public void Comparer_falls_back_to_the_types_default_equality()
    {
        var table = ColorTable(out var option);
        table.Set(Light, option, new Color(0.5f, 0, 0, 1));

        Assert.False(table.HasComparer);
        Assert.Same(EqualityComparer<Color>.Default, table.Comparer);
        Assert.True(table.Set(Light, option, new Color(0.501f, 0, 0, 1)));

        // Under this comparer 0.5 and 0.501 scale to 127.5 and 127.755 of 255 and land on the same
        // byte, so going back to 0.5 counts as no change, although default equality told them
        // apart.
        table.Comparer = Color32Comparer.Instance;
        Assert.True(table.HasComparer);
        Assert.False(table.Set(Light, option, new Color(0.5f, 0, 0, 1)));

        table.Comparer = null;
        Assert.False(table.HasComparer);
    }

    [Fact]
    public void LoadRequired_needs_an_object_kind_a_null_value_and_an_address()
    {
        var sprites = new ValuesTable<Sprite>.ValueWrapper(Light, new OptionId(1), null!);
        // A Color can't be null, so this cell never qualifies for loading, even with a valid
        // address.
        var colors = new ValuesTable<Color>.ValueWrapper(Light, new OptionId(1), default);
        var address = new AddressableAsset("ui/icon", "abc");
        Assert.False(sprites.LoadRequired);

        sprites.SetAddress(address, resetValue: false);
        colors.SetAddress(address, resetValue: false);

        Assert.True(sprites.LoadRequired);
        Assert.False(colors.LoadRequired);
    }

    [Fact]
    public void A_destroyed_object_still_counts_as_held_for_LoadRequired()
    {
        var sprite = new Sprite();
        EngineObject.Destroy(sprite);
        // The reference is not null even though the object is destroyed, and LoadRequired goes by
        // the reference.
        var cell = new ValuesTable<Sprite>.ValueWrapper(Light, new OptionId(1), sprite);

        cell.SetAddress(new AddressableAsset("ui/icon", "abc"), resetValue: false);

        Assert.False(cell.LoadRequired);
    }

    [Fact]
    public void SetAddress_resets_the_value_on_request_and_an_invalid_asset_clears_the_address()
    {
        var sprite = new Sprite();
        var cell = new ValuesTable<Sprite>.ValueWrapper(Light, new OptionId(1), sprite);
        Assert.Equal(string.Empty, cell.Address);

        cell.SetAddress(new AddressableAsset("ui/icon", "abc"), resetValue: true);
        Assert.Null(cell.Value);
        Assert.Equal("abc", cell.GUID);

        cell.Value = sprite;
        // With an invalid asset the address is cleared but the value survives, even though
        // resetValue is true.
        cell.SetAddress(AddressableAsset.Fail, resetValue: true);
        Assert.Same(sprite, cell.Value);
        Assert.Equal(string.Empty, cell.Address);
        Assert.Equal(string.Empty, cell.GUID);
    }
}
