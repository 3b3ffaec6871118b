using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Stage;

/// <summary>The sRGB transfer curve between encoded channels, as colours store them, and linear light.</summary>
/// <remarks>Negative channels mirror the curve, so that colours outside the gamut survive a round trip.</remarks>
public static class SrgbTransfer
{
    private const int Segments = 4096;

    // Each curve at evenly spaced points from 0 to 1; straight lines between them stay within 1.7e-5 of the encoding
    // curve and within 1e-7 of the linearising one.
    private static readonly float[] EncodedAt = MakeTable(Encode);
    private static readonly float[] LinearAt = MakeTable(Linearise);

    /// <summary>The linear light of an encoded channel.</summary>
    public static float ToLinear(float encoded)
    {
        var magnitude = float.Abs(encoded);
        var linear = magnitude <= 0.04045f ? magnitude / 12.92f : MathF.Pow((magnitude + 0.055f) / 1.055f, 2.4f);
        return float.CopySign(linear, encoded);
    }

    /// <summary>The encoded channel of a linear light.</summary>
    public static float ToEncoded(float linear)
    {
        var magnitude = float.Abs(linear);
        var encoded = magnitude <= 0.0031308f ? magnitude * 12.92f : 1.055f * MathF.Pow(magnitude, 1f / 2.4f) - 0.055f;
        return float.CopySign(encoded, linear);
    }

    /// <summary><see cref="ToLinear"/> within 1e-7, read from a table for encoded channels from 0 to 1.</summary>
    public static float ToLinearQuick(float encoded) =>
        encoded >= 0f && encoded <= 1f ? Read(LinearAt, encoded) : ToLinear(encoded);

    /// <summary><see cref="ToEncoded"/> within 1.7e-5, read from a table for linear light from 0 to 1.</summary>
    public static float ToEncodedQuick(float linear) =>
        linear >= 0f && linear <= 1f ? Read(EncodedAt, linear) : ToEncoded(linear);

    /// <summary><see cref="ToEncodedQuick(float)"/> of the first three lanes, the very same floats, and the fourth lane as it is.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static Vector128<float> ToEncodedQuick(Vector128<float> linear)
    {
        const uint FirstThree = 0b111;

        // Read's steps lane by lane, on the lane clamped to 0 to 1 (not a number counting as 0), so that the index is in
        // the table whatever the lane holds. There a position of 0 to Segments converts to an index without rounding or
        // overflow, so the platform's own conversion gives the scalar one's index, and the point after it is in the table.
        var numbers = linear & Vector128.Equals(linear, linear);
        var position = Vector128.MinNative(Vector128.MaxNative(numbers, Vector128<float>.Zero), Vector128<float>.One) * Segments;
        var index = Vector128.Min(Vector128.ConvertToInt32Native(position), Vector128.Create(Segments - 1));
        ref var table = ref MemoryMarshal.GetArrayDataReference(EncodedAt);
        ref var red = ref Unsafe.Add(ref table, index.GetElement(0));
        ref var green = ref Unsafe.Add(ref table, index.GetElement(1));
        ref var blue = ref Unsafe.Add(ref table, index.GetElement(2));
        var below = Vector128.Create(red, green, blue, 0f);
        var above = Vector128.Create(Unsafe.Add(ref red, 1), Unsafe.Add(ref green, 1), Unsafe.Add(ref blue, 1), 0f);
        var encoded = (below + (above - below) * (position - Vector128.ConvertToSingle(index))).WithElement(3, linear.GetElement(3));
        var inRange = Vector128.GreaterThanOrEqual(linear, Vector128<float>.Zero) & Vector128.LessThanOrEqual(linear, Vector128<float>.One);
        var outside = ~inRange.ExtractMostSignificantBits() & FirstThree;
        return outside == 0 ? encoded : WithExactOutside(encoded, linear, outside);
    }

    // A lane outside 0 to 1 takes the exact curve, as the scalar form does: rare, so kept out of the loops that call the quick form.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Vector128<float> WithExactOutside(Vector128<float> encoded, Vector128<float> linear, uint outside)
    {
        for (var lane = 0; lane < 3; lane++)
        {
            if ((outside & (1u << lane)) != 0)
                encoded = encoded.WithElement(lane, ToEncoded(linear.GetElement(lane)));
        }

        return encoded;
    }

    private static float Read(float[] table, float at)
    {
        var position = at * Segments;
        var index = Math.Min((int)position, Segments - 1);
        var below = table[index];
        return below + (table[index + 1] - below) * (position - index);
    }

    private static double Encode(double linear) => linear <= 0.0031308 ? linear * 12.92 : 1.055 * Math.Pow(linear, 1.0 / 2.4) - 0.055;

    private static double Linearise(double encoded) => encoded <= 0.04045 ? encoded / 12.92 : Math.Pow((encoded + 0.055) / 1.055, 2.4);

    private static float[] MakeTable(Func<double, double> curve)
    {
        var table = new float[Segments + 1];
        for (var i = 0; i <= Segments; i++)
            table[i] = (float)curve((double)i / Segments);
        return table;
    }
}
