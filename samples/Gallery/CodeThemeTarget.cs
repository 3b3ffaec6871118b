using Skinvane;
using Stage;

namespace Gallery;

/// <summary>A theme target whose colour and font size bindings are made in code instead of being read from a scene file.</summary>
public sealed class CodeThemeTarget : ThemeTarget
{
    /// <summary>Binds one colour property of a widget to an option.</summary>
    public void BindColor(Component widget, string property, OptionId option) =>
        colors.Add(new Target(widget, property, enabled: true) { OptionId = option });

    /// <summary>Binds <paramref name="property"/> of <paramref name="widget"/> to the colour option named <paramref name="option"/> of the target's theme.</summary>
    /// <exception cref="ArgumentException">The theme has no colour option of that name.</exception>
    public void BindColor(Component widget, string property, string option) =>
        BindColor(widget, property, Theme?.Colors.GetOption(option)?.Id ?? throw new ArgumentException($"The theme has no colour option '{option}'.", nameof(option)));

    /// <summary>Binds the font size of a text widget to an option.</summary>
    public void BindFontSize(Component widget, OptionId option) =>
        fontSizes.Add(new Target(widget, "fontSize", enabled: true) { OptionId = option });
}
