namespace Stage.Raylib.Inspection;

/// <summary>A colour as the editor's three sliders hold it: OKLCH lightness, chroma and hue, each as a fraction of its slider.</summary>
/// <remarks>The hue is kept across edits, so that a grey made on the way keeps the hue a user set.</remarks>
internal struct OklchSliders
{
    private const float MaxChroma = 0.4f;
    private float lightness;
    private float chroma;
    private float hue;
    private float alpha;

    /// <summary>The sliders of <paramref name="color"/>.</summary>
    public static OklchSliders Of(Color color)
    {
        var lab = OklabColor.FromColor(color);
        var degrees = MathF.Atan2(lab.B, lab.A) * 180f / MathF.PI;
        return new OklchSliders
        {
            lightness = Math.Clamp(lab.L, 0f, 1f),
            chroma = Math.Clamp(MathF.Sqrt(lab.A * lab.A + lab.B * lab.B) / MaxChroma, 0f, 1f),
            hue = (degrees < 0f ? degrees + 360f : degrees) / 360f,
            alpha = color.a,
        };
    }

    /// <summary>Slider <paramref name="index"/> (0 lightness, 1 chroma, 2 hue) as a fraction from 0 to 1.</summary>
    public readonly float Get(int index) => index switch { 0 => lightness, 1 => chroma, _ => hue };

    /// <summary>Moves slider <paramref name="index"/> to <paramref name="fraction"/>, clamped to 0 to 1.</summary>
    public void Set(int index, float fraction)
    {
        fraction = Math.Clamp(fraction, 0f, 1f);
        if (index == 0)
            lightness = fraction;
        else if (index == 1)
            chroma = fraction;
        else
            hue = fraction;
    }

    /// <summary>The slider's value as the editor prints it.</summary>
    public readonly string Describe(int index) => index switch
    {
        0 => FormattableString.Invariant($"L {lightness:0.000}"),
        1 => FormattableString.Invariant($"C {chroma * MaxChroma:0.000}"),
        _ => FormattableString.Invariant($"H {hue * 360f:0}"),
    };

    /// <summary>The colour, clipped into the sRGB gamut channel by channel.</summary>
    public readonly Color ToColor()
    {
        var radians = hue * 2f * MathF.PI;
        var c = chroma * MaxChroma;
        var color = new OklabColor(lightness, c * MathF.Cos(radians), c * MathF.Sin(radians), alpha).ToColor();
        return new Color(Math.Clamp(color.r, 0f, 1f), Math.Clamp(color.g, 0f, 1f), Math.Clamp(color.b, 0f, 1f), alpha);
    }
}
