namespace Skinvane;

/// <summary>The members of component types that are themed by reflection, as (declaring type, member name) records.</summary>
/// <remarks>Every reflection accessor records itself when it is created; the list lives in <see cref="StaticFields"/>.</remarks>
public static class ReflectionWrappersRegistry
{
    /// <summary>Raised after every record, also when the member was already recorded.</summary>
    public static event Action? OnChanged
    {
        add => StaticFields.Instance.ReflectionWrappersRegistryOnChanged += value;
        remove => StaticFields.Instance.ReflectionWrappersRegistryOnChanged -= value;
    }

    /// <summary>Records a member of <paramref name="type"/> reached by reflection.</summary>
    /// <exception cref="ArgumentNullException"><paramref name="type"/> is null.</exception>
    public static void Add(Type type, string property) => StaticFields.Instance.ReflectionWrappersRegistryAdd(type, property);

    /// <summary>The recorded member names per type.</summary>
    public static IReadOnlyDictionary<Type, IReadOnlyCollection<string>> All() => StaticFields.Instance.ReflectionWrappersRegistryAll();
}
