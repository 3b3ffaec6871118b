/*
 * Runs one set of tests against the facade of every kind, with subclasses supplying the values and
 * the property to use. The tests reach the facade through Values, change it, and compare the
 * identifiers collected in Announced with the expected list. They cover reads, error order,
 * options, deletion, comparers and the untyped interface. Light is active at the start, so an
 * announcement normally carries Light.
 */
namespace Skinvane.Tests;

/// <summary>The behaviour every kind's facade shares, run once per kind by the subclasses.</summary>
public abstract class ThemeValuesWrapperTests<TValue>
{
    private static readonly VariationId Light = ThemeFixture.Light;
    private static readonly VariationId Dark = ThemeFixture.Dark;
    private static readonly VariationId Dusk = ThemeFixture.Dusk;

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no test sees the options or
    /// announcements of another.
    /// </summary>
    private readonly ThemeFixture fixture = new();

    protected abstract TValue ExpectedDefault { get; }

    protected abstract TValue First { get; }

    protected abstract TValue Second { get; }

    protected abstract Type? ExpectedComparer { get; }

    protected abstract Theme.ValuesWrapper<TValue> Facade(Theme theme);

    private Theme Theme => fixture.Theme;

    private List<VariationId> Announced => fixture.Announced;

    /// <summary>
    /// Fetches the facade from the theme on each use, so the property getter, which may install a
    /// comparer, runs again every time.
    /// </summary>
    private Theme.ValuesWrapper<TValue> Values => Facade(Theme);

    /// <summary>
    /// Adding an option announces the active variation. The record is cleared afterwards so that a
    /// test sees only what it causes itself.
    /// </summary>
    private OptionId AddQuietOption(string name = "Slot")
    {
        var option = Values.AddOption(name);
        Announced.Clear();
        return option.Id;
    }

    [Fact]
    public void A_missing_value_reads_as_the_kinds_default()
    {
        var option = AddQuietOption();
        // Frees identifier 3, which the variation added next takes over. The option already exists
        // by then, so the new variation has no cell for it and the default must be supplied by
        // Get.
        Values.DeleteVariation(Dusk);
        Theme.AddVariation("New");

        Assert.Equal(ExpectedDefault, Values.Get(Dusk, option));
        Assert.Equal(ExpectedDefault, Values.Get(Dusk, "Slot"));
        Assert.False(Values.HasValue(Dusk, option));
    }

    [Fact]
    public void A_theme_without_variations_fails_every_read_with_the_variation_error()
    {
        var empty = new Theme();
        var facade = Facade(empty);
        // Options can be added while there are no variations, so the read below fails on the
        // variation and not on a missing option.
        var option = facade.AddOption("Slot").Id;

        var error = Assert.Throws<ArgumentException>(() => facade.Get(VariationId.None, option));

        Assert.Equal("variationId", error.ParamName);
        Assert.Equal("Not found variation with id: -1 (Parameter 'variationId')", error.Message);
    }

    [Fact]
    public void The_variation_is_checked_before_the_option()
    {
        // Both identifiers are unknown, so the reported parameter shows which check runs first.
        // Nothing may be stored or announced before the failure.
        var error = Assert.Throws<ArgumentException>(() => Values.Set(new VariationId(9), new OptionId(7), First));

        Assert.Equal("variationId", error.ParamName);
        Assert.Empty(Values.Options);
        Assert.Empty(Announced);
    }

    [Fact]
    public void An_unknown_option_fails_with_the_tables_error()
    {
        var error = Assert.Throws<ArgumentException>(() => Values.HasValue(Light, new OptionId(7)));

        Assert.Equal("optionId", error.ParamName);
        Assert.StartsWith("Not found option with id: 7", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Get_by_name_reports_a_missing_name_before_a_missing_variation()
    {
        // The name has to be resolved to an option first, so here the option error wins, the
        // reverse of the order used with identifiers.
        var error = Assert.Throws<ArgumentException>(() => Values.Get(new VariationId(9), "Nowhere"));

        Assert.Equal("optionName", error.ParamName);
        Assert.Equal("Not found option with name: Nowhere (Parameter 'optionName')", error.Message);
    }

    [Fact]
    public void Set_announces_only_changes_of_the_active_variation()
    {
        var option = AddQuietOption();

        Assert.True(Values.Set(Light, option, First));
        Assert.Equal([Light], Announced);

        // Dark is not active, so the change is stored and returns true without an announcement.
        // Repeating Light's value returns false because nothing changed.
        Assert.True(Values.Set(Dark, option, First));
        Assert.False(Values.Set(Light, option, First));
        Assert.Equal([Light], Announced);
        Assert.Equal(First, Values.Get(Light, option));
    }

    [Fact]
    public void Set_inside_a_batch_announces_at_its_end()
    {
        var option = AddQuietOption();

        // Both changes collapse into a single announcement, raised when the batch is disposed.
        using (Theme.BeginUpdate())
        {
            Values.Set(Light, option, First);
            Values.Set(Light, option, Second);
            Assert.Empty(Announced);
        }

        Assert.Equal([Light], Announced);
    }

    [Fact]
    public void AddOption_fills_every_variation_and_announces_once()
    {
        var option = Values.AddOption("Slot", First);

        Assert.Equal([Light], Announced);
        foreach (var variation in Theme.Variations)
            Assert.Equal(First, Values.Get(variation.Id, option.Id));
        // An option added without a value still gets cells holding the default, so HasValue is
        // true. It is false only where no cell exists.
        Assert.True(Values.HasValue(Dusk, Values.AddOption("Other").Id));
    }

    [Fact]
    public void RequireOption_finds_an_existing_value_or_creates_one_option_for_all_variations_silently()
    {
        var existing = AddQuietOption();
        Values.Set(Dark, existing, First);

        // The search goes by value within Dark, so the option named "Slot" is returned and the
        // requested name is ignored. The name matters only when a new option has to be created.
        Assert.Equal(existing, Values.RequireOption(Dark, First, "Wanted"));
        Assert.Single(Values.Options);

        var created = Values.RequireOption(Dark, Second, "Wanted");

        Assert.Equal("Wanted", Values.GetOption(created)!.Name);
        Assert.Equal(2, Values.Options.Count);
        foreach (var variation in Theme.Variations)
            Assert.Equal(Second, Values.Get(variation.Id, created));
        Assert.Empty(Announced);
    }

    [Fact]
    public void DeleteVariation_of_an_inactive_variation_removes_it_everywhere_and_announces_once()
    {
        var option = AddQuietOption();
        var color = Theme.Colors.AddOption("Any").Id;
        Values.Set(Dusk, option, First);
        Theme.Colors.Set(Dusk, color, Stage.Color.black);
        Announced.Clear();

        // Although called on one kind, this removes the variation from the whole theme, including
        // the colours. The facade announces the active Light even though the deleted variation was
        // inactive, which Theme.DeleteVariation does not do.
        Assert.True(Values.DeleteVariation(Dusk));

        Assert.Equal([Light], Announced);
        Assert.False(Theme.HasVariation(Dusk));
        // Identifier 3 is handed out again, so leftover cells in either table would show up as
        // values of the new variation.
        Assert.Equal(Dusk, Theme.AddVariation("Dusk again").Id);
        Assert.False(Values.HasValue(Dusk, option));
        Assert.False(Theme.Colors.HasValue(Dusk, color));
    }

    [Fact]
    public void DeleteVariation_of_the_active_variation_announces_twice()
    {
        Assert.True(Values.DeleteVariation(Light));

        // The first announcement comes from switching from Light to Dark, the second from the
        // facade once the deletion is done.
        Assert.Equal([Dark, Dark], Announced);
    }

    [Fact]
    public void DeleteVariation_of_the_last_variation_refuses_silently()
    {
        // Light remains as the only variation. The earlier deletions announced, so the record is
        // cleared to isolate the refused one.
        Values.DeleteVariation(Dark);
        Values.DeleteVariation(Dusk);
        Announced.Clear();

        Assert.False(Values.DeleteVariation(Light));

        Assert.Empty(Announced);
        Assert.Single(Theme.Variations);
    }

    [Fact]
    public void DeleteOption_announces_only_when_the_option_existed()
    {
        var option = AddQuietOption();

        // An unknown identifier gives false here, whereas HasValue throws for it.
        Assert.False(Values.DeleteOption(new OptionId(7)));
        Assert.Empty(Announced);

        Assert.True(Values.DeleteOption(option));
        Assert.Equal([Light], Announced);
        Assert.False(Values.HasOption(option));
    }

    [Fact]
    public void MoveOption_and_RequireOption_of_a_found_value_announce_nothing()
    {
        var a = AddQuietOption("A");
        AddQuietOption("B");
        Values.Set(Dark, a, First);
        Announced.Clear();

        // The target index counts positions before the move, so 2 is the end of a list of two and
        // the order becomes B, A.
        Assert.True(Values.MoveOption(0, 2));
        Assert.Equal(a, Values.FindOption(Dark, First));
        // A search in an unknown variation answers None instead of throwing as Get and Set do.
        Assert.Equal(OptionId.None, Values.FindOption(new VariationId(9), First));

        Assert.Empty(Announced);
        Assert.Equal(["B", "A"], Values.Options.Select(o => o.Name));
    }

    [Fact]
    public void The_kind_property_installs_its_comparer_only_into_a_table_without_one()
    {
        Assert.Equal(ExpectedComparer, Values.HasComparer ? Values.Comparer.GetType() : null);

        // Reading the property again after the assignment must not replace the chosen comparer
        // with the kind's own.
        var facade = Values;
        facade.Comparer = EqualityComparer<TValue>.Default;

        Assert.Same(EqualityComparer<TValue>.Default, Values.Comparer);
        Assert.True(Values.HasComparer);
    }

    [Fact]
    public void The_untyped_face_reaches_the_same_theme_and_table()
    {
        // Callers that do not know the value type work through this interface. An option added
        // here must be the same object that the typed facade finds.
        Theme.IValuesWrapper untyped = Values;

        var option = untyped.AddOption("Slot");

        Assert.Same(Theme, untyped.Theme);
        Assert.Equal(typeof(TValue), untyped.ValueType);
        Assert.Same(option, Values.GetOption("Slot"));
        Assert.True(untyped.HasOption(option.Id) && untyped.HasOption("Slot"));
        Assert.True(untyped.HasValue(Light, option.Id));
    }
}
