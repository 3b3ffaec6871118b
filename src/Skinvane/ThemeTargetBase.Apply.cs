using Skinvane.Wrappers;
using Stage;

namespace Skinvane;

public abstract partial class ThemeTargetBase
{
    /// <summary>Whether values of <paramref name="variationId"/> can be applied: a theme is present and has that variation.</summary>
    protected virtual bool IsValidTheme(VariationId variationId)
    {
        var theme = GetTheme();
        return EngineObject.IsAlive(theme) && theme.HasVariation(variationId);
    }

    /// <summary>Writes the variation's values into every bound property, kind by kind in the order of <see cref="Kinds"/>.</summary>
    /// <remarks>This is also the handler subscribed to the theme's change event. Errors are not caught; they end the pass.</remarks>
    protected virtual void ThemeChanged(VariationId variationId)
    {
        if (!IsValidTheme(variationId))
            return;
        var theme = GetTheme()!;
        var kinds = Kinds;
        for (var i = 0; i < kinds.Count; i++)
            kinds[i].Apply(this, theme, variationId);
    }

    /// <summary>The apply step a kind's descriptor runs: <see cref="SetValue{TValue}"/> as the most-derived class overrides it.</summary>
    internal void ApplyKind<TValue>(VariationId variationId, Theme.ValuesWrapper<TValue> values, List<Target> targets) =>
        SetValue(variationId, values, targets);

    /// <summary>Writes one kind's values of the variation into the properties of one target list, in list order.</summary>
    /// <remarks>Inactive targets, targets without an accessor or whose accessor reports the property unused, and targets of deleted options are skipped.</remarks>
    protected virtual void SetValue<TValue>(VariationId variationId, Theme.ValuesWrapper<TValue> values, List<Target> targets)
    {
        var variation = new VariationValues<TValue>(values, variationId);
        foreach (var target in targets)
        {
            if (!target.Active)
                continue;
            var component = target.Component!;
            var wrapper = PropertyWrappers<TValue>.Resolve(target, out var validation);
            if (wrapper is null || !wrapper.Active(component) || !variation.HasOption(target.OptionId))
                continue;
            if (validation is not null && !validation.IsValidType(component))
            {
                LogChangedType(component, target.Property);
                continue;
            }
            wrapper.Set(component, variation.Get(target.OptionId), values.Comparer);
        }
    }

    private static void LogChangedType(Component component, string property) =>
        Log.Error($"[ThemeTarget] Type of property/field \"{component.GetType().FullName}.{property}\" was changed, and it cannot be controlled by Theme.");
}
