using System.Diagnostics.CodeAnalysis;

namespace Stage.Data;

/// <summary>Names component and asset types in files and finds them again among the registered types, the loaded assemblies and the program's dependencies.</summary>
/// <remarks>A name resolves only to a concrete, non-generic subclass of the expected base type, so a file cannot make the program create anything else.</remarks>
internal static class StoredTypeNames
{
    /// <summary>The name a file stores for <paramref name="type"/>: its full name, namespace included.</summary>
    public static string NameOf(Type type) => type.FullName!;

    /// <summary>Whether instances of <paramref name="type"/> can be stored under a name that <see cref="Find"/> resolves.</summary>
    public static bool IsNameable(Type type, Type baseType) =>
        baseType.IsAssignableFrom(type) && !type.IsAbstract && !type.IsGenericType && type.FullName is { } name && IsPlainName(name);

    /// <summary>The type named <paramref name="name"/> that derives from <paramref name="baseType"/>, or an explanation of why there is none.</summary>
    /// <remarks>
    /// Registered types answer first; a name nothing registered is searched in the loaded assemblies, and again after
    /// loading the dependencies of the program that define it.
    /// </remarks>
    [return: DynamicallyAccessedMembers(StoredTypes.Members)]
    public static Type? Find(string name, Type baseType, out string problem)
    {
        if (!IsPlainName(name))
        {
            problem = $"'{name}' is not a plain type name (namespace, dots and the type's name only).";
            return null;
        }
        var matches = FindUnregistered(name, StoredTypes.Named(name));
        problem = matches.Count switch
        {
            0 => $"No loaded type is named '{name}'.",
            > 1 => $"More than one loaded assembly defines '{name}'.",
            _ => IsNameable(matches[0]!, baseType) ? string.Empty : $"'{name}' is not a concrete {baseType.Name} type.",
        };
        return problem.Length == 0 ? StoredTypes.Kept(matches[0]!) : null;
    }

    private static List<Type?> FindUnregistered(string name, Type[] registered)
    {
        if (registered.Length > 0)
            return [.. registered];
        var matches = Matches(AppDomain.CurrentDomain.GetAssemblies(), name);
        if (matches.Count == 0 && ProgramAssemblies.LoadDefinersOf(name))
            matches = Matches(AppDomain.CurrentDomain.GetAssemblies(), name);
        return matches;
    }

    // Assemblies built without the source generator are searched by name; a trimmed program finds here only what it kept.
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The fallback for types nothing registered; registered types never come here.")]
    private static List<Type?> Matches(System.Reflection.Assembly[] assemblies, string name) =>
        assemblies
            .Where(a => !a.IsDynamic)
            .Select(a => a.GetType(name, throwOnError: false, ignoreCase: false))
            .Where(t => t is not null && t.FullName == name)
            .Distinct()
            .ToList();

    // Generic or assembly-qualified spellings could make the runtime load further assemblies, so they are refused before any lookup.
    private static bool IsPlainName(string name) =>
        name.Length is > 0 and < 512 && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '_' or '+')
        && !name.StartsWith('.') && !name.EndsWith('.');
}
