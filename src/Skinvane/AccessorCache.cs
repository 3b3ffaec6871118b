using System.Runtime.CompilerServices;
using Skinvane.Wrappers;
using Stage;

namespace Skinvane;

/// <summary>The accessor a binding was last resolved to, with the registry version, component and property name it was resolved for.</summary>
/// <remarks>Keyed by the binding's current fields rather than told of their changes, because those fields are public and assigned directly.</remarks>
internal struct AccessorCache
{
    private int version;
    private Component? component;
    private string? property;
    private object? accessor;

    /// <summary>Remembers an accessor resolved for the binding's current component and property under one registry version.</summary>
    /// <remarks>A registry version is never given twice, so it fixes both the registry and its contents.</remarks>
    public void Remember(int registryVersion, Target target, object resolved)
    {
        version = registryVersion;
        component = target.Component;
        property = target.Property;
        accessor = resolved;
    }

    /// <summary>The remembered accessor when the registry version, component and property are all still the same.</summary>
    public readonly bool TryGet<TValue>(int registryVersion, Target target, out IWrapper<TValue>? found, out IWrapperValidation? validation)
    {
        if (version == registryVersion
            && ReferenceEquals(component, target.Component)
            && ReferenceEquals(property, target.Property))
        {
            // A registry only ever remembers its own accessors, so its version fixes the value type.
            found = Unsafe.As<IWrapper<TValue>>(accessor);
            validation = accessor as IWrapperValidation;
            return true;
        }

        found = null;
        validation = null;
        return false;
    }
}
