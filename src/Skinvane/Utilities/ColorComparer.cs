using Stage;

namespace Skinvane;

/// <summary>Compares colours at float precision: equal when the squared channel distance is below 9.99999944e-11.</summary>
public sealed class ColorComparer : IEqualityComparer<Color>
{
    internal ColorComparer()
    {
    }

    /// <summary>The shared comparer, kept with the package-wide static state.</summary>
    public static ColorComparer Instance => StaticFields.Instance.ColorComparerInstance;

    /// <summary>Whether the sum of squared channel differences is below the platform's threshold.</summary>
    public bool Equals(Color x, Color y) => x == y;

    /// <summary>The colour's standard hash.</summary>
    public int GetHashCode(Color obj) => obj.GetHashCode();
}
