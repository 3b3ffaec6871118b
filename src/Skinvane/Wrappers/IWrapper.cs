using Stage;

namespace Skinvane.Wrappers;

/// <summary>Reads and writes one named property of one component type, for one value kind.</summary>
/// <remarks>An accessor holds no per-component state: one instance serves every component and every theme.</remarks>
public interface IWrapper<TValue>
{
    /// <summary>The component type served; components of this type or a derived one are matched.</summary>
    Type Type { get; }

    /// <summary>The property name exactly as bindings store it, such as "color".</summary>
    string Name { get; }

    /// <summary>The property's current value on <paramref name="component"/>.</summary>
    TValue? Get(Component component);

    /// <summary>Writes <paramref name="value"/> unless <paramref name="comparer"/> finds it equal to the current value; true when it wrote.</summary>
    bool Set(Component component, TValue? value, IEqualityComparer<TValue> comparer);

    /// <summary>Whether the property currently takes effect on <paramref name="component"/>; only active properties are written.</summary>
    bool Active(Component component);

    /// <summary>Whether the property, as the component stands, is worth binding to a theme option.</summary>
    bool ShouldAttachValue(Component component);
}
