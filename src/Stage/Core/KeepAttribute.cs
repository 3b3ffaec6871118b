namespace Stage;

/// <summary>Keeps code that is reached only by reflection from being trimmed away.</summary>
/// <remarks>The source generator turns each use into a dependency the trimmer honours: a marked type keeps all its members, a marked member keeps itself.</remarks>
[AttributeUsage(AttributeTargets.All, Inherited = false)]
public sealed class KeepAttribute : Attribute;
