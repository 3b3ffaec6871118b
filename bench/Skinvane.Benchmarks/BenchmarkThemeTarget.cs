using Stage;

namespace Skinvane.Benchmarks;

/// <summary>A theme target whose binding lists a benchmark fills directly, as stored data would.</summary>
public sealed class BenchmarkThemeTarget : ThemeTarget
{
    /// <summary>Appends an enabled colour binding.</summary>
    public void Bind(Component component, string property, OptionId option) =>
        colors.Add(new Target(component, property, enabled: true) { OptionId = option });

    /// <summary>Appends an enabled sprite binding.</summary>
    public void BindSprite(Component component, string property, OptionId option) =>
        sprites.Add(new Target(component, property, enabled: true) { OptionId = option });

    /// <summary>Appends an enabled colour-multiplier binding.</summary>
    public void BindColorMultiplier(Component component, string property, OptionId option) =>
        colorMultipliers.Add(new Target(component, property, enabled: true) { OptionId = option });

    /// <summary>Appends an enabled texture binding.</summary>
    public void BindTexture(Component component, string property, OptionId option) =>
        textures.Add(new Target(component, property, enabled: true) { OptionId = option });

    /// <summary>Appends an enabled font binding.</summary>
    public void BindFont(Component component, string property, OptionId option) =>
        fonts.Add(new Target(component, property, enabled: true) { OptionId = option });

    /// <summary>Appends an enabled glyph-text font asset binding.</summary>
    public void BindGlyphFont(Component component, string property, OptionId option) =>
        fontsGlyph.Add(new Target(component, property, enabled: true) { OptionId = option });

    /// <summary>Appends an enabled font-size binding.</summary>
    public void BindFontSize(Component component, string property, OptionId option) =>
        fontSizes.Add(new Target(component, property, enabled: true) { OptionId = option });
}
