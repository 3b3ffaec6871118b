/*
 * Checks how SetPropertyOwner chooses the bindings that receive an owner: the value type picks the
 * list, then component and property name pick the entries in it. Each test binds first, makes one
 * call and inspects the Owner of the bindings, which is null until an owner is recorded.
 */
using Stage;
using Stage.UI;

namespace Skinvane.Tests;

public sealed partial class ThemeTargetTests
{
    /// <summary>
    /// Pairs a value type with the kind whose list must take the owner, or null when no list may.
    /// Texture2D expects null although Texture has a list, so the type has to match exactly.
    /// </summary>
    public static TheoryData<Type, string?> OwnedTypes() => new()
    {
        { typeof(Color), nameof(Theme.Colors) },
        { typeof(Sprite), nameof(Theme.Sprites) },
        { typeof(Texture), nameof(Theme.Textures) },
        { typeof(Font), nameof(Theme.Fonts) },
        { typeof(FontAsset), nameof(Theme.FontsGlyph) },
        { typeof(ColorMultiplierValue), null },
        { typeof(FontSizeValue), null },
        { typeof(Texture2D), null },
        { typeof(object), null },
    };

    [Theory]
    [MemberData(nameof(OwnedTypes))]
    public void SetPropertyOwner_records_the_owner_in_the_list_of_exactly_that_value_type(Type propertyType, string? ownedKind)
    {
        var target = scene.AddTarget<ThemeTarget>();
        var probe = scene.AddWidget<KindProbe>();
        var owner = scene.AddWidget<OwnerProbe>("Owner");
        // All the lists get the same component and property name, leaving the value type as the
        // only thing that can tell them apart.
        foreach (var kind in KindOrder)
            ThemedScene.Bind(target, kind, probe, "shared", new OptionId(1));

        target.SetPropertyOwner(propertyType, probe, "shared", owner);

        var owned = KindOrder.Where(kind => ThemedScene.Bindings(target, kind)[0].Owner is not null);
        Assert.Equal(ownedKind is null ? [] : [ownedKind], owned);
    }

    [Fact]
    public void SetPropertyOwner_updates_every_binding_of_that_component_and_name_and_no_other()
    {
        var target = scene.AddTarget<ThemeTarget>();
        var image = scene.AddWidget<Image>();
        var otherImage = scene.AddWidget<Image>();
        var owner = scene.AddWidget<OwnerProbe>("Owner");
        var option = new OptionId(1);
        // Two identical bindings show that the search goes on after its first match.
        Target[] owned = [ThemedScene.Bind(target, nameof(Theme.Colors), image, "color", option), ThemedScene.Bind(target, nameof(Theme.Colors), image, "color", option)];
        // Each of these differs from the call in one respect: the component, the case of the name,
        // or the name itself.
        Target[] untouched =
        [
            ThemedScene.Bind(target, nameof(Theme.Colors), otherImage, "color", option),
            ThemedScene.Bind(target, nameof(Theme.Colors), image, "Color", option),
            ThemedScene.Bind(target, nameof(Theme.Colors), image, "effectColor", option),
        ];

        target.SetPropertyOwner(typeof(Color), image, "color", owner);

        Assert.All(owned, binding => Assert.Same(owner, binding.Owner));
        Assert.All(untouched, binding => Assert.Null(binding.Owner));
    }

    [Fact]
    public void SetPropertyOwner_keeps_a_recorded_owner_that_the_comparer_finds_equal()
    {
        var target = scene.AddTarget<ThemeTarget>();
        var image = scene.AddWidget<Image>();
        var binding = ThemedScene.Bind(target, nameof(Theme.Colors), image, "color", new OptionId(1));
        var destroyed = scene.AddWidget<OwnerProbe>("Owner");
        // A destroyed object compares equal to null, and null is the owner recorded so far. The
        // call therefore sees no change and leaves the field alone, which Assert.Null confirms
        // because it tests the reference itself.
        EngineObject.Destroy(destroyed);

        target.SetPropertyOwner(typeof(Color), image, "color", destroyed);

        Assert.Null(binding.Owner);
    }
}
