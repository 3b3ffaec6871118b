/*
 * Checks how Wrapper<T>.Create finds a public member by name and how the resulting accessor reads,
 * writes and validates it. The private Bindable class offers one member for each case, and
 * DerivedBindable adds nothing, so it tests inheritance alone. Creating an accessor also records
 * the member in ReflectionWrappersRegistry, which is static; the constructor and Dispose therefore
 * reset static state around each test.
 */
using Skinvane.Wrappers;
using Stage;

namespace Skinvane.Tests.Wrappers;

public sealed class ReflectionWrapperTests : IDisposable
{
    /// <summary>
    /// The reset before the test matters as well: the registry check expects exactly one recorded
    /// name, and accessors made by other test classes would add to it.
    /// </summary>
    public ReflectionWrapperTests() => StaticFieldsReload.Run();

    public void Dispose() => StaticFieldsReload.Run();

    [Fact]
    public void Create_prefers_a_field_over_a_property_of_the_same_name()
    {
        var accessor = Wrapper<Color>.Create(typeof(Bindable), "Tint")!;
        var component = TestComponents.Make<Bindable>();

        // The write must land in the field and leave tintProperty at its white starting value.
        accessor.Set(component, Color.red, ColorComparer.Instance);

        Assert.Equal(Color.red, component.Tint);
        Assert.Equal(Color.white, component.tintProperty);
    }

    /// <summary>
    /// In turn: a private property, Tint in the wrong case, a name that exists nowhere, and an
    /// empty name. Each gives null rather than an exception.
    /// </summary>
    [Theory]
    [InlineData("hidden")]
    [InlineData("tint")]
    [InlineData("Nothing")]
    [InlineData("")]
    public void Create_answers_none_for_a_private_member_a_name_differing_in_case_or_an_unknown_name(string name) =>
        Assert.Null(Wrapper<Color>.Create(typeof(Bindable), name));

    [Fact]
    public void An_accessor_for_an_inherited_member_reports_and_records_the_declaring_type()
    {
        var accessor = Wrapper<Color>.Create(typeof(DerivedBindable), "Tint")!;

        Assert.Equal(typeof(Bindable), accessor.Type);
        Assert.Equal("Tint", accessor.Name);
        // The lookup went through the derived type, but the record is kept under Bindable, where
        // the field is declared.
        Assert.Equal(["Tint"], ReflectionWrappersRegistry.All()[typeof(Bindable)]);
        Assert.False(ReflectionWrappersRegistry.All().ContainsKey(typeof(DerivedBindable)));
    }

    [Fact]
    public void Create_finds_public_static_fields_of_the_type_itself_only()
    {
        Assert.NotNull(Wrapper<Color>.Create(typeof(Bindable), nameof(Bindable.Shared)));
        // Reflection does not return a base type's static fields unless asked to flatten the
        // hierarchy, whereas the inherited instance field above is found.
        Assert.Null(Wrapper<Color>.Create(typeof(DerivedBindable), nameof(Bindable.Shared)));
    }

    /// <summary>
    /// "Nothing" is a label for this test and not a member: it selects Anything and empties it.
    /// Size is a float, so a colour accessor can be made for it but finds its value invalid.
    /// </summary>
    [Theory]
    [InlineData("Tint", true)]
    [InlineData("Anything", true)]
    [InlineData("Nothing", false)]
    [InlineData("Size", false)]
    public void IsValidType_of_a_colour_accessor_tests_the_value_the_member_holds(string member, bool valid)
    {
        var component = TestComponents.Make<Bindable>();
        component.Anything = Color.red;
        var accessor = (IWrapperValidation)Wrapper<Color>.Create(typeof(Bindable), member == "Nothing" ? "Anything" : member)!;
        // Emptied after the accessor exists, which shows that validation looks at the value held
        // at the time of the call.
        if (member == "Nothing")
            component.Anything = null;

        Assert.Equal(valid, accessor.IsValidType(component));
    }

    [Fact]
    public void IsValidType_of_a_texture_member_is_false_for_a_more_specific_texture_and_true_when_it_holds_nothing()
    {
        var component = TestComponents.Make<Bindable>();
        var accessor = (IWrapperValidation)Wrapper<Texture>.Create(typeof(Bindable), nameof(Bindable.Picture))!;

        Assert.True(accessor.IsValidType(component));
        component.Picture = new Texture2D();
        // A Texture2D is a Texture, yet the answer is false, so validation compares the exact
        // runtime type and not assignability.
        Assert.False(accessor.IsValidType(component));
    }

    [Fact]
    public void Set_writes_a_different_value_and_skips_an_equal_one()
    {
        var component = TestComponents.Make<Bindable>();
        var accessor = Wrapper<Color>.Create(typeof(Bindable), nameof(Bindable.tintProperty))!;

        // Alpha differs from the current 1 by 0.000005, which ColorComparer treats as equal, so
        // nothing is written.
        Assert.False(accessor.Set(component, new Color(1f, 1f, 1f, 0.999995f), ColorComparer.Instance));
        Assert.Equal(Color.white, component.tintProperty);
        Assert.True(accessor.Set(component, Color.green, ColorComparer.Instance));
        Assert.Equal(Color.green, component.tintProperty);
    }

    [Fact]
    public void Get_of_a_value_kind_from_a_member_holding_nothing_or_another_type_is_a_conversion_error()
    {
        var component = TestComponents.Make<Bindable>();
        var accessor = Wrapper<Color>.Create(typeof(Bindable), nameof(Bindable.Anything))!;

        // Null must give the same conversion error as a wrong type; a bare unboxing cast of null
        // would throw NullReferenceException instead.
        Assert.Throws<InvalidCastException>(() => accessor.Get(component));
        component.Anything = "red";
        Assert.Throws<InvalidCastException>(() => accessor.Get(component));
    }

    [Fact]
    public void Get_of_a_reference_kind_keeps_an_absent_value_absent()
    {
        var accessor = Wrapper<Texture>.Create(typeof(Bindable), nameof(Bindable.Picture))!;

        Assert.Null(accessor.Get(TestComponents.Make<Bindable>()));
    }

    [Fact]
    public void A_property_without_a_setter_fails_at_its_first_write()
    {
        var component = TestComponents.Make<Bindable>();
        var accessor = Wrapper<Color>.Create(typeof(Bindable), nameof(Bindable.ReadOnlyTint))!;

        Assert.Equal(Color.black, accessor.Get(component));
        // Red differs from the current black, so Set gets past its equality check and reaches the
        // missing setter.
        Assert.Throws<ArgumentException>(() => accessor.Set(component, Color.red, ColorComparer.Instance));
    }

    [Fact]
    public void An_indexer_is_not_taken_for_a_property_name()
    {
        // C# compiles an indexer to a property called Item, so a lookup by name alone would find
        // one that needs an index argument.
        Assert.Null(Wrapper<Color>.Create(typeof(Bindable), "Item"));
    }

    private class Bindable : Behaviour
    {
        public static Color Shared = Color.white;

        public Color Tint = Color.white;
        /// <summary>
        /// Declared as object, so a test can make it hold a colour, a string or nothing.
        /// </summary>
        public object? Anything;
        public Texture? Picture;
        public float Size = 1f;

        public Color tintProperty { get; set; } = Color.white;

        public Color ReadOnlyTint => Color.black;

        private Color hidden { get; set; }

        public Color this[int index] => Color.white;
    }

    private sealed class DerivedBindable : Bindable
    {
    }
}
