/*
 * Binds component properties to theme options by adding entries to the target's non-public lists,
 * which it reaches by reflection. The public methods, one per kind of value, go through Bind,
 * which turns an option's name into its id and adds a Target to the list found for that kind.
 * RebindColor edits an existing entry instead, so the colour has to be bound first.
 */
using System.Reflection;
using Skinvane;
using Skinvane.Samples;
using Stage;

namespace AssetBuilder;

/// <summary>Fills the stored binding lists of one theme target, the way an editing tool would: each list is found by its theme-property marker.</summary>
internal sealed class ThemeBindings(ThemeTargetExtended target, ThemeExtended theme)
{
    public void Color(Component component, string property, string option) => Bind(nameof(Theme.Colors), theme.Colors, component, property, option);

    public void Multiplier(Component component, string property, string option) =>
        Bind(nameof(Theme.ColorMultipliers), theme.ColorMultipliers, component, property, option);

    public void Sprite(Component component, string property, string option) => Bind(nameof(Theme.Sprites), theme.Sprites, component, property, option);

    public void Texture(Component component, string property, string option) => Bind(nameof(Theme.Textures), theme.Textures, component, property, option);

    public void Font(Component component, string property, string option) => Bind(nameof(Theme.Fonts), theme.Fonts, component, property, option);

    public void FontGlyph(Component component, string property, string option) =>
        Bind(nameof(Theme.FontsGlyph), theme.FontsGlyph, component, property, option);

    public void FontSize(Component component, string property, string option) =>
        Bind(nameof(Theme.FontSizes), theme.FontSizes, component, property, option);

    public void RotatedSprite(Component component, string option) =>
        Bind(nameof(ThemeExtended.RotatedSprites), theme.RotatedSprites, component, RotatedSpriteWrapper.PropertyName, option);

    /// <summary>Points the colour binding of <paramref name="component"/>'s <paramref name="property"/> at another option.</summary>
    public void RebindColor(Component component, string property, string option)
    {
        // Single throws unless exactly one entry has this component instance and property, so a
        // colour bound twice or not at all cannot be rebound.
        var binding = List(nameof(Theme.Colors)).Single(t => ReferenceEquals(t.Component, component) && t.Property == property);
        binding.OptionId = theme.Colors.Options.Single(o => o.Name == option).Id;
    }

    private void Bind(string kind, Theme.IValuesWrapper values, Component component, string property, string option)
    {
        // The name must match exactly one option; an unknown or doubled name throws here, before
        // the list is touched.
        var id = values.Options.Single(o => o.Name == option).Id;
        List(kind).Add(new Target(component, property, true) { OptionId = id });
    }

    private List<Target> List(string kind)
    {
        // GetFields leaves out the private fields of base types, so each type is asked for its
        // own, from the target's runtime type upwards; the first match wins.
        for (var type = target.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // This hands out the target's own list, so what Bind adds lands in the target.
                if (field.GetCustomAttribute<ThemePropertyAttribute>()?.ThemeProperty == kind)
                    return (List<Target>)field.GetValue(target)!;
            }
        }

        throw new InvalidOperationException($"{target.GetType().Name} has no binding list for {kind}.");
    }
}
