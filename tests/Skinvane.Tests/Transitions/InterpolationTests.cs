/*
 * Checks the colour, colour multiplier and font size blends by calling their shared instances
 * directly with no scene or player, comparing the ends of the two colour blends without a
 * tolerance because progress 0 and 1 must return the inputs themselves.
 */
using Stage;

namespace Skinvane.Tests.Transitions;

public class InterpolationTests
{
    [Fact]
    public void Colours_blend_in_oklab_with_alpha_straight_and_are_exact_at_the_ends()
    {
        var from = new Color(1f, 0f, 0f, 1f);
        var to = new Color(0f, 0f, 1f, 0f);
        var interpolation = ColorInterpolation.Instance;

        Assert.Equal(from, interpolation.Interpolate(from, to, 0f));
        Assert.Equal(to, interpolation.Interpolate(from, to, 1f));
        ColorAssert.Near(new Color(0.550441f, 0.325621f, 0.636501f, 0.5f), interpolation.Interpolate(from, to, 0.5f), 1e-4f);
    }

    [Fact]
    public void Colour_multipliers_ease_evenly_in_lightness_and_are_exact_at_the_ends()
    {
        var interpolation = ColorMultiplierInterpolation.Instance;

        Assert.Equal(1f, interpolation.Interpolate(1f, 2f, 0f).Value);
        Assert.Equal(2f, interpolation.Interpolate(1f, 2f, 1f).Value);
        Assert.Equal(1.483557f, interpolation.Interpolate(1f, 2f, 0.5f).Value, 1e-4f);
        Assert.Equal(0.5f, interpolation.Interpolate(0.5f, 0.5f, 0.3f).Value, 2e-5f);
        // Both ends lie on the straight part of the sRGB curve and lightness follows the cube
        // root, so half the lightness is an eighth of the value: 0.02 / 8 = 0.0025.
        Assert.Equal(0.0025f, interpolation.Interpolate(0f, 0.02f, 0.5f).Value, 1e-6f);
    }

    [Theory]
    [InlineData(0f, 12f)]
    [InlineData(0.25f, 15f)]
    [InlineData(0.5f, 18f)]
    [InlineData(1f, 24f)]
    public void Font_sizes_ease_at_constant_speed(float progress, float expected)
    {
        Assert.Equal(expected, FontSizeInterpolation.Instance.Interpolate(12f, 24f, progress).Value);
    }
}
