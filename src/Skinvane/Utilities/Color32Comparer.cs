using Stage;

namespace Skinvane;

/// <summary>Compares colours at 8-bit channel precision; the default colour comparer of every theme.</summary>
/// <remarks>Each channel is clamped to [0, 1], scaled by 255 and rounded half to even before comparing.</remarks>
public sealed class Color32Comparer : IEqualityComparer<Color>
{
    internal Color32Comparer()
    {
    }

    /// <summary>The shared comparer, kept with the package-wide static state.</summary>
    public static Color32Comparer Instance => StaticFields.Instance.Color32ComparerInstance;

    /// <summary>Whether all four quantised channel bytes are equal.</summary>
    public bool Equals(Color x, Color y) => Quantise(x) == Quantise(y);

    /// <summary>A hash of the four quantised channel bytes, equal for colours that compare equal.</summary>
    public int GetHashCode(Color obj) => Quantise(obj);

    private static int Quantise(Color color) =>
        Channel(color.r) | (Channel(color.g) << 8) | (Channel(color.b) << 16) | (Channel(color.a) << 24);

    // Clamped without branches, as eased channels fall on either side of the ends unpredictably; a channel that is not a
    // number quantises to 0, as its clamped, scaled and rounded value would convert.
    private static int Channel(float value) =>
        float.IsNaN(value) ? 0 : FloatMath.RoundToInt(float.MinNative(float.MaxNative(value, 0f), 1f) * 255f);
}
