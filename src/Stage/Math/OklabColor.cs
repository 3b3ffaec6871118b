using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Stage;

/// <summary>A colour in the OKLab perceptual space: lightness <see cref="L"/>, green to red <see cref="A"/>, blue to yellow <see cref="B"/>, and straight alpha.</summary>
/// <remarks>
/// Equal steps in OKLab look like equal steps, so colours blended here keep their brightness and do not pass through
/// grey. Colours are read as sRGB-encoded channels; values outside 0 to 1 are extended symmetrically.
/// </remarks>
public readonly record struct OklabColor(float L, float A, float B, float Alpha)
{
    /// <summary>The OKLab form of an sRGB colour; alpha is kept as it is.</summary>
    public static OklabColor FromColor(Color color) =>
        FromLinear(SrgbTransfer.ToLinear(color.r), SrgbTransfer.ToLinear(color.g), SrgbTransfer.ToLinear(color.b), color.a);

    /// <summary><see cref="FromColor"/> within 1e-6 per component, faster, for the start of a transition.</summary>
    public static OklabColor FromColorQuick(Color color) =>
        FromLinear(SrgbTransfer.ToLinearQuick(color.r), SrgbTransfer.ToLinearQuick(color.g), SrgbTransfer.ToLinearQuick(color.b), color.a);

    /// <summary>The sRGB colour of this OKLab colour; colours outside the sRGB gamut come back with channels outside 0 to 1.</summary>
    public Color ToColor()
    {
        var linear = LinearOf(AsVector(this));
        return new Color(SrgbTransfer.ToEncoded(linear.GetElement(0)), SrgbTransfer.ToEncoded(linear.GetElement(1)), SrgbTransfer.ToEncoded(linear.GetElement(2)), Alpha);
    }

    /// <summary><see cref="ToColor"/> within 2e-5 per channel, several times faster, for the frames of a transition.</summary>
    public Color ToColorQuick() => EncodedQuick(LinearOf(AsVector(this)), Alpha);

    /// <summary>The very floats of <c>Lerp(from, to, progress).ToColorQuick()</c>, four components at a time, for the frames of a transition.</summary>
    public static Color LerpToColorQuick(OklabColor from, OklabColor to, float progress) =>
        Unsafe.BitCast<Vector128<float>, Color>(LerpToEncodedQuick(AsVector(from), AsVector(to), Vector128.Create(1f - progress), Vector128.Create(progress)));

    /// <summary>Puts <see cref="LerpToColorQuick(OklabColor, OklabColor, float)"/> of each pair of <paramref name="from"/> and <paramref name="to"/> into <paramref name="into"/>, in order.</summary>
    /// <exception cref="ArgumentException">The three spans are not all of one length.</exception>
    public static void LerpToColorsQuick(ReadOnlySpan<OklabColor> from, ReadOnlySpan<OklabColor> to, float progress, Span<Color> into)
    {
        if (from.Length != into.Length || to.Length != into.Length)
            throw new ArgumentException("The starts, the ends and the colours must be as many.", nameof(into));
        var starts = MemoryMarshal.Cast<OklabColor, Vector128<float>>(from);
        var ends = MemoryMarshal.Cast<OklabColor, Vector128<float>>(to);
        var colors = MemoryMarshal.Cast<Color, Vector128<float>>(into);
        var remaining = Vector128.Create(1f - progress);
        var travelled = Vector128.Create(progress);
        for (var i = 0; i < colors.Length; i++)
            colors[i] = LerpToEncodedQuick(starts[i], ends[i], remaining, travelled);
    }

    /// <summary>The point <paramref name="progress"/> of the way from <paramref name="from"/> to <paramref name="to"/>, every component straight.</summary>
    public static OklabColor Lerp(OklabColor from, OklabColor to, float progress) => new(
        float.Lerp(from.L, to.L, progress),
        float.Lerp(from.A, to.A, progress),
        float.Lerp(from.B, to.B, progress),
        float.Lerp(from.Alpha, to.Alpha, progress));

    private static OklabColor FromLinear(float r, float g, float b, float alpha)
    {
        var l = MathF.Cbrt(0.4122214708f * r + 0.5363325363f * g + 0.0514459929f * b);
        var m = MathF.Cbrt(0.2119034982f * r + 0.6806995451f * g + 0.1073969566f * b);
        var s = MathF.Cbrt(0.0883024619f * r + 0.2817188376f * g + 0.6299787005f * b);
        return new OklabColor(
            0.2104542553f * l + 0.7936177850f * m - 0.0040720468f * s,
            1.9779984951f * l - 2.4285922050f * m + 0.4505937099f * s,
            0.0259040371f * l + 0.7827717662f * m - 0.8086757660f * s,
            alpha);
    }

    // Linear light from L, A and B in the first three lanes. Each lane repeats the scalar formula's operations in the same
    // order, with the subtracted terms' factors negated, which is exact: the result is the same floats as one channel at a time.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<float> LinearOf(Vector128<float> lab)
    {
        var lightness = Vector128.Create(lab.GetElement(0));
        var a = Vector128.Create(lab.GetElement(1));
        var b = Vector128.Create(lab.GetElement(2));
        var cone = lightness + Vector128.Create(0.3963377774f, -0.1055613458f, -0.0894841775f, 0f) * a
            + Vector128.Create(0.2158037573f, -0.0638541728f, -1.2914855480f, 0f) * b;
        var cubed = cone * cone * cone;
        return Vector128.Create(4.0767416621f, -1.2684380046f, -0.0041960863f, 0f) * Vector128.Create(cubed.GetElement(0))
            + Vector128.Create(-3.3077115913f, 2.6097574011f, -0.7034186147f, 0f) * Vector128.Create(cubed.GetElement(1))
            + Vector128.Create(0.2309699292f, -0.3413193965f, 1.7076147010f, 0f) * Vector128.Create(cubed.GetElement(2));
    }

    // float.Lerp's steps on every component, then the conversion; alpha rides in the fourth lane.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<float> LerpToEncodedQuick(Vector128<float> from, Vector128<float> to, Vector128<float> remaining, Vector128<float> travelled)
    {
        var blend = Vector128.MultiplyAddEstimate(from, remaining, to * travelled);
        return SrgbTransfer.ToEncodedQuick(LinearOf(blend).WithElement(3, blend.GetElement(3)));
    }

    // Built in one register, so that the colour is stored whole rather than channel by channel.
    private static Color EncodedQuick(Vector128<float> linear, float alpha) =>
        Unsafe.BitCast<Vector128<float>, Color>(SrgbTransfer.ToEncodedQuick(linear.WithElement(3, alpha)));

    private static Vector128<float> AsVector(OklabColor color) => Unsafe.BitCast<OklabColor, Vector128<float>>(color);
}
