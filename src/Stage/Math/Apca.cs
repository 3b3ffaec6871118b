namespace Stage;

/// <summary>The accessible perceptual contrast algorithm's lightness contrast (Lc), version 0.0.98G-4g, for opaque sRGB colours.</summary>
/// <remarks>Positive for dark text on a light backdrop, negative for light text on a dark one; about 106 and -108 at the extremes.</remarks>
public static class Apca
{
    private const double BlackThreshold = 0.022;
    private const double BlackClamp = 1.414;
    private const double Scale = 1.14;
    private const double LowOffset = 0.027;
    private const double LowClip = 0.1;
    private const double MinimumDelta = 0.0005;

    /// <summary>The lightness contrast of <paramref name="text"/> on <paramref name="backdrop"/>.</summary>
    public static double LightnessContrast(Color text, Color backdrop)
    {
        var textY = SoftClampBlack(ScreenLuminance(text));
        var backdropY = SoftClampBlack(ScreenLuminance(backdrop));
        if (Math.Abs(backdropY - textY) < MinimumDelta)
            return 0;
        if (backdropY > textY)
        {
            var darkOnLight = (Math.Pow(backdropY, 0.56) - Math.Pow(textY, 0.57)) * Scale;
            return darkOnLight < LowClip ? 0 : (darkOnLight - LowOffset) * 100;
        }
        var lightOnDark = (Math.Pow(backdropY, 0.65) - Math.Pow(textY, 0.62)) * Scale;
        return lightOnDark > -LowClip ? 0 : (lightOnDark + LowOffset) * 100;
    }

    private static double ScreenLuminance(Color color) =>
        0.2126729 * Decode(color.r) + 0.7151522 * Decode(color.g) + 0.0721750 * Decode(color.b);

    private static double Decode(float channel) => Math.Pow(Math.Clamp((double)channel, 0.0, 1.0), 2.4);

    private static double SoftClampBlack(double luminance) =>
        luminance >= BlackThreshold ? luminance : luminance + Math.Pow(BlackThreshold - luminance, BlackClamp);
}
