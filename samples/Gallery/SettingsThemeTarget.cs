using Skinvane;
using Stage;

namespace Gallery;

/// <summary>The settings screen's theme target, whose colour and font size bindings are made in code.</summary>
public sealed class SettingsThemeTarget : ThemeTarget
{
    /// <summary>Binds one colour property of a widget to an option.</summary>
    public void BindColor(Component widget, string property, OptionId option) =>
        colors.Add(new Target(widget, property, enabled: true) { OptionId = option });

    /// <summary>Binds the font size of a text widget to an option.</summary>
    public void BindFontSize(Component widget, OptionId option) =>
        fontSizes.Add(new Target(widget, "fontSize", enabled: true) { OptionId = option });
}
