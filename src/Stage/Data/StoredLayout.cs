using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Stage.Data;

/// <summary>Which fields of a type are stored, in which order, and how each type is stored.</summary>
/// <remarks>
/// Stored fields are the public instance fields not marked <see cref="NonSerializedAttribute"/> and the non-public
/// ones marked <see cref="SerializeFieldAttribute"/>, base class first, in declaration order. The backing field of an
/// auto-property marked <c>[field: SerializeField]</c> is stored under the property's name. Fields of an unsupported
/// type are left out.
/// </remarks>
internal static class StoredLayout
{
    private const string BackingFieldSuffix = ">k__BackingField";
    private static readonly ConcurrentDictionary<Type, StoredField[]> fieldsByType = new();
    private static readonly ConcurrentDictionary<Type, StoredKind> kindsByType = new();
    private static readonly Type[] numericRecords = [typeof(Vector2), typeof(Vector3), typeof(Vector4), typeof(Quaternion)];

    /// <summary>The stored fields of <paramref name="type"/>, in file order.</summary>
    /// <exception cref="InvalidOperationException">Two stored fields of the type share a name.</exception>
    public static StoredField[] FieldsOf(Type type) => fieldsByType.GetOrAdd(type, CollectFields);

    /// <summary>The stored fields of <paramref name="type"/>; a type whose layout is ambiguous fails through <paramref name="fail"/>, for the file at hand.</summary>
    public static StoredField[] FieldsOf(Type type, Func<string, StoredDataException> fail)
    {
        try
        {
            return FieldsOf(type);
        }
        catch (InvalidOperationException ambiguous)
        {
            throw fail(ambiguous.Message);
        }
    }

    /// <summary>Why a null entry of a stored list is refused, both when reading and when writing.</summary>
    public const string NullEntryRefused = "A list entry cannot be null; only references to assets and objects may be empty.";

    public static StoredKind KindOf(Type type) => kindsByType.GetOrAdd(type, Classify);

    /// <summary>Whether entries of a stored list of <paramref name="elementType"/> may be null: only references may, for a missing asset reads as null.</summary>
    public static bool EntriesMayBeNull(Type elementType) => KindOf(elementType) == StoredKind.Reference;

    /// <summary>The element type of a list or array type.</summary>
    public static Type ElementOf(Type type) => type.IsArray ? type.GetElementType()! : type.GetGenericArguments()[0];

    /// <summary>A fresh record: the parameterless constructor's result when there is one, else an object with all fields zero.</summary>
    public static object CreateRecord(Type type)
    {
        var kept = StoredTypes.Kept(type);
        if (kept.IsValueType)
            return Activator.CreateInstance(kept)!;
        var constructor = kept.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return constructor is null ? RuntimeHelpers.GetUninitializedObject(kept) : constructor.Invoke(null);
    }

    private static StoredKind Classify(Type type)
    {
        if (type == typeof(bool))
            return StoredKind.Boolean;
        if (type == typeof(float) || type == typeof(double))
            return StoredKind.Float;
        if (type == typeof(char))
            return StoredKind.Char;
        if (type == typeof(string))
            return StoredKind.String;
        if (type.IsEnum)
            return StoredKind.Enum;
        if (type.IsPrimitive)
            return type == typeof(nint) || type == typeof(nuint) ? StoredKind.Unsupported : StoredKind.Integer;
        if (typeof(EngineObject).IsAssignableFrom(type))
            return StoredKind.Reference;
        if (type.IsArray)
            return type.GetArrayRank() == 1 && KindOf(type.GetElementType()!) != StoredKind.Unsupported ? StoredKind.Array : StoredKind.Unsupported;
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return KindOf(type.GetGenericArguments()[0]) != StoredKind.Unsupported ? StoredKind.List : StoredKind.Unsupported;
        return IsRecordType(type) ? StoredKind.Record : StoredKind.Unsupported;
    }

    private static bool IsRecordType(Type type)
    {
        if (numericRecords.Contains(type))
            return true;
        if (type.IsAbstract || type.IsInterface || type.IsPointer || type.IsByRef || type.IsByRefLike || type.ContainsGenericParameters)
            return false;
        if (typeof(Delegate).IsAssignableFrom(type) || Nullable.GetUnderlyingType(type) is not null)
            return false;
        var space = type.Namespace ?? string.Empty;
        return space != "System" && !space.StartsWith("System.", StringComparison.Ordinal) && (type.IsValueType || type.IsClass);
    }

    private static StoredField[] CollectFields(Type type)
    {
        var chain = new List<Type>();
        for (var level = type; level is not null && level != typeof(object); level = level.BaseType)
            chain.Insert(0, level);
        var fields = chain.SelectMany(DeclaredStoredFields).ToArray();
        var duplicate = fields.GroupBy(f => f.name, StringComparer.Ordinal).FirstOrDefault(g => g.Count() > 1);
        if (duplicate is not null)
            throw new InvalidOperationException($"{type.FullName} has more than one stored field named '{duplicate.Key}'.");
        return fields;
    }

    private static IEnumerable<StoredField> DeclaredStoredFields(Type level) =>
        StoredTypes.Kept(level).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(IsStored)
            .OrderBy(DeclarationOrder)
            .Select(f => new StoredField(
                f, StoredName(f), f.GetCustomAttributes<FormerNameAttribute>().Select(a => a.oldName).ToArray(), f.IsDefined(typeof(OmitWhenDefaultAttribute), false)));

    // An ahead-of-time compiled program has no metadata tokens, and its reflection already lists fields in declaration order.
    private static int DeclarationOrder(FieldInfo field) => RuntimeFeature.IsDynamicCodeSupported ? field.MetadataToken : 0;

    private static bool IsStored(FieldInfo field)
    {
        if (field.IsDefined(typeof(NonSerializedAttribute), false) || KindOf(field.FieldType) == StoredKind.Unsupported)
            return false;
        return field.IsPublic || field.IsDefined(typeof(SerializeFieldAttribute), false);
    }

    private static string StoredName(FieldInfo field)
    {
        var name = field.Name;
        return name.StartsWith('<') && name.EndsWith(BackingFieldSuffix, StringComparison.Ordinal)
            ? name[1..^BackingFieldSuffix.Length]
            : name;
    }
}
