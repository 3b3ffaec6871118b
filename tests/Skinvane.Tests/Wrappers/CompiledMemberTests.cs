using System.Reflection;
using Skinvane.Wrappers;
using Stage;
using Stage.UI;

namespace Skinvane.Tests.Wrappers;

public sealed class CompiledMemberTests : IDisposable
{
    // Every accessor made here records its member process-wide; other tests expect that record to start empty.
    public void Dispose() => StaticFieldsReload.Run();

    [Theory]
    [InlineData(nameof(Members.Faulty))]
    [InlineData(nameof(Members.FaultyHolder))]
    public void Errors_of_a_property_getter_or_setter_arrive_as_themselves(string member)
    {
        var component = TestComponents.Make<Members>();
        var accessor = Wrapper<Color>.Create(typeof(Members), member)!;

        Assert.Throws<InvalidOperationException>(() => accessor.Get(component));
        Assert.Throws<InvalidOperationException>(() => accessor.Set(component, Color.red, ColorComparer.Instance));
    }

    [Fact]
    public void Errors_of_a_property_read_by_reflection_arrive_as_themselves()
    {
        var component = TestComponents.Make<Members>();
        var accessor = Wrapper<Sprite>.Create(typeof(Members), nameof(Members.FaultyAsset))!;

        Assert.Throws<InvalidOperationException>(() => accessor.Get(component));
        Assert.Throws<InvalidOperationException>(() => accessor.IsValidType(component));
    }

    [Theory]
    [InlineData(nameof(Members.Tint))]
    [InlineData(nameof(Members.tintProperty))]
    public void A_component_of_another_type_fails_as_reflection_fails(string member)
    {
        var accessor = Wrapper<Color>.Create(typeof(Members), member)!;
        var reflected = (MemberInfo?)typeof(Members).GetField(member) ?? typeof(Members).GetProperty(member)!;
        var other = TestComponents.Make<Image>();

        var expected = Record.Exception(() => reflected is FieldInfo field ? field.GetValue(other) : ((PropertyInfo)reflected).GetValue(other));
        var actual = Record.Exception(() => accessor.Get(other));

        Assert.NotNull(expected);
        Assert.Equal(expected.GetType(), actual?.GetType());
    }

    [Theory]
    [InlineData(nameof(Members.Fixed))]
    [InlineData(nameof(Members.PrivatelySet))]
    [InlineData(nameof(Members.Shared))]
    public void Read_only_fields_privately_set_properties_and_static_fields_are_written_as_reflection_writes_them(string member)
    {
        var component = TestComponents.Make<Members>();
        var accessor = Wrapper<Color>.Create(typeof(Members), member)!;

        Assert.True(accessor.Set(component, Color.green, ColorComparer.Instance));

        Assert.Equal(Color.green, accessor.Get(component));
        Members.Shared = Color.white;
    }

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

        public static Color FaultyHolder
        {
            get => throw new InvalidOperationException("No colour.");
            set => throw new InvalidOperationException("No colour.");
        }

        public Asset? FaultyAsset => throw new InvalidOperationException("No asset.");
    }
}
