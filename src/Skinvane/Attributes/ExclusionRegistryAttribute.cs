namespace Skinvane;

/// <summary>Marks a static method taking (<c>IReadOnlyList&lt;Component&gt;</c>, <see cref="ExclusionList"/>) that excludes properties from theming.</summary>
/// <remarks>Such methods run each time an exclusion list is handed out; a marker derived from this one counts as this one.</remarks>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = false, Inherited = true)]
public class ExclusionRegistryAttribute : Attribute
{
}
