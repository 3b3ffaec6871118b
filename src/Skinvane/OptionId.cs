using System.Globalization;
using Stage;

namespace Skinvane;

/// <summary>Identifies one option (a named slot) of a values table; a plain 32-bit value that never equals a <see cref="VariationId"/>.</summary>
/// <remarks>Allocated identifiers start at 1 and are never renumbered; <see cref="None"/> marks a failed search for an option.</remarks>
public struct OptionId : IEquatable<OptionId>
{
    [SerializeField]
    private int id;

    /// <summary>Creates the identifier with the given number.</summary>
    public OptionId(int id)
    {
        this.id = id;
    }

    /// <summary>The identifier that names no option; its number is -1.</summary>
    public static OptionId None => new(-1);

    /// <summary>The identifier's number.</summary>
    public readonly int Id => id;

    /// <summary>Compares the numbers of two variation identifiers.</summary>
    public static bool operator ==(OptionId left, OptionId right) => left.id == right.id;

    /// <summary>Negation of <c>==</c>.</summary>
    public static bool operator !=(OptionId left, OptionId right) => left.id != right.id;

    /// <summary>Whether both identifiers have the same number.</summary>
    public readonly bool Equals(OptionId other) => id == other.id;

    /// <summary>True only for a <see cref="OptionId"/> with the same number.</summary>
    public override readonly bool Equals(object? obj) => obj is OptionId other && Equals(other);

    /// <summary>The number itself.</summary>
    public override readonly int GetHashCode() => id;

    /// <summary>The number in decimal.</summary>
    public override readonly string ToString() => id.ToString(CultureInfo.InvariantCulture);
}
