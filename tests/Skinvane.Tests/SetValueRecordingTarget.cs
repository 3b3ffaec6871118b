namespace Skinvane.Tests;

/// <summary>A theme target that records the value type of every apply step it runs, bindings or not.</summary>
internal sealed class SetValueRecordingTarget : ThemeTarget
{
    public List<Type> Steps { get; } = [];

    protected override void SetValue<TValue>(VariationId variationId, Theme.ValuesWrapper<TValue> values, List<Target> targets)
    {
        Steps.Add(typeof(TValue));
        base.SetValue(variationId, values, targets);
    }
}
