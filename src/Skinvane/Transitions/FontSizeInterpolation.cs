namespace Skinvane;

/// <summary>Eases font sizes at constant speed; a widget that stores whole sizes gets them rounded by its accessor.</summary>
public sealed class FontSizeInterpolation : IThemeInterpolation<FontSizeValue>
{
    /// <summary>The one instance.</summary>
    public static readonly FontSizeInterpolation Instance = new();

    private FontSizeInterpolation()
    {
    }

    /// <summary>The size <paramref name="progress"/> of the way; exact at 0 and 1.</summary>
    public FontSizeValue Interpolate(FontSizeValue from, FontSizeValue to, float progress)
    {
        if (progress <= 0f)
            return from;
        return progress >= 1f ? to : float.Lerp(from.Value, to.Value, progress);
    }
}
