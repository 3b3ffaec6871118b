/*
 * Checks the contrast measures and the colour blending and hex helpers against fixed numbers. The
 * contrast theories turn bare six-digit strings into colours through Hex, while the hex reading
 * test goes through TryParseHex and prints the result back.
 */
namespace Stage.Tests.Math;

public sealed class ContrastMeasureTests
{
    /// <summary>
    /// Ratios are compared to two decimals, which keeps 777777 on white (4.48) and 767676 on white
    /// (4.54) on either side of 4.5.
    /// </summary>
    [Theory]
    [InlineData("FFFFFF", "000000", 21.0)]
    [InlineData("777777", "FFFFFF", 4.48)]
    [InlineData("767676", "FFFFFF", 4.54)]
    [InlineData("FFFFFF", "FFFFFF", 1.0)]
    [InlineData("0000FF", "FFFFFF", 8.59)]
    public void Contrast_ratios_of_known_pairs(string first, string second, double expected) =>
        Assert.Equal(expected, Wcag.ContrastRatio(Hex(first), Hex(second)), 2);

    /// <summary>
    /// The sign carries the polarity: dark text on a light backdrop is positive, light on dark
    /// negative, so swapping the arguments changes the result.
    /// </summary>
    [Theory]
    [InlineData("000000", "FFFFFF", 106.04)]
    [InlineData("FFFFFF", "000000", -107.88)]
    [InlineData("888888", "FFFFFF", 63.06)]
    [InlineData("FFFFFF", "FFFFFF", 0.0)]
    public void Lightness_contrast_of_known_pairs(string text, string backdrop, double expected) =>
        Assert.Equal(expected, Apca.LightnessContrast(Hex(text), Hex(backdrop)), 1);

    [Fact]
    public void Blending_mixes_by_the_top_colours_alpha_and_gives_an_opaque_colour()
    {
        var mixed = ColorBlend.Over(new Color(1f, 0f, 0f, 0.25f), new Color(0f, 0f, 1f));

        // Red gives 0.25 and blue 1 - 0.25 = 0.75, which print as 64 (40) and 191 (BF). An opaque
        // colour prints without its alpha digits.
        Assert.Equal(new Color(0.25f, 0f, 0.75f, 1f), mixed);
        Assert.Equal("#4000BF", ColorBlend.ToHex(mixed));
        Assert.Equal("#FF000040", ColorBlend.ToHex(new Color(1f, 0f, 0f, 0.25f)));
    }

    /// <summary>
    /// A null expectation means the text must be refused. "#+12345" has the right length, but a
    /// number parser that allows signs would let it through.
    /// </summary>
    [Theory]
    [InlineData("#2E6BDB", "#2E6BDB")]
    [InlineData("e0a000", "#E0A000")]
    [InlineData(" #FF000040 ", "#FF000040")]
    [InlineData("#12345", null)]
    [InlineData("#GG0000", null)]
    [InlineData("#+12345", null)]
    [InlineData("", null)]
    public void Hex_colours_read_back_as_they_print(string text, string? expected)
    {
        var read = ColorBlend.TryParseHex(text, out var color);

        Assert.Equal(expected is not null, read);
        if (expected is not null)
            Assert.Equal(expected, ColorBlend.ToHex(color));
    }

    private static Color Hex(string rgb) => Color.FromBytes(
        Convert.ToByte(rgb[..2], 16), Convert.ToByte(rgb[2..4], 16), Convert.ToByte(rgb[4..], 16));
}
