using System.Globalization;
using Stage;

namespace Skinvane;

/// <summary>Identifies one variation (one look) of a theme; a plain 32-bit value that never equals an <see cref="OptionId"/>.</summary>
/// <remarks>Allocated identifiers start at 1 and are never renumbered; <see cref="None"/> marks the absence of a variation.</remarks>
public struct VariationId : IEquatable<VariationId>
{
    [SerializeField]
    private int id;

    /// <summary>Creates the identifier with the given number.</summary>
    public VariationId(int id)
    {
        this.id = id;
    }

    /// <summary>The identifier that names no variation; its number is -1.</summary>
    public static VariationId None => new(-1);

    /// <summary>The identifier's number.</summary>
    public readonly int Id => id;

    /// <summary>Compares the numbers of two variation identifiers.</summary>
    public static bool operator ==(VariationId left, VariationId right) => left.id == right.id;

    /// <summary>Negation of <c>==</c>.</summary>
    public static bool operator !=(VariationId left, VariationId right) => left.id != right.id;

    /// <summary>Whether both identifiers have the same number.</summary>
    public readonly bool Equals(VariationId other) => id == other.id;

    /// <summary>True only for a <see cref="VariationId"/> with the same number.</summary>
    public override readonly bool Equals(object? obj) => obj is VariationId other && Equals(other);

    /// <summary>The number itself.</summary>
    public override readonly int GetHashCode() => id;

    /// <summary>The number in decimal.</summary>
    public override readonly string ToString() => id.ToString(CultureInfo.InvariantCulture);
}
