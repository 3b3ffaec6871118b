/*
 * Pins the shape of the easing curves that turn elapsed progress into blended progress: exact
 * ends, known midpoints, no falling stretch and symmetry for the two-sided curve.
 */
namespace Skinvane.Tests.Transitions;

public class EasingCurvesTests
{
    [Theory]
    [InlineData(ThemeEasing.Linear, 0.5f)]
    [InlineData(ThemeEasing.EaseIn, 0.125f)]
    [InlineData(ThemeEasing.EaseOut, 0.875f)]
    [InlineData(ThemeEasing.EaseInOut, 0.5f)]
    public void Every_curve_starts_at_0_ends_at_1_and_passes_its_cubic_midpoint(ThemeEasing easing, float middle)
    {
        Assert.Equal(0f, EasingCurves.Evaluate(easing, 0f));
        Assert.Equal(1f, EasingCurves.Evaluate(easing, 1f));
        Assert.Equal(middle, EasingCurves.Evaluate(easing, 0.5f), 1e-6f);
    }

    [Theory]
    [InlineData(ThemeEasing.Linear)]
    [InlineData(ThemeEasing.EaseIn)]
    [InlineData(ThemeEasing.EaseOut)]
    [InlineData(ThemeEasing.EaseInOut)]
    public void Every_curve_rises_steadily_and_holds_its_ends_outside_the_unit_range(ThemeEasing easing)
    {
        var previous = 0f;
        for (var step = 1; step <= 100; step++)
        {
            var value = EasingCurves.Evaluate(easing, step / 100f);
            // Equal neighbours are accepted, so the curve may stay level but not fall.
            Assert.True(value >= previous, $"{easing} falls at {step}%.");
            previous = value;
        }

        Assert.Equal(0f, EasingCurves.Evaluate(easing, -3f));
        Assert.Equal(1f, EasingCurves.Evaluate(easing, 7f));
        // NaN counts as finished and gives 1, so an undefined progress ends a blend instead of
        // spreading NaN into the values.
        Assert.Equal(1f, EasingCurves.Evaluate(easing, float.NaN));
    }

    [Fact]
    public void Ease_in_out_is_symmetric_about_its_midpoint()
    {
        // Going up to one half is enough, because each step also evaluates its mirror point 1 − t.
        for (var step = 0; step <= 50; step++)
        {
            var t = step / 100f;
            Assert.Equal(1f - EasingCurves.Evaluate(ThemeEasing.EaseInOut, 1f - t), EasingCurves.Evaluate(ThemeEasing.EaseInOut, t), 1e-6f);
        }
    }
}
