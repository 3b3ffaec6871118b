namespace Stage;

/// <summary>The platform's float helpers: its epsilon, tolerant comparison and rounding.</summary>
public static class FloatMath
{
    /// <summary>The platform's float epsilon: the smallest positive single-precision value.</summary>
    public const float Epsilon = float.Epsilon;

    /// <summary>Whether two floats are equal within one part in a million of the larger magnitude.</summary>
    public static bool Approximately(float a, float b) =>
        float.Abs(b - a) < float.Max(1E-06f * float.Max(float.Abs(a), float.Abs(b)), Epsilon * 8f);

    /// <summary>Rounds to the nearest integer, an exact half going to the even integer.</summary>
    public static int RoundToInt(float value) => (int)float.Round(value, MidpointRounding.ToEven);
}
