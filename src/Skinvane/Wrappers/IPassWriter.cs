using Stage;

namespace Skinvane.Wrappers;

/// <summary>An accessor that the apply pass can write through in one call: it tests the property's use, reads the value and writes it.</summary>
/// <remarks>The pass asks <see cref="Serves"/> once, when it remembers the accessor for a component, so that the write need not cast again.</remarks>
internal interface IPassWriter<TValue>
{
    /// <summary>Whether <paramref name="component"/> is of the widget type the accessor reads and writes.</summary>
    bool Serves(Component component);

    /// <summary>Writes the option's value into the property when the property is in use and the option exists, unless the comparer finds it equal to the current value.</summary>
    /// <remarks>The questions are asked in the pass's order: property in use, then option present.</remarks>
    /// <param name="component">A component <see cref="Serves"/> accepted.</param>
    /// <param name="variation">The values of the variation being applied.</param>
    /// <param name="optionId">The binding's option.</param>
    /// <param name="comparer">The kind's comparer.</param>
    void WriteIfActive(Component component, ref VariationValues<TValue> variation, OptionId optionId, IEqualityComparer<TValue> comparer);
}
