using Stage;

namespace Testing.Support;

/// <summary>Compares screenshot pixels with expected colours within a small tolerance for rounding and filtering.</summary>
public static class PixelAssert
{
    private const int Tolerance = 3;

    /// <summary>Whether <paramref name="pixel"/> is within <paramref name="tolerance"/> of <paramref name="expected"/> on every channel.</summary>
    public static bool IsNear((int r, int g, int b) pixel, Color expected, int tolerance = Tolerance)
    {
        var (r, g, b) = ToBytes(expected);
        return Math.Abs(pixel.r - r) <= tolerance && Math.Abs(pixel.g - g) <= tolerance && Math.Abs(pixel.b - b) <= tolerance;
    }

    /// <summary>Fails unless <paramref name="pixel"/> is near <paramref name="expected"/>.</summary>
    public static void Near(Color expected, (int r, int g, int b) pixel, string what) =>
        Assert.True(IsNear(pixel, expected), $"{what}: expected about {ToBytes(expected)}, found {pixel}.");

    /// <summary>Fails if <paramref name="pixel"/> is near <paramref name="unexpected"/>.</summary>
    public static void NotNear(Color unexpected, (int r, int g, int b) pixel, string what) =>
        Assert.False(IsNear(pixel, unexpected, 12), $"{what}: expected anything but {ToBytes(unexpected)}, found {pixel}.");

    private static (int r, int g, int b) ToBytes(Color color) =>
        ((int)float.Round(color.r * 255f), (int)float.Round(color.g * 255f), (int)float.Round(color.b * 255f));
}
