/*
 * Checks the conversion between colours and Oklab, first against reference values and then by
 * blending. The transition tests compute each blend with ChannelByChannel, a plain scalar version
 * kept here, and demand the same bits from the separate Lerp and convert calls, the combined call
 * and the span call. The other tests allow a small tolerance through AssertNear.
 */
namespace Stage.Tests.Math;

public class OklabColorTests
{
    /// <summary>
    /// Each row holds a colour and its expected L, A and B. White and black have no A or B, so they
    /// show any tint the matrices might add.
    /// </summary>
    public static TheoryData<Color, float, float, float> KnownColors => new()
    {
        { new Color(1f, 1f, 1f), 1f, 0f, 0f },
        { new Color(1f, 0f, 0f), 0.627955f, 0.224863f, 0.125846f },
        { new Color(0f, 0f, 1f), 0.452014f, -0.032457f, -0.311528f },
        { new Color(0f, 0f, 0f), 0f, 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(KnownColors))]
    public void Known_colours_convert_to_their_reference_values_and_back(Color color, float l, float a, float b)
    {
        var lab = OklabColor.FromColor(color);

        Assert.Equal(l, lab.L, 1e-5f);
        Assert.Equal(a, lab.A, 1e-5f);
        Assert.Equal(b, lab.B, 1e-5f);
        AssertNear(color, lab.ToColor(), 1e-5f);
    }

    [Fact]
    public void The_midpoint_of_blue_and_yellow_is_a_light_teal_not_grey()
    {
        var blue = OklabColor.FromColor(new Color(0f, 0f, 1f, 0.2f));
        var yellow = OklabColor.FromColor(new Color(1f, 1f, 0f, 1f));

        var middle = OklabColor.Lerp(blue, yellow, 0.5f).ToColor();

        // Averaging the encoded channels of blue and yellow would give 0.5 in each, a grey. Alpha
        // is blended on its own, (0.2 + 1) / 2 = 0.6, and does not weight the colour.
        AssertNear(new Color(0.422551f, 0.672366f, 0.780543f, 0.6f), middle, 1e-4f);
    }

    [Fact]
    public void Channels_outside_the_unit_range_survive_a_round_trip()
    {
        // One channel below 0, one above 1 and an alpha of 2: a clamp in either direction of the
        // conversion would lose them.
        var color = new Color(-0.25f, 1.5f, 0.5f, 2f);

        AssertNear(color, OklabColor.FromColor(color).ToColor(), 1e-4f);
    }

    /// <summary>
    /// Besides ordinary colours, the rows cover Oklab values far from any displayable colour, a
    /// progress of 1.25 that runs past the end, a negative zero alpha, and NaN and infinities. A
    /// faster path must treat these just as the plain formulas do.
    /// </summary>
    public static TheoryData<OklabColor, OklabColor, float> Blends => new()
    {
        { OklabColor.FromColorQuick(new Color(0f, 0f, 1f, 0.2f)), OklabColor.FromColorQuick(new Color(1f, 1f, 0f, 1f)), 0.5f },
        { OklabColor.FromColorQuick(new Color(0.9f, 0.1f, 0.1f)), OklabColor.FromColorQuick(new Color(0.1f, 0.1f, 0.9f)), 0.3f },
        { new OklabColor(0.5f, 0.4f, -0.4f, 1f), new OklabColor(0.9f, -0.3f, 0.3f, 0f), 0.7f },
        { new OklabColor(-0.2f, 0f, 0f, -0f), new OklabColor(1.4f, 0.1f, 0.1f, 2f), 1.25f },
        { new OklabColor(float.NaN, 0f, 0f, 1f), new OklabColor(float.PositiveInfinity, 0f, float.NegativeInfinity, 1f), 0.5f },
    };

    [Theory]
    [MemberData(nameof(Blends))]
    public void The_blends_of_a_transition_give_the_floats_of_the_channel_by_channel_formulas(OklabColor from, OklabColor to, float progress)
    {
        var expected = ChannelByChannel(from, to, progress);
        var colors = new Color[3];

        // The span call gets the same pair three times, so every slot of the output can be held
        // against the one expected colour.
        OklabColor.LerpToColorsQuick([from, from, from], [to, to, to], progress, colors);

        AssertSameBits(expected, OklabColor.Lerp(from, to, progress).ToColorQuick());
        AssertSameBits(expected, OklabColor.LerpToColorQuick(from, to, progress));
        Assert.All(colors, color => AssertSameBits(expected, color));
    }

    [Fact]
    public void Blending_spans_of_different_lengths_is_refused()
    {
        var color = new OklabColor(0.5f, 0f, 0f, 1f);

        // One start colour against two end colours. Assert.Throws wants exactly ArgumentException,
        // so a derived type such as ArgumentOutOfRangeException would fail the test.
        Assert.Throws<ArgumentException>(() => OklabColor.LerpToColorsQuick([color], [color, color], 0.5f, new Color[1]));
    }

    // The conversion one channel and one operation at a time, in the order the formulas are written.
    private static Color ChannelByChannel(OklabColor from, OklabColor to, float progress)
    {
        // Blending happens in Oklab before any conversion, and alpha is blended along with the
        // rest but skips the cube, the matrix and the encoding.
        var lab = new OklabColor(float.Lerp(from.L, to.L, progress), float.Lerp(from.A, to.A, progress), float.Lerp(from.B, to.B, progress), float.Lerp(from.Alpha, to.Alpha, progress));
        // These three sums undo the second Oklab matrix, and cubing undoes its cube root.
        // Regrouping the terms could change the last bit of a result, and the callers compare
        // bits.
        var l = Cube(lab.L + 0.3963377774f * lab.A + 0.2158037573f * lab.B);
        var m = Cube(lab.L - 0.1055613458f * lab.A - 0.0638541728f * lab.B);
        var s = Cube(lab.L - 0.0894841775f * lab.A - 1.2914855480f * lab.B);
        // The second matrix leads from the cubed values to linear red, green and blue, which the
        // quick curve then encodes. The quick curve is used because the methods under test are the
        // quick ones.
        return new Color(
            SrgbTransfer.ToEncodedQuick(4.0767416621f * l - 3.3077115913f * m + 0.2309699292f * s),
            SrgbTransfer.ToEncodedQuick(-1.2684380046f * l + 2.6097574011f * m - 0.3413193965f * s),
            SrgbTransfer.ToEncodedQuick(-0.0041960863f * l - 0.7034186147f * m + 1.7076147010f * s),
            lab.Alpha);
    }

    private static float Cube(float value) => value * value * value;

    /// <summary>
    /// Comparing bits is stricter than comparing floats: 0 and -0 count as different, and a NaN
    /// matches only a NaN with the same bits.
    /// </summary>
    private static void AssertSameBits(Color expected, Color actual) =>
        Assert.Equal(
            (BitConverter.SingleToInt32Bits(expected.r), BitConverter.SingleToInt32Bits(expected.g), BitConverter.SingleToInt32Bits(expected.b), BitConverter.SingleToInt32Bits(expected.a)),
            (BitConverter.SingleToInt32Bits(actual.r), BitConverter.SingleToInt32Bits(actual.g), BitConverter.SingleToInt32Bits(actual.b), BitConverter.SingleToInt32Bits(actual.a)));

    /// <summary>
    /// The tolerance is absolute and applies to each channel separately, alpha included.
    /// </summary>
    internal static void AssertNear(Color expected, Color actual, float tolerance)
    {
        Assert.Equal(expected.r, actual.r, tolerance);
        Assert.Equal(expected.g, actual.g, tolerance);
        Assert.Equal(expected.b, actual.b, tolerance);
        Assert.Equal(expected.a, actual.a, tolerance);
    }
}
