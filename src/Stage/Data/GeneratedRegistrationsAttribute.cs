namespace Stage.Data;

/// <summary>Marks an assembly whose module initializer registers its stored types and tables, written by the source generator.</summary>
/// <remarks>You should not need to apply this: the generator does.</remarks>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = false)]
public sealed class GeneratedRegistrationsAttribute : Attribute;
