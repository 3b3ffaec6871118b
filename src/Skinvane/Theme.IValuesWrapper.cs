namespace Skinvane;

public partial class Theme
{
    /// <summary>The kind-independent face of a per-kind facade, for callers that handle all value kinds alike.</summary>
    public interface IValuesWrapper
    {
        /// <summary>The theme the facade belongs to.</summary>
        Theme Theme { get; }

        /// <summary>The kind's options in list order.</summary>
        IReadOnlyList<Option> Options { get; }

        /// <summary>The kind's value type.</summary>
        Type ValueType { get; }

        /// <summary>Whether the pair has a stored value, the variation's own or, for a derived look, one of its bases'.</summary>
        /// <exception cref="ArgumentException">The variation or the option does not exist.</exception>
        bool HasValue(VariationId variationId, OptionId optionId);

        /// <summary>Whether the variation sets no value of its own for the option and a base supplies one.</summary>
        /// <exception cref="ArgumentException">The variation or the option does not exist.</exception>
        bool IsInherited(VariationId variationId, OptionId optionId);

        /// <summary>The variation whose own value the pair shows (the variation itself or one of its bases), or <see cref="VariationId.None"/> when it shows the kind's default.</summary>
        /// <exception cref="ArgumentException">The variation or the option does not exist.</exception>
        VariationId ValueSource(VariationId variationId, OptionId optionId);

        /// <summary>Drops the variation's own value, so that it reads its base's again (or the kind's default); announces when that changes what a shown look reads.</summary>
        /// <returns>Whether the variation had a value of its own.</returns>
        /// <exception cref="ArgumentException">The variation or the option does not exist.</exception>
        bool ClearValue(VariationId variationId, OptionId optionId);

        /// <summary>Deletes the variation from the whole theme and announces.</summary>
        bool DeleteVariation(VariationId id);

        /// <summary>Deletes the option and its values and announces.</summary>
        bool DeleteOption(OptionId id);

        /// <summary>Moves an option; the new index is a position before the move.</summary>
        bool MoveOption(int oldIndex, int newIndex);

        /// <summary>Creates an option holding the kind's default in every variation.</summary>
        Option AddOption(string name);

        /// <summary>The first option with the name, or null.</summary>
        Option? GetOption(string name);

        /// <summary>The option with the identifier, or null.</summary>
        Option? GetOption(OptionId optionId);

        /// <summary>Whether an option has the name.</summary>
        bool HasOption(string name);

        /// <summary>Whether an option has the identifier.</summary>
        bool HasOption(OptionId optionId);
    }
}
