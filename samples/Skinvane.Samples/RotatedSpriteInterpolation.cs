namespace Skinvane.Samples;

/// <summary>Eases a rotated sprite: the new sprite shows from the start and the rotation turns along the shorter arc.</summary>
public sealed class RotatedSpriteInterpolation : IThemeInterpolation<RotatedSprite>
{
    /// <summary>The one instance.</summary>
    public static readonly RotatedSpriteInterpolation Instance = new();

    private RotatedSpriteInterpolation()
    {
    }

    /// <summary>The new sprite at the rotation <paramref name="progress"/> of the way along the shorter arc; exact at 0 and 1.</summary>
    /// <remarks>At 0 the rotation is the old one; a half turn goes the positive way.</remarks>
    public RotatedSprite Interpolate(RotatedSprite from, RotatedSprite to, float progress)
    {
        if (progress >= 1f)
            return to;
        var turn = ShorterTurn(from.RotationZ, to.RotationZ);
        return new RotatedSprite(to.Sprite, progress <= 0f ? from.RotationZ : from.RotationZ + turn * progress);
    }

    /// <summary>The signed turn in degrees, within (-180, 180], that takes <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static float ShorterTurn(float from, float to)
    {
        var turn = (to - from) % 360f;
        if (turn > 180f)
            return turn - 360f;
        return turn <= -180f ? turn + 360f : turn;
    }
}
