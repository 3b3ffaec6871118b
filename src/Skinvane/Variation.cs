namespace Skinvane;

/// <summary>One look of a theme, such as a light or a dark one.</summary>
public class Variation : Named<VariationId>
{
    /// <summary>Creates a variation entry.</summary>
    public Variation(VariationId id, string name)
        : base(id, name)
    {
    }
}
