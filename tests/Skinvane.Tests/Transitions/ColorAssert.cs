using Stage;

namespace Skinvane.Tests.Transitions;

/// <summary>Colour assertions of the transition tests.</summary>
internal static class ColorAssert
{
    /// <summary>Asserts every channel of <paramref name="actual"/> is within <paramref name="tolerance"/> of <paramref name="expected"/>.</summary>
    public static void Near(Color expected, Color actual, float tolerance)
    {
        Assert.Equal(expected.r, actual.r, tolerance);
        Assert.Equal(expected.g, actual.g, tolerance);
        Assert.Equal(expected.b, actual.b, tolerance);
        Assert.Equal(expected.a, actual.a, tolerance);
    }
}
