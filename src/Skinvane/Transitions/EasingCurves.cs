namespace Skinvane;

/// <summary>Evaluates the easing curves of animated switches.</summary>
public static class EasingCurves
{
    /// <summary>How far along the curve is at <paramref name="progress"/>, which is clamped to 0 to 1; exactly 0 and 1 at the ends.</summary>
    /// <remarks>An easing outside the enumeration is treated as linear; a progress that is not a number counts as the end.</remarks>
    public static float Evaluate(ThemeEasing easing, float progress)
    {
        if (!(progress < 1f))
            return 1f;
        if (progress <= 0f)
            return 0f;
        return easing switch
        {
            ThemeEasing.EaseIn => progress * progress * progress,
            ThemeEasing.EaseOut => 1f - Cube(1f - progress),
            ThemeEasing.EaseInOut => progress < 0.5f ? 4f * Cube(progress) : 1f - Cube(-2f * progress + 2f) / 2f,
            _ => progress,
        };
    }

    private static float Cube(float value) => value * value * value;
}
