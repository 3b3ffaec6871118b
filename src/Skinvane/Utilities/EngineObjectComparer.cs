using Stage;

namespace Skinvane;

/// <summary>Compares platform objects by identity, counting null and destroyed objects as the same absent object.</summary>
public sealed class EngineObjectComparer<T> : IEqualityComparer<T>
    where T : EngineObject
{
    /// <summary>The shared comparer for <typeparamref name="T"/>, created on first use.</summary>
    [DomainReloadExclude]
    public static readonly EngineObjectComparer<T> Instance = new();

    private EngineObjectComparer()
    {
    }

    /// <summary>Equal when both are absent, or both present with the same instance id.</summary>
    public bool Equals(T? x, T? y)
    {
        var xAlive = EngineObject.IsAlive(x);
        var yAlive = EngineObject.IsAlive(y);
        if (!xAlive || !yAlive)
            return xAlive == yAlive;
        return x!.instanceId == y!.instanceId;
    }

    /// <summary>The object's instance id.</summary>
    /// <exception cref="ArgumentNullException"><paramref name="obj"/> is null.</exception>
    public int GetHashCode(T obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        return obj.instanceId;
    }
}
