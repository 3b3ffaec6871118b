namespace Skinvane.Inspection;

/// <summary>A bound option's value in one variation, as the kind's facade answers it.</summary>
/// <param name="Variation">The variation.</param>
/// <param name="Value">The value, the kind's default where the variation has none.</param>
/// <param name="IsSet">Whether the variation stores a value of its own.</param>
/// <param name="IsActive">Whether the variation is the one the binding's target shows: its scope's look, else the theme's active one.</param>
/// <param name="Source">For a derived look without a value of its own, the base look the value comes from; otherwise null.</param>
public sealed record InspectedValue(Variation Variation, object? Value, bool IsSet, bool IsActive, Variation? Source = null);
