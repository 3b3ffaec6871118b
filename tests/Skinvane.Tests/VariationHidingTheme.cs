namespace Skinvane.Tests;

/// <summary>A theme that answers variation lookups itself and can hide a variation without changing its list.</summary>
internal sealed class VariationHidingTheme : Theme
{
    public VariationId Hidden { get; set; } = VariationId.None;

    public override bool HasVariation(VariationId id) => id != Hidden && base.HasVariation(id);
}
