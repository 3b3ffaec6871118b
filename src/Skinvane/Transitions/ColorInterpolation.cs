using Stage;

namespace Skinvane;

/// <summary>Blends colours in OKLab, alpha straight, so that blue to yellow passes through no grey.</summary>
public sealed class ColorInterpolation : IThemeInterpolation<Color>
{
    /// <summary>The one instance.</summary>
    public static readonly ColorInterpolation Instance = new();

    private ColorInterpolation()
    {
    }

    /// <summary>The OKLab blend; exactly <paramref name="from"/> at 0 and <paramref name="to"/> at 1.</summary>
    public Color Interpolate(Color from, Color to, float progress)
    {
        if (progress <= 0f)
            return from;
        if (progress >= 1f)
            return to;
        return OklabColor.Lerp(OklabColor.FromColor(from), OklabColor.FromColor(to), progress).ToColor();
    }
}
