/*
 * Checks the state of a new theme and the structure that the value kinds depend on. One list of
 * kind names is compared with the stored fields, the facade properties and KindTables, so adding
 * or reordering a kind in only one place fails a test. A further test covers the cache that sits
 * between the table cells and Get.
 */
using System.Reflection;
using Stage;

namespace Skinvane.Tests;

public partial class ThemeTests
{
    /// <summary>
    /// The expected order of the kinds, shared by both structure tests. Each name is also the
    /// facade property's name and, with "Table" appended, the name of the stored field.
    /// </summary>
    private static readonly string[] KindOrder =
        ["Colors", "ColorMultipliers", "Sprites", "Textures", "Fonts", "FontsGlyph", "FontSizes"];

    [Fact]
    public void A_new_theme_has_no_variations_and_the_8_bit_colour_comparer()
    {
        var theme = new Theme();

        Assert.Empty(theme.Variations);
        Assert.Equal(VariationId.None, theme.ActiveVariationId);
        Assert.Equal(VariationId.None, theme.InitialVariationId);
        Assert.Same(Color32Comparer.Instance, theme.ColorsComparer);
        Assert.True(theme.IsActiveProperty("Anything"));
    }

    [Fact]
    public void Stored_fields_are_the_asset_format_in_declaration_order()
    {
        var stored = typeof(Theme)
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(f => f.IsPublic ? !f.IsDefined(typeof(NonSerializedAttribute)) : f.IsDefined(typeof(SerializeFieldAttribute)))
            .Select(f => f.Name);

        string[] expected =
        [
            "variations", "activeVariationId", "initialVariationId",
            .. KindOrder.Select(kind => kind + "Table"),
            "addressableSupport",
        ];
        Assert.Equal(expected, stored);
    }

    [Fact]
    public void Tables_facades_and_kind_operations_agree_on_the_kind_order()
    {
        var theme = new Theme();
        var tableFields = KindOrder.Select(kind =>
            typeof(Theme).GetField(kind + "Table", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(theme));
        var facades = typeof(Theme).GetProperties()
            .Where(p => p.IsDefined(typeof(PropertyGroupAttribute)))
            .ToArray();

        Assert.Equal(KindOrder, facades.Select(p => p.Name));
        Assert.Equal(tableFields, theme.KindTables);
        // Pairs the value type of each table with that of the facade at the same position, which
        // catches a facade wired to the table of another kind.
        Assert.Equal(
            theme.KindTables.Select(t => t.GetType().GetGenericArguments()[0]),
            facades.Select(p => ((Theme.IValuesWrapper)p.GetValue(theme)!).ValueType));
    }

    [Fact]
    public void ClearCache_lets_every_table_see_edits_made_through_its_cells()
    {
        var theme = new ProbeTheme();
        theme.AddVariation("Light");
        var color = theme.Colors.AddOption("Background");
        var size = theme.FontSizes.AddOption("Body");
        // With one variation and one option, cell 0 is the value that Get reads. Writing to it
        // directly bypasses Set, so Get keeps answering the cached white until ClearCache is
        // called.
        theme.Tables.colors.Values[0].Value = Color.red;
        theme.Tables.sizes.Values[0].Value = 9f;
        Assert.Equal(Color.white, theme.Colors.Get(ThemeFixture.Light, color.Id));

        theme.ClearCache();

        Assert.Equal(Color.red, theme.Colors.Get(ThemeFixture.Light, color.Id));
        Assert.Equal(9f, theme.FontSizes.Get(ThemeFixture.Light, size.Id).Value);
    }

    /// <summary>
    /// Derives from Theme to reach its tables, which are not public, so the test can edit cells
    /// behind the facade's back.
    /// </summary>
    private sealed class ProbeTheme : Theme
    {
        public (ValuesTable<Color> colors, ValuesTable<FontSizeValue> sizes) Tables => (ColorsTable, FontSizesTable);
    }
}
