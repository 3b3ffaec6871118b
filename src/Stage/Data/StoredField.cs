using System.Reflection;

namespace Stage.Data;

/// <summary>One stored field of a type: the field itself, the name it is stored under and the names it had before.</summary>
internal sealed class StoredField(FieldInfo info, string name, string[] formerNames, bool omitWhenDefault = false)
{
    public FieldInfo info { get; } = info;

    /// <summary>The key in stored data: the field's name, or the property's name for an auto-property's backing field.</summary>
    public string name { get; } = name;

    public string[] formerNames { get; } = formerNames;

    public Type type => info.FieldType;

    // The default a field marked to be left out is compared with; made once, since a record's default is a fresh box.
    private readonly object? defaultValue = omitWhenDefault && info.FieldType.IsValueType ? StoredLayout.CreateRecord(info.FieldType) : null;

    /// <summary>Whether the field is left out of stored data while it holds <paramref name="value"/>.</summary>
    public bool IsOmitted(object? value) => omitWhenDefault && Equals(value, defaultValue);
}
