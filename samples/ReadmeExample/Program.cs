using Skinvane;
using Stage;
using Stage.UI;

var theme = new Theme();
var light = theme.AddVariation("Light");
var dark = theme.AddVariation("Dark");
var colors = theme.Colors;
var background = colors.AddOption("Background");
colors.Set(light.Id, background.Id, new Color(0.9f, 0.92f, 0.95f));
colors.Set(dark.Id, background.Id, new Color(0.1f, 0.1f, 0.12f));
theme.SetActiveVariation("Light");     // a new theme has no active variation, so nothing would be applied

var screen = new SceneObject("Screen");
var image = screen.AddComponent<Image>();
var target = screen.AddComponent<CodeThemeTarget>();
target.Bind(image, "color", background.Id);
target.Theme = theme;                  // subscribes and applies the active variation
Console.WriteLine($"{theme.ActiveVariationName}: {image.color}");

theme.SetActiveVariation("Dark");      // every subscribed target repaints at once
Console.WriteLine($"{theme.ActiveVariationName}: {image.color}");

/// <summary>A theme target whose colour bindings are made in code.</summary>
public sealed class CodeThemeTarget : ThemeTarget
{
    /// <summary>Binds one colour property of a widget to an option.</summary>
    public void Bind(Component widget, string property, OptionId option) =>
        colors.Add(new Target(widget, property, enabled: true) { OptionId = option });
}
