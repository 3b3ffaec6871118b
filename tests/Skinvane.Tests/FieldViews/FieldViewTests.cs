/*
 * Checks how a field view reads cells through its theme facade and saves edits back to it.
 * ProbeView records each value it is handed and opens the protected members, while the last test
 * uses the library's own views. The tests add options and variations to the fixture's theme first,
 * because a view refuses a variation the theme does not have.
 */
using Stage;
using Stage.Editing;

namespace Skinvane.Tests.FieldViews;

public class FieldViewTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no test sees another's options
    /// or variations.
    /// </summary>
    private readonly ThemeFixture fixture = new();

    private Theme Theme => fixture.Theme;

    private sealed class ProbeView(Theme.ValuesWrapper<FontSizeValue> values) : FieldView<FontSizeValue>("Skinvane: Change Font Size", values)
    {
        public List<FontSizeValue> Shown { get; } = [];

        public string Undo => UndoName;

        public void Edit(VariationId variationId, OptionId optionId, FontSizeValue value) => Save(variationId, optionId, value);

        public override void UpdateValue(ViewElement? view, FontSizeValue value) => Shown.Add(value);

        /// <summary>
        /// Records the value as UpdateValue does, so Shown holds the values of both paths in call
        /// order. The element carries the option's id as its name, which lets a test tell which
        /// option it was built for.
        /// </summary>
        protected override ViewElement? CreateView(VariationId variationId, OptionId optionId, FontSizeValue value)
        {
            Shown.Add(value);
            return new ViewElement { name = optionId.ToString() };
        }
    }

    [Fact]
    public void The_view_keeps_its_undo_name_and_one_facade_in_both_faces()
    {
        var view = new ProbeView(Theme.FontSizes);

        Assert.Equal("Skinvane: Change Font Size", view.Undo);
        Assert.Same(Theme, view.Wrapper!.Theme);
        Assert.Same(Theme, view.Values.Theme);
        Assert.Equal(typeof(FontSizeValue), view.Wrapper.ValueType);
        Assert.False(view.ValueChanged);
    }

    [Fact]
    public void Create_and_UpdateValue_pass_the_cell_or_the_kinds_default()
    {
        var view = new ProbeView(Theme.FontSizes);
        var option = Theme.FontSizes.AddOption("Body", 14f).Id;
        Theme.AddVariation("New");

        // Id 4 has to be the one AddVariation has just given to "New".
        var element = view.Create(new VariationId(4), option);
        view.UpdateValue(element, ThemeFixture.Light, option);

        // "New" was added after the option and has no cell for it, so Create shows the default of
        // 24; Light holds the 14 given to AddOption.
        Assert.Equal([24f, 14f], view.Shown.Select(v => v.Value));
        Assert.Equal(option.ToString(), element!.name);
    }

    [Fact]
    public void Create_for_a_missing_variation_fails_with_the_facades_error()
    {
        var view = new ProbeView(Theme.FontSizes);
        var option = Theme.FontSizes.AddOption("Body").Id;

        var error = Assert.Throws<ArgumentException>(() => view.Create(new VariationId(9), option));

        Assert.Equal("variationId", error.ParamName);
    }

    [Fact]
    public void Save_is_seen_as_the_views_own_change_during_the_announcement()
    {
        var view = new ProbeView(Theme.FontSizes);
        var option = Theme.FontSizes.AddOption("Body").Id;
        var seen = new List<bool>();
        // The handler samples ValueChanged while Save is still announcing, the only moment at
        // which it is expected to be true.
        Theme.OnChange += _ => seen.Add(view.ValueChanged);

        view.Edit(ThemeFixture.Light, option, 30f);
        // Saving 30 again changes nothing and announces nothing, so the list holds one entry and
        // not two.
        view.Edit(ThemeFixture.Light, option, 30f);

        Assert.Equal([true], seen);
        Assert.False(view.ValueChanged);
        Assert.Equal(30f, Theme.FontSizes.Get(ThemeFixture.Light, option).Value);
    }

    [Fact]
    public void A_failing_Save_leaves_ValueChanged_false()
    {
        var view = new ProbeView(Theme.FontSizes);
        var option = Theme.FontSizes.AddOption("Body").Id;
        // With Dark gone, the save throws. The flag must still end up false, or later changes from
        // elsewhere would pass for the view's own.
        Theme.DeleteVariation(ThemeFixture.Dark);

        var error = Assert.Throws<ArgumentException>(() => view.Edit(ThemeFixture.Dark, option, 30f));

        Assert.Equal("variationId", error.ParamName);
        Assert.False(view.ValueChanged);
    }

    [Fact]
    public void The_run_time_views_build_no_element()
    {
        var colors = new ColorFieldView("Undo", Theme.Colors);
        var sprites = new ObjectFieldView<Sprite>("Undo", Theme.Sprites);
        var color = Theme.Colors.AddOption("Background").Id;
        var sprite = Theme.Sprites.AddOption("Icon").Id;

        Assert.Null(colors.Create(ThemeFixture.Light, color));
        Assert.Null(sprites.Create(ThemeFixture.Light, sprite));
        // There is no assertion: the call passes by accepting a null element without throwing.
        colors.UpdateValue(null, ThemeFixture.Light, color);
    }
}
