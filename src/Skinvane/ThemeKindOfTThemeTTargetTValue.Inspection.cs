/*
 * Lets callers that handle values as plain objects explain, read, edit and compare one binding of
 * this kind, with the checks against TTheme and TValue made here. StateOf asks the target's own
 * write logic; ReadWidget and Shows go through the accessor found for the binding. Write and Shows
 * reach the theme through a facade that throws for a theme of another type.
 */
using Skinvane.Inspection;
using Skinvane.Wrappers;
using Stage;

namespace Skinvane;

public sealed partial class ThemeKind<TTheme, TTarget, TValue>
{
    /// <inheritdoc/>
    internal override BindingState StateOf(ThemeTargetBase target, Target binding, VariationId shown)
    {
        var theme = target.GetTheme();
        // A missing theme and one of another type both fail the pattern, so either reports
        // NoTheme.
        if (theme is not TTheme typed || !target.AppliesVariation(shown))
            return BindingState.NoTheme;
        var variation = new VariationValues<TValue>(Facade(typed), shown);
        return ThemeTargetBase.WriteState(PropertyWrappers<TValue>.Registry, binding, ref variation, out _);
    }

    /// <inheritdoc/>
    internal override object? ReadWidget(Target binding) =>
        AccessorOf(binding) is { } wrapper ? wrapper.Get(binding.Component!) : null;

    /// <inheritdoc/>
    internal override bool Write(Theme theme, VariationId variationId, OptionId optionId, object? value)
    {
        // Null passes only where default(TValue) is null; for a non-nullable struct it throws here
        // instead of failing in the cast below.
        if (value is not TValue typed && (value is not null || default(TValue) is not null))
            throw new ArgumentException($"A value of the kind {Name} is a {typeof(TValue).Name}, not {value?.GetType().Name ?? "null"}.", nameof(value));
        return FacadeFor(theme).Set(variationId, optionId, (TValue)value!);
    }

    /// <inheritdoc/>
    internal override bool Shows(Theme theme, Target binding, object? value)
    {
        if (AccessorOf(binding) is not { } wrapper)
            return false;
        var component = binding.Component!;
        // A null matches only a null property; an object of another type matches nothing.
        if (value is not TValue typed)
            return value is null && wrapper.Get(component) is null;
        // Rounding first keeps a widget that holds the rounded number equal to an unrounded stored
        // value.
        var written = wrapper is IWrapperRounding<TValue> rounding ? rounding.Round(typed) : typed;
        return FacadeFor(theme).Comparer.Equals(wrapper.Get(component)!, written);
    }

    private Theme.ValuesWrapper<TValue> FacadeFor(Theme theme) =>
        theme is TTheme typed ? Facade(typed) : throw new ArgumentException($"The kind {Name} belongs to themes of type {typeof(TTheme).Name}.", nameof(theme));

    /// <summary>
    /// The liveness check comes first, so callers may use binding.Component without a null test
    /// once they have an accessor.
    /// </summary>
    private static IWrapper<TValue>? AccessorOf(Target binding) =>
        EngineObject.IsAlive(binding.Component) && !string.IsNullOrEmpty(binding.Property) ? PropertyWrappers<TValue>.Get(binding) : null;
}
