namespace Skinvane.Inspection;

/// <summary>A bound option's value in one variation, as the kind's facade answers it.</summary>
/// <param name="Variation">The variation.</param>
/// <param name="Value">The value, the kind's default where the variation has none.</param>
/// <param name="IsSet">Whether the variation stores a value of its own.</param>
/// <param name="IsActive">Whether the variation is the theme's active one.</param>
public sealed record InspectedValue(Variation Variation, object? Value, bool IsSet, bool IsActive);
