/*
 * Checks PngEncoder by passing its output through PngDecoder, so a failure may lie in either.
 */
using Stage.Data;

namespace Stage.Tests.Data;

public class PngEncoderTests
{
    [Fact]
    public void Encoded_pixels_decode_to_the_same_8_bit_colours()
    {
        Color[] pixels = [Color.red, Color.FromBytes(1, 2, 3, 4), Color.clear, Color.FromBytes(250, 128, 7, 200), Color.white, Color.black];

        var decoded = PngDecoder.Decode(PngEncoder.Encode(3, 2, pixels), out var width, out var height);

        Assert.Equal((3, 2), (width, height));
        Assert.Equal(pixels, decoded);
    }

    [Fact]
    public void Channels_outside_the_unit_range_or_not_a_number_are_clamped()
    {
        var decoded = PngDecoder.Decode(PngEncoder.Encode(1, 1, [new Color(2f, -1f, float.NaN, 0.5f)]), out _, out _);

        // The channel 2 is cut to 255, -1 and NaN become 0, and 0.5 * 255 = 127.5 is rounded up to
        // 128.
        Assert.Equal(Color.FromBytes(255, 0, 0, 128), decoded[0]);
    }
}
