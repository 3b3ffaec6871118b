namespace Stage;

/// <summary>The path under which an editing tool offers a component type.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class AddComponentMenuAttribute(string menuPath) : Attribute
{
    /// <summary>The menu path, parts separated by '/'.</summary>
    public string menuPath { get; } = menuPath;
}
