using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Stage.Data;

/// <summary>The stored types a program registers ahead of time, so that scenes and assets load without searching assemblies and with their members kept by the trimmer.</summary>
/// <remarks>
/// The source generator registers every component and asset type of an assembly, the record types their stored fields
/// use and the lists and arrays of them. A name nothing registered is still looked up by reflection where the program
/// keeps its metadata, which a trimmed program may not.
/// </remarks>
public static class StoredTypes
{
    /// <summary>What loading, saving, persistent calls and property discovery reach on a stored type.</summary>
    internal const DynamicallyAccessedMemberTypes Members =
        DynamicallyAccessedMemberTypes.PublicConstructors | DynamicallyAccessedMemberTypes.NonPublicConstructors
        | DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFields
        | DynamicallyAccessedMemberTypes.PublicProperties | DynamicallyAccessedMemberTypes.PublicMethods
        | DynamicallyAccessedMemberTypes.NonPublicMethods | DynamicallyAccessedMemberTypes.Interfaces;

    private static readonly ConcurrentDictionary<string, Type[]> byName = new(StringComparer.Ordinal);
    private static readonly ConcurrentDictionary<Type, Func<int, IList>> sequences = new();
    private static readonly ConcurrentDictionary<Assembly, bool> initialized = new();

    /// <summary>Makes the component or asset type <typeparamref name="T"/> loadable by its stored name, and keeps its members.</summary>
    public static void Register<[DynamicallyAccessedMembers(Members)] T>()
        where T : EngineObject
    {
        var name = StoredTypeNames.NameOf(typeof(T));
        byName.AddOrUpdate(name, _ => [typeof(T)], (_, known) => known.Contains(typeof(T)) ? known : [.. known, typeof(T)]);
    }

    /// <summary>Keeps the members of the record type <typeparamref name="T"/> that a stored field holds.</summary>
    public static void Keep<[DynamicallyAccessedMembers(Members)] T>()
    {
    }

    /// <summary>Makes arrays and lists of <typeparamref name="T"/> creatable when a stored field of that kind is read.</summary>
    public static void RegisterSequence<T>()
    {
        sequences.TryAdd(typeof(T[]), length => new T[length]);
        sequences.TryAdd(typeof(List<T>), length => new List<T>(length));
    }

    /// <summary>The registered types whose stored name is <paramref name="name"/>, after the registrations of every generated assembly loaded so far have run.</summary>
    internal static Type[] Named(string name)
    {
        if (byName.TryGetValue(name, out var types))
            return types;
        RunGeneratedRegistrations();
        return byName.TryGetValue(name, out types) ? types : [];
    }

    /// <summary>A new, empty array of <paramref name="length"/> items or list of <paramref name="type"/>.</summary>
    /// <exception cref="NotSupportedException">Nothing registered the sequence type and the program cannot make it at run time.</exception>
    internal static IList NewSequence(Type type, int length)
    {
        if (sequences.TryGetValue(type, out var create))
            return type.IsArray ? create(length) : create(0);
        if (!RuntimeFeature.IsDynamicCodeSupported)
            throw new NotSupportedException($"{type.FullName} was not registered as a stored sequence, and this program cannot create it at run time.");
        return type.IsArray ? Array.CreateInstance(type.GetElementType()!, length) : (IList)Activator.CreateInstance(Kept(type))!;
    }

    /// <summary>The type, known to have its stored members kept: registered, or reached through a registered type's stored fields.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2068", Justification = "Stored types are registered with their members kept; an unregistered type is used only as far as the program kept it.")]
    [return: DynamicallyAccessedMembers(Members)]
    internal static Type Kept(Type type) => type;

    // A generated registration runs with its assembly's module initializer, which the runtime may not have run yet for an assembly nothing has used.
    private static void RunGeneratedRegistrations()
    {
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (!assembly.IsDynamic && initialized.TryAdd(assembly, true) && assembly.IsDefined(typeof(GeneratedRegistrationsAttribute), false))
                RuntimeHelpers.RunModuleConstructor(assembly.ManifestModule.ModuleHandle);
        }
    }
}
