namespace Skinvane;

/// <summary>The (variation, option) pair that addresses one value cell; the key of a values table's lookup cache.</summary>
public readonly struct ValueKey : IEquatable<ValueKey>
{
    /// <summary>The variation part of the key.</summary>
    public readonly VariationId VariationId;

    /// <summary>The option part of the key.</summary>
    public readonly OptionId OptionId;

    /// <summary>Creates the key of a variation and an option.</summary>
    public ValueKey(VariationId variationId, OptionId optionId)
    {
        VariationId = variationId;
        OptionId = optionId;
    }

    /// <summary>Whether both the variation and the option identifiers are equal.</summary>
    public static bool operator ==(ValueKey left, ValueKey right) => left.Equals(right);

    /// <summary>Negation of <c>==</c>.</summary>
    public static bool operator !=(ValueKey left, ValueKey right) => !left.Equals(right);

    /// <summary>Whether both the variation and the option identifiers are equal.</summary>
    public bool Equals(ValueKey other) => VariationId == other.VariationId && OptionId == other.OptionId;

    /// <summary>True only for an equal <see cref="ValueKey"/>.</summary>
    public override bool Equals(object? obj) => obj is ValueKey other && Equals(other);

    /// <summary>A combination of the two numbers, variation first; valid within one run only.</summary>
    public override int GetHashCode() => HashCode.Combine(VariationId.Id, OptionId.Id);
}
