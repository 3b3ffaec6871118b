namespace Skinvane;

/// <summary>Marks a static field or event that deliberately keeps its state across a code reload.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Event, AllowMultiple = false, Inherited = true)]
public sealed class DomainReloadExcludeAttribute : Attribute
{
}
