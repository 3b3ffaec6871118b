namespace Stage;

/// <summary>Reads a stored field also under a name it had before.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class FormerNameAttribute(string oldName) : Attribute
{
    /// <summary>The earlier name.</summary>
    public string oldName { get; } = oldName;
}
