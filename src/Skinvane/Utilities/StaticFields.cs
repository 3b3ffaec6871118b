using System.Collections.ObjectModel;
using System.Diagnostics.CodeAnalysis;

namespace Skinvane;

/// <summary>The one holder of the package's process-wide state, dropped as a whole when code is reloaded.</summary>
/// <remarks>Shared objects are reached through <see cref="Instance"/> each time and never copied, so one reset renews them all.</remarks>
public sealed class StaticFields
{
    private static StaticFields? instance;

    private readonly Dictionary<Type, HashSet<string>> ReflectionWrappersRegistryTypes = [];

    /// <summary>Raised after every record of a member reached by reflection, also when it was already recorded.</summary>
    public event Action? ReflectionWrappersRegistryOnChanged;

    /// <summary>The shared float-precision colour comparer.</summary>
    public readonly ColorComparer ColorComparerInstance = new();

    /// <summary>The shared 8-bit colour comparer.</summary>
    public readonly Color32Comparer Color32ComparerInstance = new();

    /// <summary>The exclusion lists given back, waiting to be lent again.</summary>
    public readonly Stack<ExclusionList> ExclusionListCache = new();

    /// <summary>The cache of the scan for marked static methods.</summary>
    public readonly Utilities.TypesMethods TypesMethods = new();

    private StaticFields()
    {
    }

    /// <summary>The one holder, created on first use.</summary>
    public static StaticFields Instance => instance ??= new StaticFields();

    /// <summary>Records that a member of <paramref name="type"/> is reached by reflection, then raises the change event.</summary>
    /// <exception cref="ArgumentNullException"><paramref name="type"/> is null.</exception>
    public void ReflectionWrappersRegistryAdd(Type type, string property)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (!ReflectionWrappersRegistryTypes.TryGetValue(type, out var names))
        {
            names = new HashSet<string>(StringComparer.Ordinal);
            ReflectionWrappersRegistryTypes.Add(type, names);
        }

        names.Add(property);
        ReflectionWrappersRegistryOnChanged?.Invoke();
    }

    /// <summary>The recorded members per type; each type's names are a live view, while later types are not added.</summary>
    public IReadOnlyDictionary<Type, IReadOnlyCollection<string>> ReflectionWrappersRegistryAll()
    {
        var all = new Dictionary<Type, IReadOnlyCollection<string>>(ReflectionWrappersRegistryTypes.Count);
        foreach (var (type, names) in ReflectionWrappersRegistryTypes)
            all.Add(type, new ReadOnlySet<string>(names));
        return new ReadOnlyDictionary<Type, IReadOnlyCollection<string>>(all);
    }

    [DomainReload("instance")]
    [SuppressMessage("CodeQuality", "IDE0051", Justification = "The editing environment runs methods marked for code reloads.")]
    private static void OnDomainReload()
    {
        instance?.TypesMethods.StopWatchingLoads();
        instance = null;
    }
}
