/*
 * Checks which property names discovery binds for a component, and in what order. Each test makes
 * a component, calls Discover for one value type and compares the names of the targets that come
 * back. Discover registers the built-in wrappers, then lets PropertyWrappers<TValue>.Find fill a
 * list through a TargetsWrapper. The nested component types supply members that reflection has to
 * take or pass over.
 */
using Stage;
using Stage.UI;

namespace Skinvane.Tests;

/// <summary>Discovery runs on the process-wide registries with the built-in registration, on component types of the tests alone.</summary>
public partial class PropertyWrappersTests
{
    [Fact]
    public void Discovery_on_an_image_finds_its_colour_and_sprite_and_skips_ignored_and_overriding_textures()
    {
        var image = TestComponents.Make<Image>();

        Assert.Equal(["color"], Discover<Color>(image));
        Assert.Equal(["sprite"], Discover<Sprite>(image));
        Assert.Empty(Discover<Texture>(image));
    }

    [Fact]
    public void Discovery_on_an_input_field_finds_its_own_accessors_then_those_of_the_selectable()
    {
        var field = TestComponents.Make<InputField>();

        // The comparison covers order too: the two colours of the input field come before the five
        // of Selectable.
        Assert.Equal(
            ["caretColor", "selectionColor", "normalColor", "highlightedColor", "pressedColor", "selectedColor", "disabledColor"],
            Discover<Color>(field));
        Assert.Equal(["highlightedSprite", "pressedSprite", "selectedSprite", "disabledSprite"], Discover<Sprite>(field));
        Assert.Equal(["colorMultiplier"], Discover<ColorMultiplierValue>(field));
    }

    [Fact]
    public void Discovery_on_a_custom_component_finds_members_of_exactly_the_kind_on_the_first_and_every_later_component()
    {
        // The field of the derived type comes first, then those of its base, with the overridden
        // accent listed once. Absent are legacy (obsolete), writeOnly (no getter), and
        // privateGetter (getter not public).
        string[] expected = ["extra", "background", "accent"];

        Assert.Equal(expected, Discover<Color>(TestComponents.Make<Custom>()));
        // The second component of the same type must give the same names, whatever the first
        // discovery left behind for that type.
        Assert.Equal(expected, Discover<Color>(TestComponents.Make<Custom>()));
        Assert.Equal(["background", "accent"], Discover<Color>(TestComponents.Make<CustomBase>()));
        // specificTexture is a Texture2D, so a search for Texture leaves it out: the member's type
        // must be the same, not merely assignable.
        Assert.Equal(["picture"], Discover<Texture>(TestComponents.Make<Custom>()));
    }

    [Fact]
    public void Names_a_registered_accessor_covers_are_bound_but_not_made_again_by_reflection()
    {
        var selectable = TestComponents.Make<SelectableWithNormalColorField>();

        Assert.Contains("normalColor", Discover<Color>(selectable));
        // The accessor registered for Selectable already covers normalColor, so the field of that
        // name in the subclass leaves no reflection record.
        Assert.False(ReflectionWrappersRegistry.All().ContainsKey(typeof(SelectableWithNormalColorField)));
    }

    [Fact]
    public void Discovery_binds_excluded_properties_switched_off()
    {
        var image = TestComponents.Make<Image>();
        var targets = new List<Target>();
        using var scope = ExclusionList.Get([], out var exclusions);
        exclusions.Add(image, "color");

        PropertyWrappers<Color>.Find(image, new TargetsWrapper(targets, exclusions));

        // An exclusion does not drop the target. It is still created, but disabled.
        Assert.False(Assert.Single(targets).Enabled);
    }

    [Fact]
    public void Discovery_on_an_absent_component_does_nothing()
    {
        var destroyed = TestComponents.Make<Image>();
        // Destroying the image leaves the variable non-null, so this case differs from the plain
        // null below.
        EngineObject.Destroy(destroyed);

        Assert.Empty(Discover<Color>(null!));
        Assert.Empty(Discover<Color>(destroyed));
    }

    private static List<string> Discover<TValue>(Component component)
    {
        // Runs on every call, also twice within one test, so repeated registration must not lead
        // to duplicate names.
        PropertyWrappersRegistry.AddWrappers();
        var targets = new List<Target>();
        using var scope = ExclusionList.Get([], out var exclusions);
        PropertyWrappers<TValue>.Find(component, new TargetsWrapper(targets, exclusions));
        Assert.All(targets, target => Assert.Same(component, target.Component));
        return targets.ConvertAll(target => target.Property);
    }

    private class CustomBase : Behaviour
    {
        public Color background = Color.white;
        public Texture? picture = null;
        public Texture2D? specificTexture = null;
        [Obsolete("Replaced by background.")]
        public Color legacy = Color.white;

        public virtual Color accent { get; set; }

        public Color writeOnly
        {
            set => background = value;
        }

        public Color privateGetter { private get; set; }
    }

    private sealed class Custom : CustomBase
    {
        public Color extra = Color.white;

        public override Color accent { get; set; }
    }

    private sealed class SelectableWithNormalColorField : Selectable
    {
        public Color normalColor = Color.white;
    }
}
