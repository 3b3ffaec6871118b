namespace Skinvane;

/// <summary>Marks a static parameterless method that registers accessors; the theme target runs every such method once per process.</summary>
/// <remarks>A marker derived from this one counts as this one.</remarks>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = false, Inherited = true)]
public class PropertiesRegistryAttribute : Attribute
{
}
