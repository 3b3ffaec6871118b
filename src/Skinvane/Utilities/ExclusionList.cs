using Stage;

namespace Skinvane;

/// <summary>Property names that must not be themed, per component; filled by the methods marked <see cref="ExclusionRegistryAttribute"/>.</summary>
/// <remarks>Lists are lent by <see cref="Get(IReadOnlyList{Component})"/> and given back with <see cref="Return"/>, which keeps them for reuse.</remarks>
public sealed partial class ExclusionList
{
    private readonly Dictionary<int, HashSet<string>> exclude = [];
    private int lease;
    private bool isReturned;

    private ExclusionList()
    {
    }

    private static Stack<ExclusionList> Cache => StaticFields.Instance.ExclusionListCache;

    /// <summary>An empty list, filled by every registered exclusion method with <paramref name="components"/>.</summary>
    /// <remarks>When an exclusion method throws, the list goes back to the cache and the exception reaches the caller.</remarks>
    /// <exception cref="ArgumentNullException"><paramref name="components"/> is null.</exception>
    public static ExclusionList Get(IReadOnlyList<Component> components)
    {
        ArgumentNullException.ThrowIfNull(components);
        var list = Cache.TryPop(out var cached) ? cached : new ExclusionList();
        list.lease++;
        list.isReturned = false;
        try
        {
            Utilities.InvokeStaticMethods<ExclusionRegistryAttribute, IReadOnlyList<Component>, ExclusionList>(components, list);
        }
        catch
        {
            list.Return();
            throw;
        }

        return list;
    }

    /// <summary>The same as <see cref="Get(IReadOnlyList{Component})"/>, with a scope guard that returns the list when disposed.</summary>
    /// <exception cref="ArgumentNullException"><paramref name="components"/> is null.</exception>
    public static Disposable Get(IReadOnlyList<Component> components, out ExclusionList list)
    {
        list = Get(components);
        return new Disposable(list, list.lease);
    }

    /// <summary>Empties the list and keeps it for a later <see cref="Get(IReadOnlyList{Component})"/>; do not use it afterwards.</summary>
    /// <remarks>Returning a list that is already back is ignored, so it is never handed out twice.</remarks>
    public void Return()
    {
        if (isReturned)
            return;
        isReturned = true;
        exclude.Clear();
        Cache.Push(this);
    }

    /// <summary>The names excluded for <paramref name="component"/>, or null when it has none.</summary>
    /// <exception cref="ArgumentNullException"><paramref name="component"/> is null.</exception>
    public IReadOnlyCollection<string>? Properties(Component component)
    {
        ArgumentNullException.ThrowIfNull(component);
        return exclude.GetValueOrDefault(component.instanceId);
    }

    /// <summary>Excludes <paramref name="property"/> of <paramref name="component"/>.</summary>
    /// <exception cref="ArgumentNullException"><paramref name="component"/> is null.</exception>
    public void Add(Component component, string property)
    {
        ArgumentNullException.ThrowIfNull(component);
        if (!exclude.TryGetValue(component.instanceId, out var names))
        {
            names = new HashSet<string>(StringComparer.Ordinal);
            exclude.Add(component.instanceId, names);
        }

        names.Add(property);
    }

    /// <summary>Whether <paramref name="property"/> of <paramref name="component"/> is excluded.</summary>
    /// <exception cref="ArgumentNullException"><paramref name="component"/> is null.</exception>
    public bool Contains(Component component, string property)
    {
        ArgumentNullException.ThrowIfNull(component);
        return exclude.TryGetValue(component.instanceId, out var names) && names.Contains(property);
    }
}
