using System.Runtime.CompilerServices;
using Skinvane.Wrappers;
using Stage;

namespace Skinvane;

/// <summary>The accessor a binding was last resolved to, with the registry state, component and property name it was resolved for.</summary>
/// <remarks>Keyed by the binding's current fields rather than told of their changes, because those fields are public and assigned directly.</remarks>
internal struct AccessorCache
{
    private object? registry;
    private int version;
    private Component? component;
    private string? property;
    private object? accessor;
    private IWrapperValidation? validation;

    /// <summary>Remembers an accessor resolved for the binding's current component and property under one registry state.</summary>
    public void Remember(object registry, int version, Target target, object accessor)
    {
        this.registry = registry;
        this.version = version;
        component = target.Component;
        property = target.Property;
        this.accessor = accessor;
        validation = accessor as IWrapperValidation;
    }

    /// <summary>The remembered accessor when registry, state, component and property are all still the same.</summary>
    public readonly bool TryGet<TValue>(object registry, int version, Target target, out IWrapper<TValue>? found, out IWrapperValidation? validation)
    {
        if (ReferenceEquals(this.registry, registry)
            && this.version == version
            && ReferenceEquals(component, target.Component)
            && ReferenceEquals(property, target.Property))
        {
            // A registry only ever remembers its own accessors, so the registry identity fixes the value type.
            found = Unsafe.As<IWrapper<TValue>>(accessor);
            validation = this.validation;
            return true;
        }

        found = null;
        validation = null;
        return false;
    }
}
