using Skinvane;
using Stage;

namespace Gallery;

/// <summary>A theme target whose colour, sprite and font-size bindings are made in code, by option name.</summary>
public sealed class LooksTarget : ThemeTarget
{
    /// <summary>Binds a colour property of <paramref name="widget"/> to the theme's colour option of that name.</summary>
    /// <exception cref="ArgumentException">The theme has no colour option of that name.</exception>
    public void BindColor(Component widget, string property, string option) =>
        colors.Add(new Target(widget, property, enabled: true) { OptionId = Require(Theme!.Colors.GetOption(option), option) });

    /// <summary>Binds the sprite of <paramref name="image"/> to the theme's sprite option of that name.</summary>
    /// <exception cref="ArgumentException">The theme has no sprite option of that name.</exception>
    public void BindSprite(Component image, string option) =>
        sprites.Add(new Target(image, "sprite", enabled: true) { OptionId = Require(Theme!.Sprites.GetOption(option), option) });

    /// <summary>Binds the font size of a text to the theme's font-size option of that name.</summary>
    /// <exception cref="ArgumentException">The theme has no font-size option of that name.</exception>
    public void BindFontSize(Component text, string option) =>
        fontSizes.Add(new Target(text, "fontSize", enabled: true) { OptionId = Require(Theme!.FontSizes.GetOption(option), option) });

    private static OptionId Require(Option? found, string name) =>
        found?.Id ?? throw new ArgumentException($"The samples' theme has no option '{name}'.", nameof(name));
}
