using Skinvane;
using Skinvane.Samples;
using Stage;

namespace Demo.Tests.Samples;

/// <summary>An extended theme target whose lists tests can fill and whose apply step they can call.</summary>
internal sealed class ProbeTarget : ThemeTargetExtended
{
    public Target BindRotatedSprite(Component component, OptionId option) => Bind(rotatedSprites, component, RotatedSpriteWrapper.PropertyName, option);

    public Target BindColor(Component component, OptionId option) => Bind(colors, component, "color", option);

    public void Apply(VariationId variationId) => ThemeChanged(variationId);

    private static Target Bind(List<Target> list, Component component, string property, OptionId option)
    {
        var target = new Target(component, property, true) { OptionId = option };
        list.Add(target);
        return target;
    }
}
