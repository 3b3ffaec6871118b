using Skinvane.Inspection;
using Stage;

namespace Skinvane.Wrappers;

/// <summary>An accessor that the apply pass can write through in one call: it asks the binding's remaining questions, reads the value and writes it.</summary>
/// <remarks>The pass asks <see cref="Serves"/> once, when it remembers the accessor for a component, so that the write need not cast again.</remarks>
internal interface IPassWriter<TValue>
{
    /// <summary>Whether <see cref="Write"/> serves <paramref name="component"/>: it is of a type the accessor reads and writes, and no other question needs asking.</summary>
    bool Serves(Component component);

    /// <summary>Writes the option's value into the property, unless the comparer finds it equal to the current value, when the binding's remaining questions allow it.</summary>
    /// <remarks>The questions are asked in the pass's order: property in use, option present, member type.</remarks>
    /// <param name="component">A component <see cref="Serves"/> accepted.</param>
    /// <param name="variation">The values of the variation being applied.</param>
    /// <param name="optionId">The binding's option.</param>
    /// <param name="comparer">The kind's comparer.</param>
    /// <returns><see cref="BindingState.Writes"/> when the value was written or already equal, otherwise the first failed question.</returns>
    BindingState Write(Component component, ref VariationValues<TValue> variation, OptionId optionId, IEqualityComparer<TValue> comparer);

    /// <summary>Writes one step of an animated switch, rounded as the widget stores it, unless the comparer finds it equal to the current value, when the binding's remaining questions allow it.</summary>
    /// <remarks>The questions are those of <see cref="Write"/>, in the same order; the step is rounded only once they pass.</remarks>
    /// <param name="component">A component <see cref="Serves"/> accepted.</param>
    /// <param name="variation">The values of the variation being eased to.</param>
    /// <param name="optionId">The binding's option.</param>
    /// <param name="step">The eased value, before rounding; passed by reference, as the track keeps every binding's step in one array.</param>
    /// <param name="comparer">The kind's comparer.</param>
    /// <returns><see cref="BindingState.Writes"/> when the step was written or already equal, otherwise the first failed question.</returns>
    BindingState WriteStep(Component component, ref VariationValues<TValue> variation, OptionId optionId, in TValue step, IEqualityComparer<TValue> comparer);
}
