/*
 * Writes an object's stored fields to a JSON writer that the caller supplies, in the shapes
 * StoredValueReader reads back. WriteFields adds properties to an object that is already open, so
 * its caller starts and ends that object. Each value goes to WriteValue, which picks a method by
 * the declared type, and sequences and records lead back into it. A fault throws part way through,
 * leaving the JSON written so far unfinished.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Stage.Data;

/// <summary>Writes stored fields and values as JSON, in declaration order.</summary>
internal sealed class StoredValueWriter(Utf8JsonWriter json, WriteContext context)
{
    /// <summary>
    /// The class records being written right now, from the outermost to the current one. They are
    /// compared by reference, so two equal records, one inside the other, are no cycle.
    /// </summary>
    private readonly HashSet<object> open = new(ReferenceEqualityComparer.Instance);

    /// <summary>Writes the stored fields of <paramref name="owner"/> as properties of the JSON object being written.</summary>
    public void WriteFields(object owner, JsonPath path)
    {
        foreach (var field in StoredLayout.FieldsOf(owner.GetType(), detail => context.Fail(path, detail)))
        {
            var value = field.info.GetValue(owner);
            // An omitted field leaves no key, and reading then keeps the value the new object was
            // created with.
            if (field.IsOmitted(value))
                continue;
            json.WritePropertyName(field.name);
            WriteValue(value, field.type, path.Property(field.name));
        }
    }

    public void WriteValue(object? value, Type type, JsonPath path)
    {
        switch (StoredLayout.KindOf(type))
        {
            case StoredKind.Boolean: json.WriteBooleanValue((bool)value!); break;
            case StoredKind.Integer: WriteInteger(value!); break;
            case StoredKind.Float: WriteFloat(Convert.ToDouble(value, CultureInfo.InvariantCulture), type, value!); break;
            case StoredKind.Char: WriteString(value!.ToString()!, path); break;
            case StoredKind.String: WriteNullableString((string?)value, path); break;
            case StoredKind.Enum: json.WriteStringValue(value!.ToString()); break;
            case StoredKind.Reference: context.WriteReference(json, (EngineObject?)value, path); break;
            case StoredKind.List or StoredKind.Array: WriteSequence((IList?)value, StoredLayout.ElementOf(type), path); break;
            case StoredKind.Record: WriteRecord(value, type, path); break;
            default: throw context.Fail(path, $"Values of type {type.FullName} cannot be stored.");
        }
    }

    private void WriteInteger(object value)
    {
        // A ulong above long.MaxValue, such as 18446744073709551615, would overflow
        // Convert.ToInt64.
        if (value is ulong large)
            json.WriteNumberValue(large);
        else
            json.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The boxed value is passed beside the double so that a float keeps its short form: 0.1f is
    /// written as 0.1, where its double would give 0.10000000149011612.
    /// </summary>
    private void WriteFloat(double number, Type type, object value)
    {
        // JSON has no number for NaN or the infinities, and the JSON writer refuses them, so they
        // become texts.
        if (double.IsNaN(number))
            json.WriteStringValue("NaN");
        else if (double.IsInfinity(number))
            json.WriteStringValue(number > 0 ? "Infinity" : "-Infinity");
        else if (type == typeof(float))
            json.WriteNumberValue((float)value);
        else
            json.WriteNumberValue(number);
    }

    private void WriteNullableString(string? text, JsonPath path)
    {
        if (text is null)
            json.WriteNullValue();
        else
            WriteString(text, path);
    }

    private void WriteString(string text, JsonPath path)
    {
        if (StoredJson.HasUnpairedSurrogate(text))
            throw context.Fail(path, "The text holds an unpaired surrogate character, which JSON cannot keep.");
        json.WriteStringValue(text);
    }

    /// <summary>A list or array; an absent one is written empty, as it would be read back.</summary>
    /// <remarks>A null entry other than a reference is refused, as reading it back would be.</remarks>
    private void WriteSequence(IList? items, Type elementType, JsonPath path)
    {
        var entriesMayBeNull = StoredLayout.EntriesMayBeNull(elementType);
        RequireRoomToNest(path);
        json.WriteStartArray();
        for (var i = 0; items is not null && i < items.Count; i++)
        {
            if (items[i] is null && !entriesMayBeNull)
                throw context.Fail(path.Index(i), StoredLayout.NullEntryRefused);
            WriteValue(items[i], elementType, path.Index(i));
        }
        json.WriteEndArray();
    }

    private void WriteRecord(object? record, Type type, JsonPath path)
    {
        if (record is null)
        {
            json.WriteNullValue();
            return;
        }
        // The record is written without a type name and the reader creates the declared type, so a
        // subclass would lose its own fields.
        if (record.GetType() != type)
            throw context.Fail(path, $"The field is declared as {type.FullName} but holds a {record.GetType().FullName}; only the declared type can be stored.");
        // Structs are left out because each boxing makes a new object, whose reference says
        // nothing about a cycle; a loop through structs and lists is stopped by the depth limit
        // instead.
        if (!type.IsValueType && !open.Add(record))
            throw context.Fail(path, "The record contains itself; stored records are written by value and cannot form a cycle.");
        RequireRoomToNest(path);
        json.WriteStartObject();
        WriteFields(record, path);
        json.WriteEndObject();
        // Taken out again so that the same record may appear twice side by side; it is then
        // written twice.
        open.Remove(record);
    }

    private void RequireRoomToNest(JsonPath path)
    {
        if (json.CurrentDepth >= StoredJson.MaxDepth)
            throw context.Fail(path, StoredJson.ValuesTooDeep);
    }
}
