namespace Stage;

/// <summary>A colour of four float channels, usually in [0, 1].</summary>
/// <remarks>
/// <c>==</c> is the platform's tolerant equality (squared channel distance below 9.99999944e-11);
/// <see cref="Equals(Color)"/> is exact, so that it agrees with <see cref="GetHashCode"/>.
/// </remarks>
public struct Color : IEquatable<Color>
{
    private const float EqualityThreshold = 9.99999944E-11f;

    /// <summary>Red.</summary>
    public float r;

    /// <summary>Green.</summary>
    public float g;

    /// <summary>Blue.</summary>
    public float b;

    /// <summary>Alpha (opacity).</summary>
    public float a;

    /// <summary>Creates a colour from its channels.</summary>
    public Color(float r, float g, float b, float a = 1f)
    {
        this.r = r;
        this.g = g;
        this.b = b;
        this.a = a;
    }

    /// <summary>Opaque white.</summary>
    public static Color white => new(1f, 1f, 1f, 1f);

    /// <summary>Opaque black.</summary>
    public static Color black => new(0f, 0f, 0f, 1f);

    /// <summary>Transparent black.</summary>
    public static Color clear => new(0f, 0f, 0f, 0f);

    /// <summary>Opaque red.</summary>
    public static Color red => new(1f, 0f, 0f, 1f);

    /// <summary>Opaque green.</summary>
    public static Color green => new(0f, 1f, 0f, 1f);

    /// <summary>Opaque blue.</summary>
    public static Color blue => new(0f, 0f, 1f, 1f);

    /// <summary>A colour from 8-bit channels.</summary>
    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Tolerant equality: the sum of squared channel differences is below 9.99999944e-11.</summary>
    public static bool operator ==(Color lhs, Color rhs)
    {
        var dr = lhs.r - rhs.r;
        var dg = lhs.g - rhs.g;
        var db = lhs.b - rhs.b;
        var da = lhs.a - rhs.a;
        return dr * dr + dg * dg + db * db + da * da < EqualityThreshold;
    }

    /// <summary>Negation of the tolerant equality.</summary>
    public static bool operator !=(Color lhs, Color rhs) => !(lhs == rhs);

    /// <summary>Channel-wise product.</summary>
    public static Color operator *(Color lhs, Color rhs) => new(lhs.r * rhs.r, lhs.g * rhs.g, lhs.b * rhs.b, lhs.a * rhs.a);

    /// <summary>Every channel times a factor.</summary>
    public static Color operator *(Color lhs, float factor) => new(lhs.r * factor, lhs.g * factor, lhs.b * factor, lhs.a * factor);

    /// <summary>Linear blend from <paramref name="from"/> to <paramref name="to"/>, <paramref name="t"/> clamped to [0, 1].</summary>
    public static Color Lerp(Color from, Color to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new Color(from.r + (to.r - from.r) * t, from.g + (to.g - from.g) * t, from.b + (to.b - from.b) * t, from.a + (to.a - from.a) * t);
    }

    /// <summary>Exact equality of all four channels.</summary>
    public readonly bool Equals(Color other) => r.Equals(other.r) && g.Equals(other.g) && b.Equals(other.b) && a.Equals(other.a);

    /// <inheritdoc/>
    public override readonly bool Equals(object? obj) => obj is Color other && Equals(other);

    /// <summary>The standard colour hash: h(r) ^ h(g) &lt;&lt; 2 ^ h(b) &gt;&gt; 2 ^ h(a) &gt;&gt; 1.</summary>
    public override readonly int GetHashCode() =>
        r.GetHashCode() ^ (g.GetHashCode() << 2) ^ (b.GetHashCode() >> 2) ^ (a.GetHashCode() >> 1);

    /// <inheritdoc/>
    public override readonly string ToString() =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"RGBA({r:F3}, {g:F3}, {b:F3}, {a:F3})");
}
