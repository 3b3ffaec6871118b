using Stage;

namespace Skinvane.Benchmarks;

/// <summary>A component whose colour field and size property only reflection accessors can reach.</summary>
public sealed class TintedWidget : Behaviour
{
    /// <summary>A colour reached as a public field.</summary>
    public Color tint = Color.white;

    /// <summary>A size reached as a public property.</summary>
    public FontSizeValue size { get; set; } = 10f;
}
