/*
 * Checks that a started theme target notices what changes after its first pass: the accessor
 * registry, its bindings, their widgets, or the theme's options, variations and stored values. The
 * usual path binds a widget to a colour option with separate Light and Dark values, runs Init to
 * write the Light one, makes the change, then assigns ActiveVariationId and compares colours. A
 * colour that is still light or still white marks a widget the last switch did not write.
 * BoundProbe supplies an unstarted target with a probe, ColorsTable reaches the stored colours
 * around the theme's methods, and AskedTheme counts variation lookups.
 */
using System.Reflection;
using Stage;
using Stage.UI;

namespace Skinvane.Tests;

public sealed partial class ThemeTargetTests
{
    /// <summary>
    /// The registry is static and looked up by component type, so this test registers for a probe
    /// type of its own and leaves tests that bind AccessorProbe alone. The registered accessor
    /// writes ByAccessor where reflection writes Tint, so the two colours tell which route a switch
    /// took.
    /// </summary>
    [Fact]
    public void An_accessor_registered_after_a_pass_serves_the_binding_from_the_next_switch()
    {
        var (target, probe) = BoundProbe<LateRegisteredProbe>();
        target.Init();
        Assert.Equal(LightColor, probe.Tint);

        PropertyWrappers<Color>.Add(new AccessorProbeTint<LateRegisteredProbe>());
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;

        // Tint keeps the light colour from Init while the dark one lands in ByAccessor, so the
        // switch did not go on with the route found in the first pass.
        Assert.Equal((LightColor, DarkColor), (probe.Tint, probe.ByAccessor));
    }

    /// <summary>
    /// The route changes the other way here: the accessor takes the first pass and leaves Tint
    /// white, and after Clear the switch has to write Tint itself.
    /// </summary>
    [Fact]
    public void After_the_registry_is_cleared_the_next_switch_reaches_the_member_by_reflection()
    {
        var (target, probe) = BoundProbe<ClearedProbe>();
        PropertyWrappers<Color>.Add(new AccessorProbeTint<ClearedProbe>());
        target.Init();
        Assert.Equal((Color.white, LightColor), (probe.Tint, probe.ByAccessor));

        PropertyWrappers<Color>.Clear();
        try
        {
            scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        }
        finally
        {
            // The registry outlives the test, so it is refilled even when the switch throws;
            // otherwise later tests would run without the registered accessors.
            Skinvane.Utilities.InvokeStaticMethods<PropertiesRegistryAttribute>();
        }

        Assert.Equal((DarkColor, LightColor), (probe.Tint, probe.ByAccessor));
    }

    /// <summary>
    /// Find makes a new accessor for a member that already has one, as the NotSame check shows. The
    /// binding was first served by the old object and must still be written.
    /// </summary>
    [Fact]
    public void A_reflection_accessor_made_again_by_discovery_serves_the_next_switch()
    {
        var (target, probe) = BoundProbe<AccessorProbe>();
        target.Init();
        PropertyWrappers<Color>.TryGetValue(typeof(AccessorProbe), nameof(AccessorProbe.Tint), out var before);

        PropertyWrappers<Color>.Find(probe, new TargetsWrapper([], ExclusionList.Get([])));
        PropertyWrappers<Color>.TryGetValue(typeof(AccessorProbe), nameof(AccessorProbe.Tint), out var after);
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;

        Assert.NotSame(before, after);
        Assert.Equal(DarkColor, probe.Tint);
    }

    /// <summary>
    /// The fields are assigned after Init with no further call to the target, so the switch has to
    /// notice the change by itself. A binding that has another owner or is disabled is skipped,
    /// which is why those two cases share the fallback row below.
    /// </summary>
    [Theory]
    [InlineData("component")]
    [InlineData("property")]
    [InlineData("option")]
    [InlineData("owner")]
    [InlineData("enabled")]
    public void A_binding_field_assigned_directly_is_honoured_by_the_next_switch(string field)
    {
        var (target, probe) = BoundProbe<AccessorProbe>();
        var other = scene.AddWidget<AccessorProbe>("Other");
        var binding = target.Colors[0];
        // Green in Light and black in Dark, so the "option" case ends with black in Tint.
        var green = scene.Option(scene.Theme.Colors, Color.green, Color.black);
        target.Init();

        switch (field)
        {
            case "component": binding.Component = other; break;
            case "property": binding.Property = nameof(AccessorProbe.Other); break;
            case "option": binding.OptionId = green; break;
            case "owner": binding.Owner = other; break;
            default: binding.Enabled = false; break;
        }

        scene.Theme.ActiveVariationId = ThemeFixture.Dark;

        // The tuple reads probe.Tint, probe.Other, other.Tint. For "component" the probe keeps its
        // light colour from Init and the other widget goes from white to dark; white elsewhere
        // shows that nothing more was written.
        var expected = field switch
        {
            "component" => (LightColor, Color.white, DarkColor),
            "property" => (LightColor, DarkColor, Color.white),
            "option" => (Color.black, Color.white, Color.white),
            _ => (LightColor, Color.white, Color.white),
        };
        Assert.Equal(expected, (probe.Tint, probe.Other, other.Tint));
    }

    /// <summary>
    /// Init resolves "color" against an Image. Text answers to that name too and gets the dark
    /// colour, while the probe is passed over without an exception and stays white. The image keeps
    /// its light colour either way, because the binding no longer points to it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_widget_binding_given_a_component_of_another_type_is_resolved_again_by_the_next_switch(bool served)
    {
        var target = scene.AddTarget<ThemeTarget>();
        var image = scene.AddWidget<Image>("Image");
        ThemedScene.Bind(target, nameof(Theme.Colors), image, "color", scene.Option(scene.Theme.Colors, LightColor, DarkColor));
        target.Init();
        var text = scene.AddWidget<Text>("Text");
        var probe = scene.AddWidget<AccessorProbe>("Probe");

        target.Colors[0].Component = served ? text : probe;
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;

        Assert.Equal((LightColor, served ? DarkColor : Color.white), (image.color, text.color));
        Assert.Equal((Color.white, Color.white, Color.white), (probe.Tint, probe.Other, probe.ByAccessor));
    }

    /// <summary>
    /// The widget dies either before the switch or during it, through the write just ahead of its
    /// own. The second case depends on the binding order: first must precede destroyed, and kept
    /// comes last to show that the pass goes on beyond the dead widget.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_widget_destroyed_after_a_pass_is_skipped_by_the_next_switch(bool byAnEarlierWrite)
    {
        var target = scene.AddTarget<ThemeTarget>();
        var first = scene.AddWidget<ThemeEditingProbe>("First");
        var destroyed = scene.AddWidget<Image>("Destroyed");
        var kept = scene.AddWidget<Image>("Kept");
        var option = scene.Option(scene.Theme.Colors, LightColor, DarkColor);
        ThemedScene.Bind(target, nameof(Theme.Colors), first, nameof(ThemeEditingProbe.Tint), option);
        ThemedScene.Bind(target, nameof(Theme.Colors), destroyed, "color", option);
        ThemedScene.Bind(target, nameof(Theme.Colors), kept, "color", option);
        target.Init();

        if (byAnEarlierWrite)
            first.Written = _ => EngineObject.Destroy(destroyed);
        else
            EngineObject.Destroy(destroyed);
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;

        Assert.Equal((DarkColor, LightColor, DarkColor), (first.Tint, destroyed.color, kept.color));
    }

    /// <summary>
    /// The image misses the first dark switch because its binding is disabled, so it is still light
    /// when the owner is given up. The dark colour at the end can therefore come only from the last
    /// switch.
    /// </summary>
    [Fact]
    public void An_owner_given_up_and_a_binding_enabled_again_are_written_by_the_next_switch()
    {
        var (target, image) = ColouredImage<ThemeTarget>();
        target.Init();
        target.Colors[0].Enabled = false;
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        target.Colors[0].Owner = image;
        target.Colors[0].Enabled = true;
        scene.Theme.ActiveVariationId = ThemeFixture.Light;
        Assert.Equal(LightColor, image.color);

        target.Colors[0].Owner = null;
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;

        Assert.Equal(DarkColor, image.color);
    }

    /// <summary>
    /// The binding names the identifier one above the last one given out, which AddOption then
    /// hands to the new option. Until then there is no value to write and the image stays white;
    /// adding the option is enough to write it, without a switch.
    /// </summary>
    [Fact]
    public void An_option_added_after_a_pass_is_written_to_the_binding_that_already_named_it()
    {
        var (target, image) = ColouredImage<ThemeTarget>();
        var late = scene.AddWidget<Image>("Late");
        var next = new OptionId(target.Colors[0].OptionId.Id + 1);
        ThemedScene.Bind(target, nameof(Theme.Colors), late, "color", next);
        target.Init();
        Assert.Equal(Color.white, late.color);

        scene.Theme.Colors.AddOption("Late", Color.green);

        Assert.Equal(Color.green, late.color);
    }

    /// <summary>
    /// Bindings name options by identifier, so a new position must not hand a binding its
    /// neighbour's value: the first image ends dark and the second black, each from its own option.
    /// </summary>
    [Fact]
    public void Moved_options_keep_their_values_for_the_next_switch()
    {
        var (target, image) = ColouredImage<ThemeTarget>();
        var second = scene.AddWidget<Image>("Second");
        ThemedScene.Bind(target, nameof(Theme.Colors), second, "color", scene.Option(scene.Theme.Colors, Color.green, Color.black));
        target.Init();

        Assert.True(scene.Theme.Colors.MoveOption(0, 2));
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;

        Assert.Equal((DarkColor, Color.black), (image.color, second.color));
    }

    [Fact]
    public void A_variation_deleted_and_made_again_under_its_identifier_gives_its_new_values()
    {
        var (target, image) = ColouredImage<ThemeTarget>();
        var option = target.Colors[0].OptionId;
        target.Init();
        // Visiting Dark and coming back has its values read once, so a row kept from this visit
        // would show up later as the old dark colour.
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        scene.Theme.ActiveVariationId = ThemeFixture.Light;

        Assert.True(scene.Theme.Colors.DeleteVariation(ThemeFixture.Dark));
        var again = scene.Theme.AddVariation("Dark again").Id;
        scene.Theme.Colors.Set(again, option, Color.green);
        // With Dark deleted, Light stands at position 0 and the new variation at 1. Moving it to
        // the front changes its position as well as its values, while its identifier equals the
        // deleted one.
        Assert.True(scene.Theme.MoveVariation(1, 0));
        scene.Theme.ActiveVariationId = again;

        Assert.Equal(ThemeFixture.Dark, again);
        Assert.Equal(Color.green, image.color);
    }

    [Fact]
    public void A_cell_edited_through_the_view_is_seen_only_after_the_cache_is_cleared()
    {
        var (target, image) = ColouredImage<ThemeTarget>();
        target.Init();
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        var table = ColorsTable(scene.Theme);
        // The assignment goes into the stored cell itself, past the theme's Set. Single also
        // demands that the table hold exactly one Light cell, so a second colour option would make
        // this line throw.
        table.Values.Single(value => value.VariationId == ThemeFixture.Light).Value = Color.green;

        scene.Theme.ActiveVariationId = ThemeFixture.Light;
        var beforeClear = image.color;
        scene.Theme.ClearCache();
        // Light is already active at this point, so the test leaves for Dark and returns to have
        // the Light value read and written again.
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        scene.Theme.ActiveVariationId = ThemeFixture.Light;

        Assert.Equal((LightColor, Color.green), (beforeClear, image.color));
    }

    /// <summary>
    /// The lists are swapped inside the same table object, so a holder of the table sees no new
    /// reference. Only "Kept" is left among the restored options, under an identifier other than
    /// the binding's, so the switch finds nothing to apply and the light colour stays.
    /// </summary>
    [Fact]
    public void A_table_restored_in_place_answers_with_its_restored_options_so_a_vanished_option_is_skipped()
    {
        var (target, image) = ColouredImage<ThemeTarget>();
        target.Init();
        var table = ColorsTable(scene.Theme);
        var restored = new ValuesTable<Color>();
        var gone = restored.AddOption("Gone").Id;
        restored.AddOption("Kept");
        restored.DeleteOption(gone);

        foreach (var name in new[] { "options", "values" })
        {
            var stored = typeof(ValuesTable<Color>).GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)!;
            stored.SetValue(table, stored.GetValue(restored));
        }
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;

        Assert.Equal(LightColor, image.color);
    }

    /// <summary>
    /// Neither identifier suits a row indexed by identifier: one is negative and the other would
    /// need a million places. They are put into the options list by reflection, since AddOption
    /// picks the identifier itself.
    /// </summary>
    [Theory]
    [InlineData(-7)]
    [InlineData(1_000_000)]
    public void Options_with_identifiers_a_row_cannot_lay_out_are_still_applied(int id)
    {
        var target = scene.AddTarget<ThemeTarget>();
        var image = scene.AddWidget<Image>();
        var table = ColorsTable(scene.Theme);
        var options = (List<Option>)typeof(ValuesTable<Color>).GetField("options", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(table)!;
        options.Add(new Option(new OptionId(id), "Far"));
        // Only Dark gets a value, so Init under Light leaves the image white and the dark colour
        // has to come from the switch.
        scene.Theme.Colors.Set(ThemeFixture.Dark, new OptionId(id), DarkColor);
        ThemedScene.Bind(target, nameof(Theme.Colors), image, "color", new OptionId(id));
        target.Init();
        Assert.Equal(Color.white, image.color);

        scene.Theme.ActiveVariationId = ThemeFixture.Dark;

        Assert.Equal(DarkColor, image.color);
    }

    [Fact]
    public void A_theme_that_answers_variation_lookups_itself_is_asked_for_every_value_read()
    {
        var theme = new AskedTheme();
        theme.ActiveVariationId = theme.AddVariation("Light").Id;
        var option = theme.Colors.AddOption("Tint", Color.green).Id;
        var target = scene.AddTarget<ThemeTarget>();
        ThemedScene.Bind(target, nameof(Theme.Colors), scene.AddWidget<Image>("First"), "color", option);
        ThemedScene.Bind(target, nameof(Theme.Colors), scene.AddWidget<Image>("Second"), "color", option);
        target.Theme = theme;
        // Zeroed after the set-up, so that only the lookups made by Refresh are counted.
        theme.Asked = 0;

        target.Refresh();

        // Two bindings read two values, each with a lookup of its own, and the pass makes one
        // more: 2 + 1 = 3. A lower count would mean that an earlier answer was reused.
        Assert.Equal(3, theme.Asked);
    }

    /// <summary>
    /// While the pass is under way, the write to first turns the second option's Dark value from
    /// blue to green. The second binding comes later and must get green, so a pass cannot rely on
    /// values gathered at its start.
    /// </summary>
    [Fact]
    public void A_value_changed_by_a_write_in_the_middle_of_a_pass_is_what_the_rest_of_the_pass_writes()
    {
        var target = scene.AddTarget<ThemeTarget>();
        var first = scene.AddWidget<ThemeEditingProbe>("First");
        var second = scene.AddWidget<ThemeEditingProbe>("Second");
        var firstOption = scene.Option(scene.Theme.Colors, LightColor, DarkColor);
        var secondOption = scene.Option(scene.Theme.Colors, Color.black, Color.blue);
        ThemedScene.Bind(target, nameof(Theme.Colors), first, nameof(ThemeEditingProbe.Tint), firstOption);
        ThemedScene.Bind(target, nameof(Theme.Colors), second, nameof(ThemeEditingProbe.Tint), secondOption);
        target.Init();
        first.Written = value =>
        {
            if (value == DarkColor)
                scene.Theme.Colors.Set(ThemeFixture.Dark, secondOption, Color.green);
        };

        scene.Theme.ActiveVariationId = ThemeFixture.Dark;

        Assert.Equal((DarkColor, Color.green), (first.Tint, second.Tint));
    }

    /// <summary>
    /// Returns with the target not yet started, so the caller can register an accessor or add
    /// widgets before Init makes the first pass.
    /// </summary>
    private (ThemeTarget Target, TProbe Probe) BoundProbe<TProbe>()
        where TProbe : AccessorProbe, new()
    {
        var target = scene.AddTarget<ThemeTarget>();
        var probe = scene.AddWidget<TProbe>("Probe");
        ThemedScene.Bind(target, nameof(Theme.Colors), probe, nameof(AccessorProbe.Tint), scene.Option(scene.Theme.Colors, LightColor, DarkColor));
        return (target, probe);
    }

    /// <summary>
    /// Hands out the theme's live table, so edits made through it go around the theme's own
    /// methods. The field is found by name; after a rename GetField returns null and the callers
    /// throw.
    /// </summary>
    private static ValuesTable<Color> ColorsTable(Theme theme) =>
        (ValuesTable<Color>)typeof(Theme).GetField("ColorsTable", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(theme)!;

    private sealed class AskedTheme : Theme
    {
        public int Asked { get; set; }

        public override bool HasVariation(VariationId id)
        {
            Asked++;
            return base.HasVariation(id);
        }
    }
}
