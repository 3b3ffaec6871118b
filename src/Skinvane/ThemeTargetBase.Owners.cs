using Stage;

namespace Skinvane;

public abstract partial class ThemeTargetBase
{
    /// <summary>Records <paramref name="owner"/> (or no owner) on the bindings of one property, choosing the list by the property's value type.</summary>
    /// <remarks>
    /// The list is that of the first of <see cref="Kinds"/> that is <see cref="ThemeKind.Ownable"/> and has exactly this value
    /// type. Colour multipliers, font sizes and unknown types have no owners; for them nothing changes.
    /// </remarks>
    public virtual void SetPropertyOwner<TComponent>(Type propertyType, TComponent component, string property, Component? owner)
        where TComponent : Component
    {
        var list = ListForOwnedType(propertyType);
        if (list is not null)
            SetPropertyOwner(list, component, property, owner);
    }

    /// <summary>Records <paramref name="owner"/> on every binding of <paramref name="options"/> for exactly this component and property name.</summary>
    protected virtual void SetPropertyOwner<TComponent>(IReadOnlyList<Target> options, TComponent component, string property, Component? owner)
        where TComponent : Component
    {
        var comparer = EngineObjectComparer<Component>.Instance;
        foreach (var target in options)
        {
            if (ReferenceEquals(target.Component, component) && string.Equals(target.Property, property, StringComparison.Ordinal)
                && !comparer.Equals(target.Owner, owner))
                target.Owner = owner;
        }
    }

    private List<Target>? ListForOwnedType(Type propertyType)
    {
        var kinds = Kinds;
        for (var i = 0; i < kinds.Count; i++)
        {
            var kind = kinds[i];
            if (kind.Ownable && kind.ValueType == propertyType)
                return kind.Bindings(this);
        }

        return null;
    }
}
