using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Skinvane.Wrappers;
using Stage;

namespace Skinvane;

/// <summary>The accessor a binding was last resolved to, with the registry version, component and property name it was resolved for.</summary>
/// <remarks>Keyed by the binding's current fields rather than told of their changes, because those fields are public and assigned directly.</remarks>
internal struct AccessorCache
{
    private int version;
    private int aliveAt;
    private bool writerReady;
    private bool validates;
    private bool writesInOneCall;
    private Component? component;
    private string? property;
    private object? accessor;

    /// <summary>Remembers an accessor resolved for the binding's current component and property under one registry version.</summary>
    /// <remarks>A registry version is never given twice, so it fixes both the registry and its contents.</remarks>
    public void Remember<TValue>(int registryVersion, Target target, IWrapper<TValue> resolved)
    {
        version = registryVersion;
        component = target.Component;
        property = target.Property;
        accessor = resolved;
        writerReady = false;
        validates = resolved is IWrapperValidation;
        writesInOneCall = resolved is IPassWriter<TValue> writer && writer.Serves(target.Component!);
    }

    /// <summary>The remembered accessor when the registry version, component and property are all still the same.</summary>
    public readonly bool TryGet<TValue>(int registryVersion, Target target, out IWrapper<TValue>? found, out IWrapperValidation? foundValidation)
    {
        if (Holds(registryVersion, target))
        {
            // A registry only ever remembers its own accessors, so its version fixes the value type.
            found = Unsafe.As<IWrapper<TValue>>(accessor);
            foundValidation = validates ? Unsafe.As<IWrapperValidation>(accessor) : null;
            return true;
        }

        found = null;
        foundValidation = null;
        return false;
    }

    /// <summary>Notes that the remembered component was alive when <see cref="EngineObject.DestroyedCount"/> was <paramref name="destroyedCount"/>.</summary>
    public void ConfirmAlive(int destroyedCount)
    {
        aliveAt = destroyedCount;
        writerReady = writesInOneCall;
    }

    /// <summary>The remembered accessor as one the pass writes in one call, while it is still the binding's, serves its component, and no object has been destroyed since the component was found alive.</summary>
    public readonly bool TryGetPassWriter<TValue>(int registryVersion, Target target, [NotNullWhen(true)] out IPassWriter<TValue>? writer)
    {
        if (writerReady && aliveAt == EngineObject.DestroyedCount && Holds(registryVersion, target))
        {
            writer = Unsafe.As<IPassWriter<TValue>>(accessor)!;
            return true;
        }

        writer = null;
        return false;
    }

    private readonly bool Holds(int registryVersion, Target target) =>
        version == registryVersion
        && ReferenceEquals(component, target.Component)
        && ReferenceEquals(property, target.Property);
}
