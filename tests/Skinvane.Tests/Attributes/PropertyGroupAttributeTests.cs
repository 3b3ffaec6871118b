/*
 * Checks how PropertyGroupAttribute derives a value type and a constructor from the view type it
 * is given, and that the markers on Theme lead to views that can be built. The first tests
 * construct the attribute directly with good, unrelated and swapped views. A later one reads the
 * attribute from Theme's own properties and invokes the constructor it found.
 */
using System.Reflection;
using Stage;
using Stage.Editing;

namespace Skinvane.Tests.Attributes;

public class PropertyGroupAttributeTests
{
    /// <summary>
    /// DerivedColorView is not generic and does not derive directly from FieldView&lt;Color&gt;, so
    /// its value type has to be found further up the base classes.
    /// </summary>
    [Theory]
    [InlineData(typeof(ColorFieldView), typeof(Color))]
    [InlineData(typeof(ColorMultiplierFieldView), typeof(ColorMultiplierValue))]
    [InlineData(typeof(FontSizeFieldView), typeof(FontSizeValue))]
    [InlineData(typeof(ObjectFieldView<Sprite>), typeof(Sprite))]
    [InlineData(typeof(DerivedColorView), typeof(Color))]
    public void A_field_view_yields_its_value_type_and_its_constructor(Type view, Type valueType)
    {
        var marker = new PropertyGroupAttribute(view, "Undo");

        Assert.Equal("Undo", marker.UndoName);
        Assert.Equal(valueType, marker.ValueType);
        Assert.NotNull(marker.Constructor);
        // The order matters: the undo name comes first, then the facade closed over the value
        // type, for example Theme.ValuesWrapper<Color>.
        Assert.Equal(
            [typeof(string), typeof(Theme.ValuesWrapper<>).MakeGenericType(valueType)],
            marker.Constructor.GetParameters().Select(p => p.ParameterType));
    }

    /// <summary>
    /// List&lt;Color&gt; has a usable type argument but is no view. The two open generics are
    /// views, but their argument is still a type parameter. Null must be accepted without an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData(typeof(string))]
    [InlineData(typeof(FieldViewBase))]
    [InlineData(typeof(List<Color>))]
    [InlineData(typeof(ObjectFieldView<>))]
    [InlineData(typeof(FieldView<>))]
    [InlineData(null)]
    public void A_class_that_is_no_field_view_yields_neither_type_nor_constructor(Type? type)
    {
        var marker = new PropertyGroupAttribute(type, "Undo");

        Assert.Null(marker.ValueType);
        Assert.Null(marker.Constructor);
    }

    [Fact]
    public void A_field_view_with_its_parameters_swapped_yields_a_type_but_no_constructor()
    {
        var marker = new PropertyGroupAttribute(typeof(SwappedView), "Undo");

        Assert.Equal(typeof(Color), marker.ValueType);
        Assert.Null(marker.Constructor);
    }

    [Theory]
    [InlineData("Colors", typeof(ColorFieldView), "Skinvane: Change Color")]
    [InlineData("ColorMultipliers", typeof(ColorMultiplierFieldView), "Skinvane: Change Color Multiplier")]
    [InlineData("Sprites", typeof(ObjectFieldView<Sprite>), "Skinvane: Change Sprite")]
    [InlineData("Textures", typeof(ObjectFieldView<Texture>), "Skinvane: Change Texture")]
    [InlineData("Fonts", typeof(ObjectFieldView<Font>), "Skinvane: Change Font")]
    [InlineData("FontsGlyph", typeof(ObjectFieldView<FontAsset>), "Skinvane: Change Font Glyph")]
    [InlineData("FontSizes", typeof(FontSizeFieldView), "Skinvane: Change Font Size")]
    public void Each_theme_kind_names_a_view_that_can_be_built_over_its_facade(string property, Type view, string undoName)
    {
        // The property is looked up by its text name, so renaming one on Theme breaks its row here
        // at run time, not at compile time.
        var info = typeof(Theme).GetProperty(property)!;
        var marker = info.GetCustomAttribute<PropertyGroupAttribute>()!;
        var facade = info.GetValue(new Theme())!;

        // Invoke throws if the facade does not fit the constructor's second parameter, so a marker
        // naming a view of another kind fails here.
        var built = (FieldViewBase)marker.Constructor!.Invoke([marker.UndoName, facade]);

        Assert.Equal(undoName, marker.UndoName);
        Assert.IsType(view, built);
        // The facade's single type argument is its value type: Theme.ValuesWrapper<Color> gives
        // Color.
        Assert.Equal(info.PropertyType.GetGenericArguments()[0], marker.ValueType);
    }

    [Fact]
    public void The_former_marker_name_still_works()
    {
#pragma warning disable CS0618 // The obsolete marker is what this test is about.
        var marker = new PropertyAttribute(typeof(ColorFieldView), "Undo");
        var obsolete = typeof(PropertyAttribute).GetCustomAttribute<ObsoleteAttribute>()!;
#pragma warning restore CS0618

        Assert.Equal(typeof(Color), marker.ValueType);
        Assert.NotNull(marker.Constructor);
        Assert.Equal("Renamed to the [PropertyGroup].", obsolete.Message);
    }

    private sealed class DerivedColorView(string undoName, Theme.ValuesWrapper<Color> values) : ColorFieldView(undoName, values);

    /// <summary>
    /// Derives properly from FieldView&lt;Color&gt;, so the value type is found; only the order of
    /// its own constructor parameters differs from the expected signature.
    /// </summary>
    private sealed class SwappedView(Theme.ValuesWrapper<Color> values, string undoName) : FieldView<Color>(undoName, values)
    {
        public override void UpdateValue(ViewElement? view, Color value)
        {
        }

        protected override ViewElement? CreateView(VariationId variationId, OptionId optionId, Color value) => null;
    }
}
