/*
 * Checks how a TypesInfo registry resolves a component type and property name to an accessor.
 * Accessors enter it through Add or are made by reflection inside Get, while TryGetValue and Has
 * look up what is already there. Ignore sets are a separate layer: they change what Has answers
 * but do not stop Get. The tests cover precedence between these sources, inheritance, replacement,
 * clearing and input without a name or component. The small nested types give them fields and
 * wrappers whose behaviour is fully known.
 */
using Skinvane.Wrappers;
using Stage;
using Stage.UI;

namespace Skinvane.Tests;

/// <summary>Lookups run on a registry of their own, so that nothing registered here reaches other tests.</summary>
/// <remarks>Reflection accessors record themselves in the package-wide state, which is reset around each test.</remarks>
public sealed partial class PropertyWrappersTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each one starts with an empty registry.
    /// </summary>
    private readonly PropertyWrappers<Color>.TypesInfo colors = new();

    public PropertyWrappersTests() => StaticFieldsReload.Run();

    public void Dispose() => StaticFieldsReload.Run();

    [Fact]
    public void Registered_accessors_win_over_reflection_accessors_even_when_registered_later()
    {
        var target = new Target(TestComponents.Make<Themed>(), "background", enabled: true);
        var reflected = colors.Get(target);
        Assert.Same(reflected, colors.Get(target));
        // IsType demands the exact class, so this shows the accessor is the general reflection one
        // and not a registered subclass.
        Assert.IsType<Wrapper<Color>>(reflected);
        var registered = new ThemedBackground();

        colors.Add(registered);

        // The same target got the reflection accessor a moment ago, so an answer kept from before
        // must give way to the new registration.
        Assert.Same(registered, colors.Get(target));
    }

    [Fact]
    public void The_first_registered_base_type_wins_over_a_later_subclass_registration()
    {
        var graphicColor = new GraphicColor();
        // The order of these two calls decides the result. Both accessors could serve an Image,
        // and the earlier one wins even though the later one names the more specific type.
        colors.Add(graphicColor);
        colors.Add(new ImageColor());

        Assert.True(colors.TryGetValue(typeof(Image), "color", out var found));
        Assert.Same(graphicColor, found);
    }

    [Fact]
    public void A_matching_type_that_lacks_the_name_does_not_stop_the_walk()
    {
        // Registered first on purpose: it has no answer for "color" on an Image, so the search
        // must go on to the second entry.
        colors.Add(new SelectableNormalColor());
        var imageColor = new ImageColor();
        colors.Add(imageColor);

        Assert.True(colors.TryGetValue(typeof(Image), "color", out var found));
        Assert.Same(imageColor, found);
        Assert.False(colors.TryGetValue(typeof(Text), "color", out _));
    }

    [Fact]
    public void Registering_the_same_type_and_name_again_replaces_the_accessor()
    {
        colors.Add(new GraphicColor());
        // Looking up before the replacement matters, since a remembered answer for Image would
        // then show up as the old accessor below.
        Assert.True(colors.TryGetValue(typeof(Image), "color", out _));
        var replacement = new GraphicColor();

        colors.Add(replacement);

        Assert.True(colors.TryGetValue(typeof(Image), "color", out var found));
        Assert.Same(replacement, found);
    }

    [Fact]
    public void An_accessor_without_a_name_is_refused_with_a_warning()
    {
        using var log = CapturingLogSink.Install();

        colors.Add(new Nameless());

        var entry = Assert.Single(log.entries);
        Assert.Equal(LogLevel.Warning, entry.level);
        // The runtime name of a nested type joins outer and inner class with a plus sign, so
        // renaming either class changes this text.
        Assert.Equal("Cannot add property without name: Skinvane.Tests.PropertyWrappersTests+Nameless", entry.message);
        Assert.Null(entry.context);
        Assert.False(colors.Has(typeof(Image), ""));
    }

    [Fact]
    public void Ignore_answers_for_the_exact_type_while_Has_honours_ignore_sets_of_base_types()
    {
        var sprites = new PropertyWrappers<Sprite>.TypesInfo();
        sprites.AddIgnore(typeof(Image), "overrideSprite");
        // Called for its effect: it makes a reflection accessor, which gives TryGetValue something
        // to find while Has still answers no.
        sprites.Get(new Target(TestComponents.Make<DerivedImage>(), "overrideSprite", enabled: true));

        Assert.True(sprites.Ignore(typeof(Image), "overrideSprite"));
        Assert.False(sprites.Ignore(typeof(DerivedImage), "overrideSprite"));
        // The ignore set belongs to Image, yet it hides the property for DerivedImage as well,
        // although an accessor for it exists by now.
        Assert.False(sprites.Has(typeof(DerivedImage), "overrideSprite"));
        Assert.True(sprites.TryGetValue(typeof(DerivedImage), "overrideSprite", out _));
    }

    [Fact]
    public void Get_for_an_ignored_property_still_makes_a_reflection_accessor()
    {
        var sprites = new PropertyWrappers<Sprite>.TypesInfo();
        sprites.AddIgnore(typeof(Image), "overrideSprite");
        var image = TestComponents.Make<Image>();
        var sprite = new Sprite();

        var accessor = sprites.Get(new Target(image, "overrideSprite", enabled: true))!;
        // Writing through the accessor shows that it works on the ignored property and is not just
        // a placeholder.
        accessor.Set(image, sprite, EngineObjectComparer<Sprite>.Instance);

        Assert.Equal(typeof(Image), accessor.Type);
        Assert.Same(sprite, image.overrideSprite);
    }

    [Fact]
    public void Get_for_a_name_that_exists_nowhere_answers_none_on_every_call()
    {
        var target = new Target(TestComponents.Make<Image>(), "nowhere", enabled: true);

        Assert.Null(colors.Get(target));
        // Asked twice because the second call may take another path once the first has failed. It
        // must not turn into an error or an accessor.
        Assert.Null(colors.Get(target));
        Assert.False(colors.Has(typeof(Image), "nowhere"));
    }

    [Fact]
    public void A_reflection_accessor_is_kept_under_its_declaring_type_and_serves_every_subclass()
    {
        var made = colors.Get(new Target(TestComponents.Make<Themed>(), "background", enabled: true))!;

        // Get was given a Themed, but the accessor is filed under ThemedBase, where the field is
        // declared. That is why OtherThemed, which was never passed to Get, finds the same
        // instance.
        Assert.Equal(typeof(ThemedBase), made.Type);
        Assert.True(colors.TryGetValue(typeof(OtherThemed), "background", out var found));
        Assert.Same(made, found);
        Assert.True(colors.Has(typeof(OtherThemed), "background"));
    }

    [Fact]
    public void Clear_forgets_registered_and_reflection_accessors_but_keeps_ignore_sets()
    {
        colors.Add(new GraphicColor());
        colors.Get(new Target(TestComponents.Make<Themed>(), "background", enabled: true));
        colors.AddIgnore(typeof(Image), "color");
        // Confirms that the accessor is present before clearing, and that an ignore set does not
        // hide it from TryGetValue.
        Assert.True(colors.TryGetValue(typeof(Image), "color", out _));

        colors.Clear();

        Assert.False(colors.TryGetValue(typeof(Image), "color", out _));
        Assert.False(colors.TryGetValue(typeof(Themed), "background", out _));
        Assert.True(colors.Ignore(typeof(Image), "color"));
    }

    [Fact]
    public void A_binding_without_a_property_name_has_no_accessor()
    {
        colors.Add(new GraphicColor());
        // A fitting accessor is registered for Image, so the missing name is the one reason left
        // for finding nothing.
        var target = new Target(TestComponents.Make<Image>(), null!, enabled: true);

        Assert.Null(colors.Get(target));
        Assert.False(colors.Has(typeof(Image), null!));
        Assert.False(colors.HasRegisteredProperty(typeof(Image), null!));
    }

    [Fact]
    public void A_target_without_a_component_is_refused_with_an_argument_error()
    {
        // The initializer runs after the constructor, so the target is built with a component and
        // then loses it.
        var target = new Target(TestComponents.Make<Image>(), "color", enabled: true) { Component = null };

        // Unlike an unknown name, which gives null, a missing component throws. Throws demands
        // exactly ArgumentException, so a derived exception would fail here.
        Assert.Throws<ArgumentException>(() => colors.Get(target));
    }

    private class ThemedBase : Behaviour
    {
        public Color background = Color.white;
    }

    private sealed class Themed : ThemedBase
    {
    }

    private sealed class OtherThemed : ThemedBase
    {
    }

    private sealed class DerivedImage : Image
    {
    }

    private sealed class ThemedBackground : Wrapper<Color, ThemedBase>
    {
        /// <summary>
        /// The name has to equal the field's name, as lookups go by it. Being typed on ThemedBase,
        /// the wrapper also serves Themed.
        /// </summary>
        public ThemedBackground() => Name = "background";

        protected override Color Get(ThemedBase widget) => widget.background;

        protected override void Set(ThemedBase widget, Color value) => widget.background = value;
    }

    private sealed class ImageColor : Wrapper<Color, Image>
    {
        public ImageColor() => Name = "color";

        protected override Color Get(Image widget) => widget.color;

        protected override void Set(Image widget, Color value) => widget.color = value;
    }

    /// <summary>
    /// Leaves Name unset, which is what makes Add refuse it.
    /// </summary>
    private sealed class Nameless : Wrapper<Color, Image>
    {
        protected override Color Get(Image widget) => widget.color;

        protected override void Set(Image widget, Color value) => widget.color = value;
    }
}
