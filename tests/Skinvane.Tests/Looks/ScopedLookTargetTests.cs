/*
 * Checks what started theme targets write to their widgets when looks derive from one another or
 * come from a scope. One test switches the active look and then edits values along the chain; the
 * other renames a scope and moves time forward by hand to watch the colour ease.
 */
using Skinvane.Tests.Transitions;
using Stage;
using Stage.UI;

namespace Skinvane.Tests.Looks;

public sealed class ScopedLookTargetTests
{
    [Fact]
    public void A_switch_to_a_derived_look_writes_what_it_inherits_and_a_later_edit_of_its_base_reaches_the_widget()
    {
        using var scene = new ScopedScene();
        var dim = scene.Theme.AddVariation("Dim", ThemeFixture.Dark).Id;
        var size = scene.Theme.FontSizes.AddOption("Body", new FontSizeValue(15f)).Id;
        var image = scene.Card(scene.Scene.Root);
        var text = scene.Scene.AddWidget<Text>("Label");
        var target = image.GetComponent<ThemeTarget>()!;
        ThemedScene.Bind(target, nameof(Theme.FontSizes), text, "fontSize", size);
        // Dim gets a size of its own but no colour, so the switch has to write one inherited value
        // (Dark's blue) and one own value (19) together.
        scene.Theme.FontSizes.Set(dim, size, new FontSizeValue(19f));

        scene.Theme.ActiveVariationId = dim;
        Assert.Equal((ScopedScene.DarkColor, 19), (image.color, text.fontSize));
        scene.Theme.Colors.Set(ThemeFixture.Dark, scene.Option, Color.white);
        // With its own 19 gone, Dim reads Dark's 15, the size given when the option was added.
        scene.Theme.FontSizes.ClearValue(dim, size);

        Assert.Equal((Color.white, 15), (image.color, text.fontSize));
    }

    [Fact]
    public void Renaming_a_scope_eases_its_targets_into_the_new_look_as_a_switch_does()
    {
        using var scene = new TransitionScene();
        var option = scene.Scene.Option(scene.Theme.Colors, TransitionScene.LightColor, TransitionScene.DarkColor);
        var scope = new SceneObject("Panel", scene.Scene.Root.transform).AddComponent<VariationScope>();
        var target = scene.Scene.AddTarget<ThemeTarget>(scope.sceneObject);
        var image = scope.sceneObject.AddComponent<Image>();
        ThemedScene.Bind(target, nameof(Theme.Colors), image, "color", option);
        target.Init();

        scope.VariationName = "Dark";
        // The rename alone must not jump: until time advances the image still has exactly the
        // light colour.
        TransitionScene.AssertSameBits(TransitionScene.LightColor, image.color);
        scene.Advance(0.5f);
        TransitionScene.AssertBetween(TransitionScene.LightColor, TransitionScene.DarkColor, 0.5f, image.color);
        // The active look changes halfway through the easing. The scope names Dark, so the target
        // must still finish at Dark and not turn towards Dusk.
        scene.Theme.ActiveVariationId = ThemeFixture.Dusk;
        scene.Advance(0.5f);

        TransitionScene.AssertSameBits(TransitionScene.DarkColor, image.color);
    }
}
