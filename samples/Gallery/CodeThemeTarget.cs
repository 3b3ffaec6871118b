using Skinvane;
using Stage;

namespace Gallery;

/// <summary>A theme target whose colour bindings are made in code, by option name, instead of being read from a scene file.</summary>
public sealed class CodeThemeTarget : ThemeTarget
{
    /// <summary>Binds <paramref name="property"/> of <paramref name="widget"/> to the colour option named <paramref name="option"/> of the target's theme.</summary>
    /// <exception cref="ArgumentException">The theme has no colour option of that name.</exception>
    public void BindColor(Component widget, string property, string option)
    {
        var id = Theme?.Colors.GetOption(option)?.Id ?? throw new ArgumentException($"The theme has no colour option '{option}'.", nameof(option));
        colors.Add(new Target(widget, property, enabled: true) { OptionId = id });
    }
}
