/*
 * Turns parsed JSON back into the stored fields of objects. ReadFields takes the field list from
 * StoredLayout and hands each stored value to ReadValue, which picks a reading method by the
 * declared type; lists, arrays and records call back into ReadValue or ReadFields, so nesting in
 * the JSON becomes recursion here. The shared ReadContext makes the exceptions, resolves
 * references, takes reports of unknown keys and is handed the callbacks. A JsonPath grows with
 * each step down, so a fault names the spot where it arose.
 */
using System.Collections;
using System.Text.Json;

namespace Stage.Data;

/// <summary>Restores stored fields and values from JSON; every fault fails with the file and the JSON path.</summary>
/// <remarks>Fields missing from the file keep the value the object was created with; unknown keys are reported.</remarks>
internal sealed class StoredValueReader(ReadContext context)
{
    /// <summary>Restores the stored fields of <paramref name="owner"/> from <paramref name="json"/>, writing the fields directly.</summary>
    /// <remarks><paramref name="reservedKeys"/> are keys of the object that the caller reads itself.</remarks>
    public void ReadFields(JsonElement json, object owner, JsonPath path, params ReadOnlySpan<string> reservedKeys)
    {
        ExpectObject(json, path);
        var fields = StoredLayout.FieldsOf(owner.GetType(), detail => context.Fail(path, detail));
        // Unknown keys first: a strict read then names a misspelt key rather than a fault it causes further on.
        foreach (var property in json.EnumerateObject())
        {
            // A former name counts as known, so a renamed field is not reported. The match is
            // case-sensitive: 'Speed' is unknown when the field is 'speed'.
            if (!reservedKeys.Contains(property.Name) && !fields.Any(f => IsKeyOf(f, property.Name)))
                context.ReportUnknown(path.Property(property.Name));
        }
        foreach (var field in fields)
        {
            if (TryGetStored(json, field, path, out var key, out var value))
                field.info.SetValue(owner, ReadValue(value, field.type, path.Property(key)));
        }
        if (owner is IStrictStoredData checkedOwner)
            context.CheckStrictly(checkedOwner, path);
        // Records nested in the owner reach this line first, because their own ReadFields ends
        // inside the loop above; inner callbacks are therefore handed over before outer ones.
        if (owner is IStoredDataCallback callback)
            context.Defer(callback, path);
    }

    /// <summary>
    /// The declared type alone picks the method, and the JSON must then fit it. Null depends on the
    /// kind: a text, a reference or a class record becomes null, a list or array becomes empty, and
    /// a boolean or struct record fails.
    /// </summary>
    public object? ReadValue(JsonElement json, Type type, JsonPath path) => StoredLayout.KindOf(type) switch
    {
        StoredKind.Boolean => ReadBoolean(json, path),
        StoredKind.Integer => StoredScalars.ReadInteger(json, type, path, context),
        StoredKind.Float => StoredScalars.ReadFloat(json, type, path, context),
        StoredKind.Char => ReadChar(json, path),
        StoredKind.String => json.ValueKind == JsonValueKind.Null ? null : ReadString(json, path),
        StoredKind.Enum => StoredScalars.ReadEnum(ReadString(json, path), type, path, context),
        StoredKind.Reference => ReadReference(json, type, path),
        StoredKind.List or StoredKind.Array => ReadSequence(json, type, path),
        StoredKind.Record => ReadRecord(json, type, path),
        _ => throw context.Fail(path, $"Values of type {type.FullName} cannot be stored."),
    };

    public string ReadString(JsonElement json, JsonPath path) => StoredScalars.ReadText(json, path, context);

    public int ReadInt(JsonElement json, JsonPath path) => (int)StoredScalars.ReadInteger(json, typeof(int), path, context);

    public bool ReadBoolean(JsonElement json, JsonPath path) => json.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw context.Fail(path, $"Expected true or false, found {Describe(json)}."),
    };

    public void ExpectObject(JsonElement json, JsonPath path)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw context.Fail(path, $"Expected an object, found {Describe(json)}.");
    }

    public static string Describe(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "an array",
        JsonValueKind.String => "a text",
        JsonValueKind.Number => $"the number {json.GetRawText()}",
        JsonValueKind.Null => "null",
        _ => json.GetRawText(),
    };

    private static bool IsKeyOf(StoredField field, string key) => field.name == key || field.formerNames.Contains(key);

    /// <summary>Finds the field under its name or one of its former names; an object holding more than one of them is ambiguous.</summary>
    private bool TryGetStored(JsonElement json, StoredField field, JsonPath path, out string key, out JsonElement value)
    {
        // For a field 'speed' once called 'velocity', {"velocity": 3} gives the key 'velocity' and
        // the value 3, while an object with both keys fails. Without a match the result is false
        // and the value is not to be read.
        var found = json.TryGetProperty(field.name, out value);
        key = field.name;
        foreach (var former in field.formerNames)
        {
            // A miss sets its out variable to default, so the lookup uses one of its own; writing
            // to value directly would wipe what an earlier name found.
            if (!json.TryGetProperty(former, out var stored))
                continue;
            if (found)
                throw context.Fail(path.Property(former), $"The field '{field.name}' is stored both as '{key}' and under its former name '{former}'; which one holds is ambiguous.");
            (found, key, value) = (true, former, stored);
        }
        return found;
    }

    private char ReadChar(JsonElement json, JsonPath path)
    {
        var text = ReadString(json, path);
        // Length counts UTF-16 units, so an emoji stored as a surrogate pair has length 2 and
        // fails, as does an empty text.
        return text.Length == 1 ? text[0] : throw context.Fail(path, $"Expected a single character, found a text of length {text.Length}.");
    }

    private EngineObject? ReadReference(JsonElement json, Type type, JsonPath path)
    {
        if (json.ValueKind == JsonValueKind.Null)
            return null;
        var target = ReadReferenceTarget(json, path);
        if (target is null || type.IsInstanceOfType(target))
            return target;
        throw context.Fail(path, $"The reference is to a {target.GetType().FullName}, but the field needs a {type.FullName}.");
    }

    private EngineObject? ReadReferenceTarget(JsonElement json, JsonPath path)
    {
        // Exactly one key is allowed, so an object with both a guid and a local id fails instead
        // of one of them silently winning.
        if (json.ValueKind == JsonValueKind.Object && json.GetPropertyCount() == 1)
        {
            if (json.TryGetProperty(StoredJson.GuidKey, out var guid))
                return context.ResolveAsset(ReadString(guid, path.Property(StoredJson.GuidKey)), path);
            if (json.TryGetProperty(StoredJson.LocalReferenceKey, out var id))
                return context.ResolveLocal(ReadInt(id, path.Property(StoredJson.LocalReferenceKey)), path);
        }
        throw context.Fail(path, $"Expected a reference (null, {{\"guid\": text}} or {{\"ref\": local id}}), found {Describe(json)}.");
    }

    /// <summary>A list or array; null reads as an empty one, so that restored collections are never absent.</summary>
    /// <remarks>Entries other than references are refused when null, since code reading a list expects each entry to be there.</remarks>
    private IList ReadSequence(JsonElement json, Type type, JsonPath path)
    {
        if (json.ValueKind != JsonValueKind.Array && json.ValueKind != JsonValueKind.Null)
            throw context.Fail(path, $"Expected an array or null, found {Describe(json)}.");
        var elementType = StoredLayout.ElementOf(type);
        var length = json.ValueKind == JsonValueKind.Null ? 0 : json.GetArrayLength();
        // An array is created at its final length and a list empty, which is why the loop below
        // assigns by index for one and adds for the other: [5, 6] fills slots 0 and 1 of an
        // int[2]. Add on an array would throw.
        var items = StoredTypes.NewSequence(type, length);
        if (length == 0)
            return items;
        var index = 0;
        var entriesMayBeNull = StoredLayout.EntriesMayBeNull(elementType);
        foreach (var element in json.EnumerateArray())
        {
            // Has to come before ReadValue, which would turn a null text into null and a null
            // inner list into an empty one without complaint.
            if (element.ValueKind == JsonValueKind.Null && !entriesMayBeNull)
                throw context.Fail(path.Index(index), StoredLayout.NullEntryRefused);
            var item = ReadValue(element, elementType, path.Index(index));
            if (type.IsArray)
                items[index] = item;
            else
                items.Add(item);
            index++;
        }
        return items;
    }

    private object? ReadRecord(JsonElement json, Type type, JsonPath path)
    {
        if (json.ValueKind == JsonValueKind.Null && !type.IsValueType)
            return null;
        if (type == typeof(Color) && json.ValueKind == JsonValueKind.String)
            return StoredColors.ReadHex(ReadString(json, path), path, context);
        ExpectObject(json, path);
        // A struct is held boxed here, so ReadFields fills that same box and the filled value is
        // what gets returned.
        var record = context.Construct(() => StoredLayout.CreateRecord(type), path);
        ReadFields(json, record, path);
        if (record is Color color)
            StoredColors.CheckRange(color, path, context);
        return record;
    }
}
