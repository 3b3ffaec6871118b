namespace Stage;

/// <summary>Stores a non-public field with the object's data.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeFieldAttribute : Attribute;
