using System.Runtime.CompilerServices;
using Skinvane.Inspection;
using Stage;

namespace Skinvane.Wrappers;

/// <summary>The base of accessors written for one widget type: subclasses read and write a <typeparamref name="TWidget"/>, the base skips equal values.</summary>
public abstract class Wrapper<TValue, TWidget> : IWrapper<TValue>, IPassWriter<TValue>
    where TWidget : Component
{
    // Looked up once: whether the subclass rounds is fixed by its type, and an animated switch asks it for every step.
    private readonly IWrapperRounding<TValue>? rounding;

    /// <summary>Creates an accessor; the subclass sets <see cref="Name"/>.</summary>
    protected Wrapper()
    {
        rounding = this as IWrapperRounding<TValue>;
    }

    /// <summary>The widget type <typeparamref name="TWidget"/> itself, never the run-time type of a component.</summary>
    public Type Type => typeof(TWidget);

    /// <summary>The property name exactly as bindings store it.</summary>
    public string Name { get; protected set; } = string.Empty;

    /// <summary>The property's current value on <paramref name="component"/>, which must be a <typeparamref name="TWidget"/>.</summary>
    /// <exception cref="InvalidCastException"><paramref name="component"/> is not a <typeparamref name="TWidget"/>.</exception>
    public TValue? Get(Component component) => Get((TWidget)component);

    /// <summary>Reads the current value and writes <paramref name="value"/> only when <paramref name="comparer"/> finds them different.</summary>
    /// <remarks>The current value is read before the component's type is tested.</remarks>
    public bool Set(Component component, TValue? value, IEqualityComparer<TValue> comparer)
    {
        // One cast serves the read and the write: once it has succeeded, only a null component is not a TWidget.
        var widget = (TWidget)component;
        if (comparer.Equals(Get(widget), value))
            return false;
        if (widget is null)
            return false;
        Set(widget, value);
        return true;
    }

    // A subclass that also checks its member's type leaves that question to the pass's general path.
    bool IPassWriter<TValue>.Serves(Component component) => component is TWidget && this is not IWrapperValidation;

    BindingState IPassWriter<TValue>.Write(Component component, ref VariationValues<TValue> variation, OptionId optionId, IEqualityComparer<TValue> comparer)
    {
        // Serves has proven this component a TWidget, and an object's type never changes.
        var widget = Unsafe.As<TWidget>(component);
        if (!Active(widget))
            return BindingState.NotInUse;
        if (!variation.TryGet(optionId, out var value))
            return BindingState.OptionDeleted;
        if (!comparer.Equals(Get(widget), value))
            Set(widget, value);
        return BindingState.Writes;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    BindingState IPassWriter<TValue>.WriteStep(Component component, ref VariationValues<TValue> variation, OptionId optionId, in TValue step, IEqualityComparer<TValue> comparer)
    {
        var widget = Unsafe.As<TWidget>(component);
        if (!Active(widget))
            return BindingState.NotInUse;
        if (!variation.HasOption(optionId))
            return BindingState.OptionDeleted;
        var value = rounding is null ? step : rounding.Round(step);
        if (!comparer.Equals(Get(widget), value))
            Set(widget, value);
        return BindingState.Writes;
    }

    /// <summary>False for a component that is not a <typeparamref name="TWidget"/>, otherwise the widget's own answer.</summary>
    public bool Active(Component component) => component is TWidget widget && Active(widget);

    /// <summary>False for a component that is not a <typeparamref name="TWidget"/>, otherwise the widget's own answer.</summary>
    public virtual bool ShouldAttachValue(Component component) => component is TWidget widget && ShouldAttachValue(widget);

    /// <summary>Reads the property of <paramref name="widget"/>.</summary>
    protected abstract TValue? Get(TWidget widget);

    /// <summary>Writes the property of <paramref name="widget"/> unconditionally.</summary>
    protected abstract void Set(TWidget widget, TValue? value);

    /// <summary>Whether the property takes effect on <paramref name="widget"/>; true unless overridden.</summary>
    protected virtual bool Active(TWidget widget) => true;

    /// <summary>Whether the property of <paramref name="widget"/> is worth binding; true unless overridden.</summary>
    protected virtual bool ShouldAttachValue(TWidget widget) => true;
}
