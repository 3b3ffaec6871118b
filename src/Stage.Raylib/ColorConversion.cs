namespace Stage.Raylib;

/// <summary>Converts the platform's float colours to raylib's 8-bit colours.</summary>
internal static class ColorConversion
{
    /// <summary>The colour with each channel clamped to [0, 1] and rounded to 8 bits.</summary>
    public static NativeColor ToNative(Color color) =>
        new(ToByte(color.r), ToByte(color.g), ToByte(color.b), ToByte(color.a));

    private static byte ToByte(float channel) => (byte)float.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
