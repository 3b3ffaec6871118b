namespace Skinvane.Tests;

/// <summary>A theme target that counts its passes, including those that find nothing to apply, and opens its protected steps to tests.</summary>
internal sealed class CountingThemeTarget : ThemeTarget
{
    public int Passes { get; private set; }

    public void Notify(VariationId variationId) => ThemeChanged(variationId);

    public bool IsInvalid<TValue>(Target target) => InvalidTarget<TValue>(target);

    protected override void ThemeChanged(VariationId variationId)
    {
        Passes++;
        base.ThemeChanged(variationId);
    }
}
