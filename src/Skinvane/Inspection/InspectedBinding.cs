using Stage;

namespace Skinvane.Inspection;

/// <summary>One binding that drives a widget: the theme target holding it, its kind and option, whether the apply pass writes it now, and its value in every variation.</summary>
/// <param name="Holder">The theme target whose list holds the binding.</param>
/// <param name="Kind">The binding's value kind.</param>
/// <param name="Binding">The binding itself.</param>
/// <param name="Theme">The target's theme, or null when it has none.</param>
/// <param name="Option">The bound option, or null when the theme lacks it.</param>
/// <param name="State">Whether the apply pass writes the binding for the active variation, and why not.</param>
/// <param name="Values">The option's value in each of the theme's variations, in their order; empty without an option.</param>
/// <param name="WidgetValue">The bound property's current value on the widget, read by the accessor the pass uses.</param>
/// <param name="ShowsActiveValue">Whether the widget holds the active variation's value as the pass writes it (rounded as the accessor rounds).</param>
public sealed record InspectedBinding(
    ThemeTargetBase Holder,
    ThemeKind Kind,
    Target Binding,
    Theme? Theme,
    Option? Option,
    BindingState State,
    IReadOnlyList<InspectedValue> Values,
    object? WidgetValue,
    bool ShowsActiveValue)
{
    /// <summary>Why the pass does not write the binding, in words; null when it does.</summary>
    public string? Reason => State switch
    {
        BindingState.Writes => null,
        BindingState.NoTheme => "the theme target has no theme, or its theme lacks the active look",
        BindingState.Disabled => "the binding is switched off",
        BindingState.Owned => $"owned by {Binding.Owner!.GetType().Name} on {Binding.Owner.sceneObject.name}, which sets it itself",
        BindingState.MissingComponent => "the bound component is missing",
        BindingState.NoProperty => "the binding names no property",
        BindingState.NoOption => "the binding names no option",
        BindingState.NoAccessor => $"no accessor writes {Binding.Property} of a {Binding.Component!.GetType().Name}",
        BindingState.NotInUse => $"{Binding.Property} takes no effect in the widget's current mode",
        BindingState.OptionDeleted => "the theme no longer has the bound option",
        BindingState.TypeChanged => $"{Binding.Property} no longer holds the kind's type",
        _ => State.ToString(),
    };

    /// <summary>The value of the theme's active variation, or null without one.</summary>
    public InspectedValue? ActiveValue => Values.FirstOrDefault(value => value.IsActive);
}
