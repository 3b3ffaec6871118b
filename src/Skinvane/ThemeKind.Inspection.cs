using Skinvane.Inspection;

namespace Skinvane;

public abstract partial class ThemeKind
{
    /// <summary>Whether the apply pass of <paramref name="target"/> writes <paramref name="binding"/> for <paramref name="shown"/>, the look it shows, and why not.</summary>
    internal abstract BindingState StateOf(ThemeTargetBase target, Target binding, VariationId shown);

    /// <summary>The bound property's current value on the widget, read through the accessor the pass uses; null without one.</summary>
    internal abstract object? ReadWidget(Target binding);

    /// <summary>Writes the cell through the kind's facade, which announces as any edit does; true when the value changed.</summary>
    /// <exception cref="ArgumentException">The value is not of the kind's type, or the theme, variation or option does not fit.</exception>
    internal abstract bool Write(Theme theme, VariationId variationId, OptionId optionId, object? value);

    /// <summary>Whether the bound property holds <paramref name="value"/> as the pass would write it (rounded as the accessor rounds), by the comparer of the theme's table.</summary>
    internal abstract bool Shows(Theme theme, Target binding, object? value);
}
