using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Skinvane;

/// <summary>Compares plain values bit for bit, and values holding references by their own equality.</summary>
/// <remarks>
/// The last step of an animated switch uses it: the kinds' comparers call a colour within 8-bit rounding equal, which
/// would leave the last eased colour on screen instead of the exact one an instant switch writes.
/// </remarks>
internal sealed class ExactComparer<TValue> : IEqualityComparer<TValue>
{
    /// <summary>The one instance.</summary>
    public static readonly ExactComparer<TValue> Instance = new();

    private ExactComparer()
    {
    }

    /// <inheritdoc/>
    public bool Equals(TValue? x, TValue? y)
    {
        if (RuntimeHelpers.IsReferenceOrContainsReferences<TValue>())
            return EqualityComparer<TValue>.Default.Equals(x, y);
        return Bytes(ref x!).SequenceEqual(Bytes(ref y!));
    }

    /// <inheritdoc/>
    public int GetHashCode(TValue value) => value is null ? 0 : EqualityComparer<TValue>.Default.GetHashCode(value);

    private static ReadOnlySpan<byte> Bytes(ref TValue value) =>
        MemoryMarshal.CreateReadOnlySpan(ref Unsafe.As<TValue, byte>(ref value), Unsafe.SizeOf<TValue>());
}
