using System.Collections.Concurrent;

namespace Skinvane;

/// <summary>Typed read and write functions that generated code registers for the members bindings reach by name, so that reflection accessors need not compile their own.</summary>
/// <remarks>You should not need to call this: an assembly built with the source generator registers its component types' members when it is loaded.</remarks>
public static class GeneratedAccessors
{
    /// <summary>Registers the typed functions of the member <paramref name="name"/> that <paramref name="declaringType"/> declares; a member that cannot be written has no setter.</summary>
    /// <exception cref="ArgumentNullException"><paramref name="declaringType"/>, <paramref name="name"/> or <paramref name="get"/> is null.</exception>
    public static void Register<TValue>(Type declaringType, string name, TypedGetter<TValue> get, TypedSetter<TValue>? set)
    {
        ArgumentNullException.ThrowIfNull(declaringType);
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(get);
        Of<TValue>.Members[(declaringType, name)] = (get, set);
    }

    /// <summary>The typed getter registered for the member, if any.</summary>
    internal static TypedGetter<TValue>? Getter<TValue>(Type declaringType, string name) =>
        Of<TValue>.Members.TryGetValue((declaringType, name), out var found) ? found.Get : null;

    /// <summary>The typed setter registered for the member, if any.</summary>
    internal static TypedSetter<TValue>? Setter<TValue>(Type declaringType, string name) =>
        Of<TValue>.Members.TryGetValue((declaringType, name), out var found) ? found.Set : null;

    private static class Of<TValue>
    {
        public static readonly ConcurrentDictionary<(Type Type, string Name), (TypedGetter<TValue> Get, TypedSetter<TValue>? Set)> Members = new();
    }
}
