/*
 * Guards the cases where a target must not skip work during a pass. A subclass that overrides
 * SetValue has to be run for each kind even when nothing is bound, and a theme that answers
 * variation lookups itself has to be asked again instead of being served from an earlier result.
 */
using Stage;
using Stage.UI;

namespace Skinvane.Tests;

public sealed partial class ThemeTargetTests
{
    [Fact]
    public void A_target_that_overrides_SetValue_runs_it_for_every_kind_even_without_bindings()
    {
        var target = scene.AddTarget<SetValueRecordingTarget>();

        target.Init();

        Assert.Equal(
            [typeof(Color), typeof(ColorMultiplierValue), typeof(Sprite), typeof(Texture), typeof(Font), typeof(FontAsset), typeof(FontSizeValue)],
            target.Steps);
    }

    [Fact]
    public void A_theme_that_answers_variation_lookups_itself_is_asked_on_every_pass()
    {
        var theme = new VariationHidingTheme();
        var light = theme.AddVariation("Light").Id;
        var dark = theme.AddVariation("Dark").Id;
        theme.ActiveVariationId = light;
        var image = scene.AddWidget<Image>();
        var target = scene.AddTarget<ThemeTarget>();
        var option = theme.Colors.AddOption("Tint").Id;
        theme.Colors.Set(light, option, Color.green);
        theme.Colors.Set(dark, option, Color.black);
        ThemedScene.Bind(target, nameof(Theme.Colors), image, "color", option);
        target.Theme = theme;
        theme.ActiveVariationId = dark;
        theme.ActiveVariationId = light;

        // Both variations have been applied by now, so a remembered lookup would paint the image
        // green again. Red survives the refresh only if the theme is asked anew and its answer
        // hides Light.
        theme.Hidden = light;
        image.color = Color.red;
        target.Refresh();

        Assert.Equal(Color.red, image.color);
    }
}
