/*
 * Tests ThemeBindings.Of, which lists the bindings that aim at a scene object's widgets, each with
 * its state, its value in every variation and a reason when it is skipped. ThemedScene supplies a
 * theme with the variations Light and Dark, to which the tests add widgets, targets and bindings.
 * The theory on skipped bindings sets up one obstacle, runs the real theme pass and compares what
 * the inspection claims with what the widget shows.
 */
using Skinvane.Inspection;
using Stage;
using Stage.UI;

namespace Skinvane.Tests.Inspection;

public sealed class ThemeBindingsTests : IDisposable
{
    private readonly ThemedScene scene = new();

    /// <summary>
    /// xUnit creates the class anew for each case, so every case has its own scene and clears it
    /// here.
    /// </summary>
    public void Dispose() => scene.Dispose();

    [Fact]
    public void A_widget_lists_each_binding_of_every_target_with_its_value_in_every_look_and_the_active_one_marked()
    {
        var image = scene.AddWidget<Image>("Face");
        var target = scene.AddTarget<ThemeTarget>();
        var colour = scene.Option(scene.Theme.Colors, Color.red, Color.blue);
        var size = scene.Option(scene.Theme.FontSizes, 12f, 14f);
        ThemedScene.Bind(target, nameof(Theme.Colors), image, "color", colour);
        // The same target also binds a widget on another scene object. That binding must not turn
        // up in the image's list, which is why Single is used below.
        var elsewhere = scene.AddWidget<Text>("Elsewhere");
        ThemedScene.Bind(target, nameof(Theme.FontSizes), elsewhere, "fontSize", size);
        // Applies the theme, so that the image really is red when WidgetValue is read.
        target.Init();

        var binding = Assert.Single(ThemeBindings.Of(image.sceneObject));

        Assert.Same(target, binding.Holder);
        Assert.Same(Theme.ColorsKind, binding.Kind);
        Assert.Equal("Option 1", binding.Option!.Name);
        Assert.Equal(BindingState.Writes, binding.State);
        Assert.Null(binding.Reason);
        Assert.Equal(["Light", "Dark"], binding.Values.Select(v => v.Variation.Name));
        // Option gave red to Light and blue to Dark, and the values come in the order of the
        // variations.
        Assert.Equal([Color.red, Color.blue], binding.Values.Select(v => (Color)v.Value!));
        Assert.Equal([true, false], binding.Values.Select(v => v.IsActive));
        Assert.Equal(Color.red, (Color)binding.WidgetValue!);
    }

    [Fact]
    public void A_look_without_a_value_of_its_own_reads_the_kinds_default_and_says_it_is_not_set()
    {
        var image = scene.AddWidget<Image>();
        var target = scene.AddTarget<ThemeTarget>();
        var option = scene.Theme.Colors.AddOption("Face").Id;
        // Added without a base and given no colour, so a read falls through to the kind's default,
        // white.
        scene.Theme.AddVariation("Dusk");
        ThemedScene.Bind(target, nameof(Theme.Colors), image, "color", option);

        // Index 2 is Dusk, which comes after Light and Dark.
        var dusk = ThemeBindings.Of(image.sceneObject)[0].Values[2];

        Assert.Equal(("Dusk", Color.white, false), (dusk.Variation.Name, (Color)dusk.Value!, dusk.IsSet));
    }

    [Fact]
    public void A_derived_look_without_a_value_of_its_own_names_the_base_it_reads_from()
    {
        var image = scene.AddWidget<Image>();
        var target = scene.AddTarget<ThemeTarget>();
        var option = scene.Option(scene.Theme.Colors, Color.red, Color.blue);
        var dim = scene.Theme.AddVariation("Dim", ThemeFixture.Dark);
        // Makes a chain of two: Dimmer derives from Dim, which derives from Dark.
        var dimmer = scene.Theme.AddVariation("Dimmer", dim.Id);
        ThemedScene.Bind(target, nameof(Theme.Colors), image, "color", option);

        var values = ThemeBindings.Of(image.sceneObject)[0].Values;

        // Source names the look that holds the value, so Dimmer gives Dark and not Dim, its direct
        // base. It is null for a look with a value of its own.
        Assert.Equal(
            [("Light", true, null), ("Dark", true, null), ("Dim", false, "Dark"), ("Dimmer", false, "Dark")],
            values.Select(v => (v.Variation.Name, v.IsSet, v.Source?.Name)));
        Assert.Equal(Color.blue, (Color)values[3].Value!);
    }

    [Fact]
    public void A_target_under_a_scope_is_marked_and_judged_in_the_scopes_look()
    {
        var image = scene.AddWidget<Image>("Face");
        var target = scene.AddTarget<ThemeTarget>(image.sceneObject);
        ThemedScene.Bind(target, nameof(Theme.Colors), image, "color", scene.Option(scene.Theme.Colors, Color.red, Color.blue));
        // The scope is in place before Init, so the pass reads Dark for this image although the
        // theme's active variation is still Light.
        image.sceneObject.AddComponent<VariationScope>().VariationName = "Dark";
        target.Init();

        var binding = ThemeBindings.Of(image.sceneObject).Single();

        Assert.Equal("Dark", binding.ActiveValue!.Variation.Name);
        Assert.True(binding.ShowsActiveValue);
        Assert.Equal(Color.blue, image.color);
    }

    /// <summary>
    /// The texts are keys for Arrange, apart from "no accessor", which the test handles itself by
    /// binding to a member the button lacks.
    /// </summary>
    public static TheoryData<string, BindingState> Skips => new()
    {
        { "switched off", BindingState.Disabled },
        { "owned", BindingState.Owned },
        { "no option", BindingState.NoOption },
        { "no accessor", BindingState.NoAccessor },
        { "state colour outside colour tint", BindingState.NotInUse },
        { "option deleted", BindingState.OptionDeleted },
        { "no theme", BindingState.NoTheme },
    };

    [Theory]
    [MemberData(nameof(Skips))]
    public void A_binding_the_pass_skips_says_why_and_the_pass_indeed_leaves_the_widget_alone(string situation, BindingState expected)
    {
        var button = scene.AddWidget<Button>();
        var target = scene.AddTarget<ThemeTarget>();
        var option = scene.Option(scene.Theme.Colors, Color.red, Color.blue);
        var binding = ThemedScene.Bind(target, nameof(Theme.Colors), button, situation == "no accessor" ? "noSuchColour" : "normalColor", option);
        // The obstacle is set up and the colour noted before the first pass. Noted after Init, the
        // colour could already be one the binding wrote, and the comparison would miss that write.
        Arrange(situation, button, binding, target);
        var before = button.colors.normalColor;

        target.Init();
        // Gives the binding a second occasion to write, so the skip is proved for a change of look
        // as well as for Init.
        scene.Theme.SetActiveVariation("Dark");
        var inspected = ThemeBindings.Of(button.sceneObject).Single();

        Assert.Equal(expected, inspected.State);
        Assert.False(string.IsNullOrEmpty(inspected.Reason));
        // Tests the pass and not the inspection: a binding reported as skipped that still wrote
        // would fail here.
        Assert.Equal(before, button.colors.normalColor);
    }

    [Fact]
    public void An_owned_binding_names_its_owner()
    {
        var image = scene.AddWidget<Image>();
        var target = scene.AddTarget<ThemeTarget>();
        var binding = ThemedScene.Bind(target, nameof(Theme.Colors), image, "color", scene.Option(scene.Theme.Colors, Color.red, Color.blue));
        binding.Owner = image.sceneObject.AddComponent<OwnerProbe>();

        var reason = ThemeBindings.Of(image.sceneObject).Single().Reason;

        // Widget is the scene object's name, as AddWidget was called without one.
        Assert.Equal($"owned by {nameof(OwnerProbe)} on Widget, which sets it itself", reason);
    }

    /// <summary>
    /// Changes one thing that makes the pass skip the binding. A text without a case changes
    /// nothing, which suits "no accessor"; a misspelt one would leave the binding writing, and no
    /// row expects that state.
    /// </summary>
    private void Arrange(string situation, Button button, Target binding, ThemeTarget target)
    {
        switch (situation)
        {
            case "switched off":
                binding.Enabled = false;
                break;
            case "owned":
                binding.Owner = button.sceneObject.AddComponent<OwnerProbe>();
                break;
            case "no option":
                binding.OptionId = OptionId.None;
                break;
            case "state colour outside colour tint":
                // normalColor counts only under the colour tint transition, so the binding stays
                // complete but has nothing to act on.
                button.transition = Transition.SpriteSwap;
                break;
            case "option deleted":
                // The binding keeps the id of an option that is gone, unlike "no option", where it
                // holds OptionId.None.
                scene.Theme.Colors.DeleteOption(binding.OptionId);
                break;
            case "no theme":
                ThemedScene.RestoreTheme(target, null);
                break;
        }
    }
}
