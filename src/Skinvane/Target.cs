using Skinvane.Inspection;
using Stage;

namespace Skinvane;

/// <summary>One binding of a theme target: a component, one of its property names and the theme option whose value it receives.</summary>
/// <remarks>Lists hold targets by reference, so a change to a target found in a list changes the stored binding.</remarks>
[Serializable]
public class Target
{
    /// <summary>Whether the binding is switched on.</summary>
    public bool Enabled;

    /// <summary>A component that drives the property itself and so keeps the theme from writing it; may be empty.</summary>
    public Component? Owner;

    /// <summary>The component whose property is bound.</summary>
    public Component? Component;

    /// <summary>The property name as the accessor names it, such as "color".</summary>
    public string Property;

    /// <summary>The option of the kind's table that supplies the value; <see cref="OptionId.None"/> until one is assigned.</summary>
    public OptionId OptionId = OptionId.None;

    /// <summary>The accessor this binding was last resolved to; not stored.</summary>
    [NonSerialized]
    internal AccessorCache accessorCache;

    /// <summary>Creates a binding of <paramref name="property"/> of <paramref name="component"/> without an option.</summary>
    public Target(Component component, string property, bool enabled)
    {
        Enabled = enabled;
        Component = component;
        Property = property;
    }

    /// <summary>Whether the theme writes this binding: enabled, no present owner, component present, property named and option set.</summary>
    public bool Active => Inactivity == BindingState.Writes;

    /// <summary>The first of <see cref="Active"/>'s conditions that fails, in the order they are asked, or <see cref="BindingState.Writes"/> when none does.</summary>
    internal BindingState Inactivity
    {
        get
        {
            if (!Enabled)
                return BindingState.Disabled;
            if (EngineObject.IsAlive(Owner))
                return BindingState.Owned;
            if (!EngineObject.IsAlive(Component))
                return BindingState.MissingComponent;
            if (string.IsNullOrEmpty(Property))
                return BindingState.NoProperty;
            return OptionId == OptionId.None ? BindingState.NoOption : BindingState.Writes;
        }
    }

    /// <summary>Whether the component reference is set but the component is destroyed; an empty reference is not missing.</summary>
    public bool MissingComponent => Component is not null && !EngineObject.IsAlive(Component);
}
