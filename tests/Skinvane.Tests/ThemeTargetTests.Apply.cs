/*
 * Covers what a theme target writes to its bound components when it starts, when the active
 * variation switches and when a value changes. A typical test binds widgets to options that have
 * one value for Light and another for Dark, calls Init for the first pass, switches to Dark and
 * compares what the widgets hold. Bindings must be in place before Init if the first pass is to
 * write them. Probe components count or refuse writes, and a captured log shows which problems are
 * reported and which are passed over. BindEveryKind and LightOnly prepare one binding per value
 * kind.
 */
using Stage;
using Stage.UI;

namespace Skinvane.Tests;

public sealed partial class ThemeTargetTests
{
    /// <summary>
    /// The order in which a pass must write the kinds. BindEveryKind also uses these names as the
    /// probe's property names and pairs them by index with its options, so both lists must change
    /// together.
    /// </summary>
    private static readonly string[] KindOrder =
        [nameof(Theme.Colors), nameof(Theme.ColorMultipliers), nameof(Theme.Sprites), nameof(Theme.Textures), nameof(Theme.Fonts), nameof(Theme.FontsGlyph), nameof(Theme.FontSizes)];

    [Fact]
    public void A_variation_switch_rewrites_every_kind_in_the_fixed_order()
    {
        var target = scene.AddTarget<ThemeTarget>();
        var probe = scene.AddWidget<KindProbe>();
        // Different values for Light and Dark make sure no kind is left out of the switch as
        // unchanged.
        BindEveryKind(target, probe, dark: true);
        target.Init();
        // Forgets the writes of the first pass, leaving only those of the switch to compare.
        probe.Writes.Clear();

        scene.Theme.ActiveVariationId = ThemeFixture.Dark;

        Assert.Equal(KindOrder, probe.Writes);
    }

    [Fact]
    public void Kinds_without_a_value_for_the_variation_get_their_defaults()
    {
        var target = scene.AddTarget<ThemeTarget>();
        var probe = scene.AddWidget<KindProbe>();
        BindEveryKind(target, probe, dark: false);
        target.Init();
        // Added after the options, and no value is set for it, so each kind has to fall back to
        // its default. Init has already written Light's values, so the defaults seen below must
        // come from the switch.
        var dusk = scene.Theme.AddVariation("Dusk").Id;

        scene.Theme.ActiveVariationId = dusk;

        Assert.Equal(Color.white, probe.Read<Color>(nameof(Theme.Colors)));
        Assert.Equal(1f, probe.Read<ColorMultiplierValue>(nameof(Theme.ColorMultipliers)).Value);
        Assert.Null(probe.Read<Sprite>(nameof(Theme.Sprites)));
        Assert.Null(probe.Read<Texture>(nameof(Theme.Textures)));
        Assert.Null(probe.Read<Font>(nameof(Theme.Fonts)));
        Assert.Null(probe.Read<FontAsset>(nameof(Theme.FontsGlyph)));
        Assert.Equal(24f, probe.Read<FontSizeValue>(nameof(Theme.FontSizes)).Value);
    }

    [Fact]
    public void An_unchanged_value_is_not_written_again()
    {
        var target = scene.AddTarget<ThemeTarget>();
        var steady = scene.AddWidget<ProbeWidget>("Steady");
        var changing = scene.AddWidget<ProbeWidget>("Changing");
        // Green in both variations, so the switch brings this probe nothing new, while the next
        // one gets a different colour.
        ThemedScene.Bind(target, nameof(Theme.Colors), steady, nameof(ProbeWidget.Tint), scene.Option(scene.Theme.Colors, Color.green, Color.green));
        ThemedScene.Bind(target, nameof(Theme.Colors), changing, nameof(ProbeWidget.Tint), scene.Option(scene.Theme.Colors, LightColor, DarkColor));
        target.Init();

        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        target.Refresh();

        // The initialiser of Tint fills the backing field without running the setter, so counting
        // starts at zero. Steady is written by Init only; changing is written by Init and by the
        // switch. Refresh adds nothing to either, as the values are already in place.
        Assert.Equal((1, Color.green), (steady.TintWrites, steady.Tint));
        Assert.Equal((2, DarkColor), (changing.TintWrites, changing.Tint));
    }

    [Fact]
    public void A_value_changed_in_the_active_variation_is_written_and_one_of_another_variation_is_not()
    {
        var (target, image) = ColouredImage<ThemeTarget>();
        target.Init();
        var option = target.Colors[0].OptionId;

        // Light is active, so a new Dark value must not reach the image until a switch; the same
        // call for Light is written straight away.
        scene.Theme.Colors.Set(ThemeFixture.Dark, option, Color.green);
        Assert.Equal(LightColor, image.color);
        scene.Theme.Colors.Set(ThemeFixture.Light, option, Color.black);
        Assert.Equal(Color.black, image.color);
    }

    [Fact]
    public void Two_bindings_of_one_property_are_written_in_list_order_so_the_later_value_remains()
    {
        var (target, image) = ColouredImage<ThemeTarget>();
        // Appended after the image's first binding, so its value is written second and wins: green
        // over LightColor, then black over DarkColor.
        ThemedScene.Bind(target, nameof(Theme.Colors), image, "color", scene.Option(scene.Theme.Colors, Color.green, Color.black));

        target.Init();
        Assert.Equal(Color.green, image.color);
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        Assert.Equal(Color.black, image.color);
    }

    [Fact]
    public void Binding_lists_changed_or_replaced_after_start_are_read_again_by_the_next_switch()
    {
        var (target, image) = ColouredImage<ThemeTarget>();
        target.Init();
        var sized = scene.AddWidget<Text>();
        var replacement = scene.AddWidget<Image>();
        ThemedScene.Bind(target, nameof(Theme.FontSizes), sized, "fontSize", scene.Option<FontSizeValue>(scene.Theme.FontSizes, 12f, 30f));
        var option = target.Colors[0].OptionId;
        // Replaces the whole list and reuses the option for another image. The old image is no
        // longer listed and keeps LightColor, while its replacement gets DarkColor and the text
        // added after Init gets size 30.
        target.colors = [new Target(replacement, "color", enabled: true) { OptionId = option }];

        scene.Theme.ActiveVariationId = ThemeFixture.Dark;

        Assert.Equal((LightColor, DarkColor, 30), (image.color, replacement.color, sized.fontSize));
    }

    [Fact]
    public void The_bindings_of_a_deleted_option_keep_their_values()
    {
        var (target, image) = ColouredImage<ThemeTarget>();
        var other = scene.AddWidget<Image>();
        ThemedScene.Bind(target, nameof(Theme.Colors), other, "color", scene.Option(scene.Theme.Colors, Color.green, Color.black));
        target.Init();

        // The binding stays in the target's list and now refers to an option the theme lacks. The
        // switch must leave its image at LightColor and not reset it to the default white, while
        // the other binding still turns black.
        Assert.True(scene.Theme.Colors.DeleteOption(target.Colors[0].OptionId));
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;

        Assert.Equal(LightColor, image.color);
        Assert.Equal(Color.black, other.color);
    }

    /// <summary>
    /// Each case spoils the first binding in a different way. The image is bound after it to the
    /// same option, so its reaching DarkColor shows that the pass went on past the faulty entry.
    /// </summary>
    [Theory]
    [InlineData("disabled")]
    [InlineData("no option")]
    [InlineData("destroyed component")]
    [InlineData("served by nothing")]
    [InlineData("property not in use")]
    public void Bindings_that_cannot_be_written_are_skipped_silently_and_the_pass_goes_on(string fault)
    {
        var target = scene.AddTarget<ThemeTarget>();
        var selectable = scene.AddWidget<Selectable>();
        var option = scene.Option(scene.Theme.Colors, LightColor, DarkColor);
        var skipped = ThemedScene.Bind(target, nameof(Theme.Colors), selectable, fault == "served by nothing" ? "nothing" : "normalColor", option);
        var image = scene.AddWidget<Image>();
        ThemedScene.Bind(target, nameof(Theme.Colors), image, "color", option);
        skipped.Enabled = fault != "disabled";
        if (fault == "no option")
            skipped.OptionId = OptionId.None;
        if (fault == "destroyed component")
            EngineObject.Destroy(selectable);
        // normalColor counts as in use only while the selectable tints by colour, so another
        // transition makes the binding idle without making it wrong.
        if (fault == "property not in use")
            selectable.transition = Transition.SpriteSwap;
        // Installed before Init so that both passes are covered by the check for an empty log.
        using var log = CapturingLogSink.Install();

        target.Init();
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;

        // Still at its default, which shows that neither pass wrote to the selectable.
        Assert.Equal(ColorBlock.defaultColorBlock.normalColor, selectable.colors.normalColor);
        Assert.Equal(DarkColor, image.color);
        Assert.Empty(log.entries);
    }

    [Fact]
    public void A_selectable_colour_is_written_while_the_selectable_tints_by_colour()
    {
        var target = scene.AddTarget<ThemeTarget>();
        var selectable = scene.AddWidget<Selectable>();
        ThemedScene.Bind(target, nameof(Theme.Colors), selectable, "normalColor", scene.Option(scene.Theme.Colors, LightColor, DarkColor));

        target.Init();

        Assert.Equal(LightColor, selectable.colors.normalColor);
    }

    [Fact]
    public void A_member_whose_type_changed_is_reported_once_per_pass_and_the_pass_goes_on()
    {
        var target = scene.AddTarget<ThemeTarget>();
        var probe = scene.AddWidget<ProbeWidget>();
        // The field is declared as object, so the value it holds decides its type: a string here,
        // which a colour binding cannot control.
        probe.Anything = "red";
        var option = scene.Option(scene.Theme.Colors, LightColor, DarkColor);
        ThemedScene.Bind(target, nameof(Theme.Colors), probe, nameof(ProbeWidget.Anything), option);
        ThemedScene.Bind(target, nameof(Theme.Colors), probe, nameof(ProbeWidget.Tint), option);
        using var log = CapturingLogSink.Install();

        target.Init();
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;

        // The same message is expected twice, once for Init and once for the switch. Tint is bound
        // after the faulty member, so its DarkColor proves the pass carried on.
        var expected = $"[ThemeTarget] Type of property/field \"{typeof(ProbeWidget).FullName}.Anything\" was changed, and it cannot be controlled by Theme.";
        Assert.Equal([(LogLevel.Error, expected, null), (LogLevel.Error, expected, null)], log.entries.Select(e => (e.level, e.message, e.context)));
        Assert.Equal("red", probe.Anything);
        Assert.Equal(DarkColor, probe.Tint);
    }

    [Fact]
    public void An_error_of_an_accessor_ends_the_pass_and_reaches_the_code_that_switched_the_variation()
    {
        var target = scene.AddTarget<ThemeTarget>();
        var image = scene.AddWidget<Image>();
        var probe = scene.AddWidget<ProbeWidget>();
        var text = scene.AddWidget<Text>();
        var option = scene.Option(scene.Theme.Colors, LightColor, DarkColor);
        ThemedScene.Bind(target, nameof(Theme.Colors), image, "color", option);
        var fragile = ThemedScene.Bind(target, nameof(Theme.Colors), probe, nameof(ProbeWidget.Fragile), option);
        ThemedScene.Bind(target, nameof(Theme.FontSizes), text, "fontSize", scene.Option(scene.Theme.FontSizes, 12f, 30f));
        // Kept off during Init so that the first pass succeeds and gives the other widgets their
        // Light values; switched on again, it makes the variation switch the call that throws.
        fragile.Enabled = false;
        target.Init();
        fragile.Enabled = true;

        var error = Assert.ThrowsAny<Exception>(() => scene.Theme.ActiveVariationId = ThemeFixture.Dark);

        // An accessor reached by reflection may have its exception wrapped, so the check looks at
        // the innermost one.
        Assert.IsType<InvalidOperationException>(error.GetBaseException());

        // The image is bound before the failing member and was already written. Font sizes come
        // after colours in the pass, so the text still has Light's 12 and not 30: an aborted pass
        // is not rolled back.
        Assert.Equal(DarkColor, image.color);
        Assert.Equal(12, text.fontSize);
    }

    [Theory]
    [InlineData("no theme")]
    [InlineData("unknown variation")]
    public void A_pass_without_a_theme_or_for_a_variation_the_theme_lacks_writes_nothing(string fault)
    {
        var (target, image) = ColouredImage<CountingThemeTarget>();
        if (fault == "no theme")
            ThemedScene.RestoreTheme(target, null);

        // Init is never called here, so this notification is the pass under test, and an image
        // still at white means it wrote nothing.
        target.Notify(fault == "no theme" ? ThemeFixture.Light : ThemeFixture.Dusk);

        Assert.Equal(Color.white, image.color);
    }

    /// <summary>
    /// Only bindings with no component, or with a property that cannot serve the value type, count
    /// as invalid. A destroyed component does not, although a pass skips it just the same.
    /// </summary>
    [Theory]
    [InlineData("no component", true)]
    [InlineData("destroyed component", false)]
    [InlineData("registered property", false)]
    [InlineData("public member", false)]
    [InlineData("unknown property", true)]
    [InlineData("ignored property", true)]
    [InlineData("empty property", true)]
    [InlineData("null property", true)]
    public void InvalidTarget_tells_bindings_that_can_never_be_written(string binding, bool invalid)
    {
        var target = scene.AddTarget<CountingThemeTarget>();
        var image = scene.AddWidget<Image>();
        var probe = scene.AddWidget<ProbeWidget>();
        Component component = binding == "public member" ? probe : image;
        var property = binding switch
        {
            "public member" => nameof(ProbeWidget.Tint),
            "unknown property" => "nothing",
            "empty property" => "",
            "null property" => null!,
            _ => "color",
        };
        var candidate = new Target(component, property, enabled: true);
        if (binding == "no component")
            candidate.Component = null;
        if (binding == "destroyed component")
            EngineObject.Destroy(image);
        // Looks the member up before the verdict is asked for, so this row checks a property that
        // is reached by reflection and not registered.
        if (binding == "public member")
            PropertyWrappers<Color>.Get(candidate);

        // The ignored property holds a sprite, so it has to be asked about with Sprite as the
        // value type; with Color it could be refused merely for the wrong type.
        Assert.Equal(invalid, binding == "ignored property"
            ? target.IsInvalid<Sprite>(new Target(image, "overrideSprite", enabled: true))
            : target.IsInvalid<Color>(candidate));
    }

    /// <summary>
    /// Binds one option of each kind to the probe. With dark set, options get separate Light and
    /// Dark values; without it only Light is filled, which leaves other variations to the defaults.
    /// </summary>
    private void BindEveryKind(ThemeTargetBase target, KindProbe probe, bool dark)
    {
        var theme = scene.Theme;
        OptionId Option<TValue>(Theme.ValuesWrapper<TValue> values, TValue light, TValue other) =>
            dark ? scene.Option(values, light, other) : LightOnly(values, light);

        // Listed in the order of KindOrder, because the loop below joins the two by index; a
        // swapped entry would bind an option to the wrong kind.
        var options = new[]
        {
            Option(theme.Colors, LightColor, DarkColor),
            Option<ColorMultiplierValue>(theme.ColorMultipliers, 0.5f, 2f),
            Option(theme.Sprites, new Sprite(), new Sprite()),
            Option<Texture>(theme.Textures, new Texture2D(), new Texture2D()),
            Option(theme.Fonts, new Font(), new Font()),
            Option(theme.FontsGlyph, new FontAsset(), new FontAsset()),
            Option<FontSizeValue>(theme.FontSizes, 12f, 30f),
        };
        for (var i = 0; i < KindOrder.Length; i++)
            ThemedScene.Bind(target, KindOrder[i], probe, KindOrder[i], options[i]);
    }

    /// <summary>
    /// Sets a value for Light alone and makes no Set call for any other variation.
    /// </summary>
    private static OptionId LightOnly<TValue>(Theme.ValuesWrapper<TValue> values, TValue light)
    {
        var id = values.AddOption("Light only").Id;
        values.Set(ThemeFixture.Light, id, light);
        return id;
    }
}
