/*
 * Checks accessors that Wrapper<T>.Create builds from a type and a member name, and holds them to
 * the behaviour of plain reflection. Matrix pairs each member name with two fixtures, the private
 * nested Members and the top-level GeneratedMembers, so one theory covers both ways of serving a
 * member. The tests look at thrown errors, components of the wrong type, and writes to members
 * that ordinary code could not assign. Dispose runs after each test and clears the static state
 * that creating accessors leaves behind.
 */
using System.Reflection;
using Skinvane.Wrappers;
using Stage;
using Stage.UI;

namespace Skinvane.Tests.Wrappers;

public sealed class CompiledMemberTests : IDisposable
{
    // Every accessor made here records its member process-wide; other tests expect that record to start empty.
    public void Dispose() => StaticFieldsReload.Run();

    // The nested fixture is out of generated code's reach, so it is served by compiled expressions; the top-level one by generated functions.
    public static readonly TheoryData<Type, string> FixtureErrors = Matrix(nameof(Members.Faulty), nameof(Members.FaultyHolder));

    /// <summary>
    /// One field and one property, because reflection may reject a wrong target differently for
    /// each.
    /// </summary>
    public static readonly TheoryData<Type, string> FixtureMembers = Matrix(nameof(Members.Tint), nameof(Members.tintProperty));

    /// <summary>
    /// A readonly field, a property with a private setter and a static field: three kinds of target
    /// where a plain assignment through an instance would not compile from outside.
    /// </summary>
    public static readonly TheoryData<Type, string> FixtureWrites = Matrix(nameof(Members.Fixed), nameof(Members.PrivatelySet), nameof(Members.Shared));

    [Fact]
    public void Generated_code_registered_typed_functions_for_the_top_level_fixture_alone()
    {
        Assert.NotNull(GeneratedAccessors.Getter<Color>(typeof(GeneratedMembers), nameof(GeneratedMembers.Tint)));
        Assert.NotNull(GeneratedAccessors.Setter<Color>(typeof(GeneratedMembers), nameof(GeneratedMembers.tintProperty)));
        // A readonly field gets no generated setter, yet the write theory below still expects a
        // write to it to succeed by another route.
        Assert.Null(GeneratedAccessors.Setter<Color>(typeof(GeneratedMembers), nameof(GeneratedMembers.Fixed)));
        Assert.Null(GeneratedAccessors.Getter<Color>(typeof(Members), nameof(Members.Tint)));
    }

    [Theory]
    [MemberData(nameof(FixtureErrors))]
    public void Errors_of_a_property_getter_or_setter_arrive_as_themselves(Type fixture, string member)
    {
        var component = new SceneObject().AddComponent(fixture);
        var accessor = Wrapper<Color>.Create(fixture, member)!;

        // Assert.Throws demands the exact type, so an error still wrapped in
        // TargetInvocationException would fail here.
        Assert.Throws<InvalidOperationException>(() => accessor.Get(component));
        Assert.Throws<InvalidOperationException>(() => accessor.Set(component, Color.red, ColorComparer.Instance));
    }

    [Fact]
    public void Errors_of_a_property_read_by_reflection_arrive_as_themselves()
    {
        var component = TestComponents.Make<Members>();
        // The member is declared as Asset while the accessor is asked for Sprite, so declared and
        // requested types differ.
        var accessor = Wrapper<Sprite>.Create(typeof(Members), nameof(Members.FaultyAsset))!;

        Assert.Throws<InvalidOperationException>(() => accessor.Get(component));
        Assert.Throws<InvalidOperationException>(() => accessor.IsValidType(component));
    }

    [Theory]
    [MemberData(nameof(FixtureMembers))]
    public void A_component_of_another_type_fails_as_reflection_fails(Type fixture, string member)
    {
        var accessor = Wrapper<Color>.Create(fixture, member)!;
        // The field lookup gives null for a property name, and the property lookup then takes
        // over; the cast gives both sides a common type.
        var reflected = (MemberInfo?)fixture.GetField(member) ?? fixture.GetProperty(member)!;
        var other = TestComponents.Make<Image>();

        // The expected error is recorded from reflection itself, not hard-coded, so the test
        // follows the runtime for fields and properties alike. Only the exception types are
        // compared, not the messages.
        var expected = Record.Exception(() => reflected is FieldInfo field ? field.GetValue(other) : ((PropertyInfo)reflected).GetValue(other));
        var actual = Record.Exception(() => accessor.Get(other));

        Assert.NotNull(expected);
        Assert.Equal(expected.GetType(), actual?.GetType());
    }

    [Theory]
    [MemberData(nameof(FixtureWrites))]
    public void Read_only_fields_privately_set_properties_and_static_fields_are_written_as_reflection_writes_them(Type fixture, string member)
    {
        var component = new SceneObject().AddComponent(fixture);
        var accessor = Wrapper<Color>.Create(fixture, member)!;

        // Each member starts white, so green is a real change and Set must report true.
        Assert.True(accessor.Set(component, Color.green, ColorComparer.Instance));

        Assert.Equal(Color.green, accessor.Get(component));
        // Shared is static and outlives the component. Left green, it would make a later Set of
        // green find an equal value and return false.
        Members.Shared = Color.white;
        GeneratedMembers.Shared = Color.white;
    }

    [Fact]
    public void Generated_functions_read_and_write_fields_and_properties()
    {
        var component = TestComponents.Make<GeneratedMembers>();
        var field = Wrapper<Color>.Create(typeof(GeneratedMembers), nameof(GeneratedMembers.Tint))!;
        var property = Wrapper<Color>.Create(typeof(GeneratedMembers), nameof(GeneratedMembers.tintProperty))!;

        // Two different colours show that the field and the property accessor do not reach each
        // other's member.
        Assert.True(field.Set(component, Color.red, ColorComparer.Instance));
        Assert.True(property.Set(component, Color.blue, ColorComparer.Instance));

        Assert.Equal((Color.red, Color.blue), (component.Tint, component.tintProperty));
        Assert.Equal((Color.red, Color.blue), (field.Get(component), property.Get(component)));
    }

    /// <summary>
    /// Gives one row per fixture and name, so two names make four rows and three make six. The
    /// names come from Members, so GeneratedMembers must declare a member of the same name for
    /// each.
    /// </summary>
    private static TheoryData<Type, string> Matrix(params string[] members)
    {
        var rows = new TheoryData<Type, string>();
        foreach (var fixture in new[] { typeof(Members), typeof(GeneratedMembers) })
        {
            foreach (var member in members)
                rows.Add(fixture, member);
        }

        return rows;
    }

    /// <summary>
    /// Keep its colour members in step with GeneratedMembers, because the same names are looked up
    /// on both.
    /// </summary>
    private sealed class Members : Behaviour
    {
        public static Color Shared = Color.white;

        public readonly Color Fixed = Color.white;

        public Color Tint = Color.white;

        public Color tintProperty { get; set; } = Color.white;

        public Color PrivatelySet { get; private set; } = Color.white;

        public Color Faulty
        {
            get => throw new InvalidOperationException("No colour.");
            set => throw new InvalidOperationException("No colour.");
        }

        /// <summary>
        /// A static property, so the accessors must also cope with a member that ignores the
        /// component they are given.
        /// </summary>
        public static Color FaultyHolder
        {
            get => throw new InvalidOperationException("No colour.");
            set => throw new InvalidOperationException("No colour.");
        }

        public Asset? FaultyAsset => throw new InvalidOperationException("No asset.");
    }
}
