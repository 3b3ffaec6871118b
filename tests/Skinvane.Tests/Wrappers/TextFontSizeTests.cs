/*
 * Checks how TextFontSize turns a float size into the integer a Text stores, and back again on
 * reading.
 */
using Skinvane.Wrappers;
using Stage.UI;

namespace Skinvane.Tests.Wrappers;

public class TextFontSizeTests
{
    /// <summary>
    /// Ties go to the even neighbour: 12.5 gives 12 but 13.5 gives 14. Beyond the int range the
    /// result sticks at the limit, so 3e9 is written as int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(12.5f, 12)]
    [InlineData(13.5f, 14)]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-2.5f, -2)]
    [InlineData(-3.5f, -4)]
    [InlineData(17.4f, 17)]
    [InlineData(3e9f, int.MaxValue)]
    [InlineData(float.PositiveInfinity, int.MaxValue)]
    [InlineData(-3e9f, int.MinValue)]
    [InlineData(float.NegativeInfinity, int.MinValue)]
    public void Sizes_round_to_the_nearest_integer_ties_to_even_and_clamp_to_the_integer_range(float size, int written)
    {
        var text = TestComponents.Make<Text>();

        new TextFontSize().Set(text, size, EqualityComparer<FontSizeValue>.Default);

        Assert.Equal(written, text.fontSize);
        Assert.Equal((float)written, new TextFontSize().Get(text).Value);
    }

    [Fact]
    public void A_size_that_is_not_a_number_leaves_the_text_unchanged()
    {
        var text = TestComponents.Make<Text>();
        text.fontSize = 20;

        // NaN has no nearest integer, so the write is skipped and 20 stays.
        new TextFontSize().Set(text, float.NaN, EqualityComparer<FontSizeValue>.Default);

        Assert.Equal(20, text.fontSize);
    }
}
