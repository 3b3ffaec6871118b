using System.Globalization;
using Stage;

namespace Skinvane;

/// <summary>The colour multiplier of a selectable's colour block, a value kind of its own around one float.</summary>
/// <remarks>Equality is tolerant: one part in a million of the larger magnitude, and values next to zero are equal.</remarks>
public struct ColorMultiplierValue : IEquatable<ColorMultiplierValue>
{
    /// <summary>The wrapped multiplier.</summary>
    public float Value;

    /// <summary>Wraps a multiplier.</summary>
    public ColorMultiplierValue(float value)
    {
        Value = value;
    }

    /// <summary>Wraps a float.</summary>
    public static implicit operator ColorMultiplierValue(float value) => new(value);

    /// <summary>Unwraps the float.</summary>
    public static implicit operator float(ColorMultiplierValue value) => value.Value;

    /// <summary>Tolerant equality of the two values.</summary>
    public static bool operator ==(ColorMultiplierValue left, ColorMultiplierValue right) => left.Equals(right);

    /// <summary>Negation of <c>==</c>.</summary>
    public static bool operator !=(ColorMultiplierValue left, ColorMultiplierValue right) => !left.Equals(right);

    /// <summary>Whether the two values are equal within the relative tolerance.</summary>
    public readonly bool Equals(ColorMultiplierValue other) => FloatMath.Approximately(Value, other.Value);

    /// <summary>True only for a <see cref="ColorMultiplierValue"/> that is equal within the tolerance.</summary>
    public override readonly bool Equals(object? obj) => obj is ColorMultiplierValue other && Equals(other);

    /// <summary>The hash of the wrapped float.</summary>
    public override readonly int GetHashCode() => Value.GetHashCode();

    /// <summary>The wrapped float in the general number format.</summary>
    public override readonly string ToString() => Value.ToString(CultureInfo.InvariantCulture);
}
