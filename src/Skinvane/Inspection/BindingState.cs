namespace Skinvane.Inspection;

/// <summary>Whether the apply pass writes a binding now, and the first reason it does not.</summary>
/// <remarks>The reasons come in the order the pass asks its questions; only the first failing one is given.</remarks>
public enum BindingState
{
    /// <summary>The pass writes the binding.</summary>
    Writes,

    /// <summary>The theme target has no theme, or its theme lacks the variation being applied.</summary>
    NoTheme,

    /// <summary>The binding is switched off.</summary>
    Disabled,

    /// <summary>A component drives the property itself.</summary>
    Owned,

    /// <summary>The bound component is empty or destroyed.</summary>
    MissingComponent,

    /// <summary>The binding names no property.</summary>
    NoProperty,

    /// <summary>The binding names no option.</summary>
    NoOption,

    /// <summary>No accessor reads and writes the property on the component's type.</summary>
    NoAccessor,

    /// <summary>The property takes no effect in the widget's current mode, such as a state colour outside colour-tint mode.</summary>
    NotInUse,

    /// <summary>The theme's kind no longer has the bound option.</summary>
    OptionDeleted,

    /// <summary>The component's member no longer holds the kind's type.</summary>
    TypeChanged,
}
