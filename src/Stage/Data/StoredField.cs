using System.Reflection;

namespace Stage.Data;

/// <summary>One stored field of a type: the field itself, the name it is stored under and the names it had before.</summary>
internal sealed class StoredField(FieldInfo info, string name, string[] formerNames)
{
    public FieldInfo info { get; } = info;

    /// <summary>The key in stored data: the field's name, or the property's name for an auto-property's backing field.</summary>
    public string name { get; } = name;

    public string[] formerNames { get; } = formerNames;

    public Type type => info.FieldType;
}
