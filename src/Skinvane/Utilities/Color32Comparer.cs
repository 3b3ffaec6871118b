using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Stage;

namespace Skinvane;

/// <summary>Compares colours at 8-bit channel precision; the default colour comparer of every theme.</summary>
/// <remarks>Each channel is clamped to [0, 1], scaled by 255 and rounded half to even before comparing.</remarks>
public sealed class Color32Comparer : IEqualityComparer<Color>
{
    internal Color32Comparer()
    {
    }

    /// <summary>The shared comparer, kept with the package-wide static state.</summary>
    public static Color32Comparer Instance => StaticFields.Instance.Color32ComparerInstance;

    /// <summary>Whether all four quantised channel bytes are equal.</summary>
    public bool Equals(Color x, Color y) => Quantise(x) == Quantise(y);

    /// <summary>A hash of the four quantised channel bytes, equal for colours that compare equal.</summary>
    public int GetHashCode(Color obj)
    {
        var channels = Quantise(obj);
        return channels.GetElement(0) | (channels.GetElement(1) << 8) | (channels.GetElement(2) << 16) | (channels.GetElement(3) << 24);
    }

    // All four channels at once, each as one would be on its own: a channel that is not a number counts as 0, as its
    // clamped, scaled and rounded value converts to 0; the rounding is half to even.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<int> Quantise(Color color)
    {
        var channels = Unsafe.BitCast<Color, Vector128<float>>(color);
        var numbers = channels & Vector128.Equals(channels, channels);
        var clamped = Vector128.MinNative(Vector128.MaxNative(numbers, Vector128<float>.Zero), Vector128<float>.One);
        return Vector128.ConvertToInt32(Vector128.Round(clamped * 255f));
    }
}
