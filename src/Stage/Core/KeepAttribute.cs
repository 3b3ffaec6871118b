namespace Stage;

/// <summary>Keeps code that is reached only by reflection from being trimmed away.</summary>
[AttributeUsage(AttributeTargets.All, Inherited = false)]
public sealed class KeepAttribute : Attribute;
