using Stage;

namespace Skinvane.Samples;

/// <summary>The theme target of <see cref="ThemeExtended"/>: the built-in bindings plus bindings of rotated sprites, applied last.</summary>
[AddComponentMenu("UI/Skinvane/Theme Target Extended")]
public class ThemeTargetExtended : ThemeTargetCustom<ThemeExtended>
{
    /// <summary>Bindings of rotated sprites; their property is named "Sprite + Rotation".</summary>
    [SerializeField]
    [ThemeProperty(nameof(ThemeExtended.RotatedSprites))]
    protected List<Target> rotatedSprites = [];

    /// <summary>The bindings of rotated sprites.</summary>
    public IReadOnlyList<Target> RotatedSprites => rotatedSprites;

    /// <summary>Records <paramref name="owner"/> on the bindings of one property; rotated sprites have their own list.</summary>
    public override void SetPropertyOwner<TComponent>(Type propertyType, TComponent component, string property, Component? owner)
    {
        if (propertyType == typeof(RotatedSprite))
            SetPropertyOwner(rotatedSprites, component, property, owner);
        else
            base.SetPropertyOwner(propertyType, component, property, owner);
    }

    /// <summary>Applies the built-in kinds, then the rotated sprites; without a theme or the variation nothing is applied.</summary>
    protected override void ThemeChanged(VariationId variationId)
    {
        base.ThemeChanged(variationId);
        if (IsValidTheme(variationId))
            SetValue(variationId, theme!.RotatedSprites, rotatedSprites);
    }
}
