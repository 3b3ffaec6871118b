namespace Skinvane;

/// <summary>Marks a static method that resets the named static fields when code is reloaded by the editing environment.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = false, Inherited = true)]
public sealed class DomainReloadAttribute : Attribute
{
    /// <summary>Marks a reset method with the names of the fields it resets.</summary>
    public DomainReloadAttribute(params string[] fields)
    {
        Fields = fields;
    }

    /// <summary>The names of the static fields the method resets.</summary>
    public string[] Fields { get; }
}
