/*
 * Checks that the theme can reach the colours and sprites of sliders, scrollbars, scroll views and
 * dropdowns through registered accessors. The constructor registers the wrappers, and the two data
 * tables pair a widget property with the accessor type expected for it. The table-driven tests use
 * an accessor directly on a bare widget. The last two tests go through a whole scene: bind, Init,
 * then change the active variation and read the widget.
 */
using Skinvane.Wrappers;
using Stage;
using Stage.UI;

namespace Skinvane.Tests.Wrappers;

public class WidgetWrappersTests
{
    /// <summary>
    /// xUnit creates an instance for each test case, so this registration runs many times in one
    /// process and the tests rely on repeats doing no harm.
    /// </summary>
    public WidgetWrappersTests() => WidgetWrappersRegistry.AddWidgetWrappers();

    /// <summary>
    /// Each row holds the widget type, the property name and the accessor type. The name is also
    /// looked up by reflection, so it must match a public property exactly. A new wrapper is not
    /// covered until it has a row.
    /// </summary>
    public static TheoryData<Type, string, Type> Colors() => new()
    {
        { typeof(Slider), "trackColor", typeof(SliderTrackColor) },
        { typeof(Slider), "fillColor", typeof(SliderFillColor) },
        { typeof(Slider), "handleColor", typeof(SliderHandleColor) },
        { typeof(Scrollbar), "trackColor", typeof(ScrollbarTrackColor) },
        { typeof(Scrollbar), "handleColor", typeof(ScrollbarHandleColor) },
        { typeof(ScrollView), "backgroundColor", typeof(ScrollViewBackgroundColor) },
        { typeof(Dropdown), "arrowColor", typeof(DropdownArrowColor) },
        { typeof(Dropdown), "listColor", typeof(DropdownListColor) },
        { typeof(Dropdown), "itemHighlightColor", typeof(DropdownItemHighlightColor) },
    };

    public static TheoryData<Type, string, Type> Sprites() => new()
    {
        { typeof(Slider), "trackSprite", typeof(SliderTrackSprite) },
        { typeof(Slider), "fillSprite", typeof(SliderFillSprite) },
        { typeof(Slider), "handleSprite", typeof(SliderHandleSprite) },
        { typeof(Scrollbar), "trackSprite", typeof(ScrollbarTrackSprite) },
        { typeof(Scrollbar), "handleSprite", typeof(ScrollbarHandleSprite) },
        { typeof(ScrollView), "backgroundSprite", typeof(ScrollViewBackgroundSprite) },
        { typeof(Dropdown), "arrowSprite", typeof(DropdownArrowSprite) },
        { typeof(Dropdown), "listSprite", typeof(DropdownListSprite) },
    };

    [Theory]
    [MemberData(nameof(Colors))]
    public void Every_colour_is_registered_and_writes_the_property_of_its_name(Type widgetType, string name, Type accessorType)
    {
        Assert.True(PropertyWrappers<Color>.TryGetValue(widgetType, name, out var accessor));
        Assert.IsType(accessorType, accessor);
        var widget = Make(widgetType);

        // Set returns true because the colour changes to red, and false below because the comparer
        // finds it already red.
        Assert.True(accessor.Set(widget, Color.red, ColorComparer.Instance));

        // Reading by reflection goes round the accessor. An accessor wired to a neighbouring
        // property would still agree with its own Get, but not with this.
        Assert.Equal(Color.red, widgetType.GetProperty(name)!.GetValue(widget));
        Assert.Equal(Color.red, accessor.Get(widget));
        Assert.False(accessor.Set(widget, Color.red, ColorComparer.Instance));
        Assert.True(accessor.ShouldAttachValue(widget));
    }

    [Theory]
    [MemberData(nameof(Sprites))]
    public void Every_sprite_is_registered_writes_its_property_and_is_worth_binding_only_while_present(Type widgetType, string name, Type accessorType)
    {
        Assert.True(PropertyWrappers<Sprite>.TryGetValue(widgetType, name, out var accessor));
        Assert.IsType(accessorType, accessor);
        var widget = Make(widgetType);
        var sprite = Sprite.Create(new Texture2D(1, 1, [Color.white]));

        // A new widget has no sprite, so there is nothing to bind yet; the answer turns true once
        // one is set.
        Assert.False(accessor.ShouldAttachValue(widget));
        accessor.Set(widget, sprite, EqualityComparer<Sprite>.Default);

        Assert.Same(sprite, widgetType.GetProperty(name)!.GetValue(widget));
        Assert.True(accessor.ShouldAttachValue(widget));
        Assert.True(accessor.Active(widget));
    }

    [Fact]
    public void A_look_switch_rewrites_the_new_widgets_and_the_slider_handle_follows_its_colour_block()
    {
        using var scene = new ThemedScene();
        var target = scene.AddTarget<ThemeTarget>();
        var slider = scene.AddWidget<Slider>("Volume");
        var dropdown = scene.AddWidget<Dropdown>("Quality");
        ThemedScene.Bind(target, nameof(Theme.Colors), slider, "fillColor", scene.Option(scene.Theme.Colors, Color.red, Color.blue));
        // The slider has a colour block, and this binding writes normalColor inside it, as the
        // last assertion reads through slider.colors.
        ThemedScene.Bind(target, nameof(Theme.Colors), slider, "normalColor", scene.Option(scene.Theme.Colors, Color.white, Color.green));
        ThemedScene.Bind(target, nameof(Theme.Colors), dropdown, "listColor", scene.Option(scene.Theme.Colors, Color.white, Color.black));
        target.Init();
        // Init has applied the first colour of each option. Checking it here shows that the later
        // values come from the switch.
        Assert.Equal((Color.red, Color.white), (slider.fillColor, dropdown.listColor));

        scene.Theme.ActiveVariationId = ThemeFixture.Dark;

        Assert.Equal((Color.blue, Color.black, Color.green), (slider.fillColor, dropdown.listColor, slider.colors.normalColor));
    }

    [Fact]
    public void An_eased_switch_eases_a_new_widgets_colour_through_its_accessor()
    {
        using var scene = new Transitions.TransitionScene();
        var target = scene.Scene.AddTarget<ThemeTarget>();
        var slider = scene.Scene.AddWidget<Slider>("Volume");
        var option = scene.Scene.Option(scene.Theme.Colors, Transitions.TransitionScene.LightColor, Transitions.TransitionScene.DarkColor);
        ThemedScene.Bind(target, nameof(Theme.Colors), slider, "fillColor", option);
        target.Init();

        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        // The first half leaves the colour midway between the two looks. The second ends the
        // easing, where the colour must be exactly the dark one and not a close blend.
        scene.Advance(0.5f);
        Transitions.TransitionScene.AssertBetween(Transitions.TransitionScene.LightColor, Transitions.TransitionScene.DarkColor, 0.5f, slider.fillColor);
        scene.Advance(0.5f);

        Transitions.TransitionScene.AssertSameBits(Transitions.TransitionScene.DarkColor, slider.fillColor);
    }

    /// <summary>
    /// The widget type is known only at run time, so the generic method is closed by reflection.
    /// GetMethod searches by name alone, so Make must stay public, static, without parameters and
    /// without overloads.
    /// </summary>
    private static Component Make(Type widgetType) =>
        (Component)typeof(TestComponents).GetMethod(nameof(TestComponents.Make))!.MakeGenericMethod(widgetType).Invoke(null, [])!;
}
