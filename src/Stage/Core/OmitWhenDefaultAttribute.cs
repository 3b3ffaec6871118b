namespace Stage;

/// <summary>Leaves a stored field out of stored data while it holds its type's default value, so that adding such a field keeps older files as they were.</summary>
/// <remarks>A file without the field restores the default; use it only where the default means "not set".</remarks>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OmitWhenDefaultAttribute : Attribute;
