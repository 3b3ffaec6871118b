/*
 * Converts single JSON elements into boxed values of a field's type, or plain strings. Each reader
 * checks the JSON kind or spelling first and then the range, and reports a mismatch as an
 * exception carrying the JSON path instead of rounding or clamping to a value that fits.
 */
using System.Text.Json;

namespace Stage.Data;

/// <summary>Reads the numeric and enum values of stored data, checked against the range of the field's type.</summary>
internal static class StoredScalars
{
    public static object ReadInteger(JsonElement json, Type type, JsonPath path, ReadContext context)
    {
        if (json.ValueKind != JsonValueKind.Number)
            throw context.Fail(path, $"Expected a whole number, found {StoredValueReader.Describe(json)}.");
        // Values above 9223372036854775807 fit a ulong but not the long used for the other integer
        // types, so ulong is read on its own.
        if (type == typeof(ulong))
            return json.TryGetUInt64(out var large) ? large : throw OutOfRange(json, type, path, context);
        if (!json.TryGetInt64(out var number))
            throw OutOfRange(json, type, path, context);
        try
        {
            // The long is narrowed with a check: 300 for a byte or -1 for a uint overflows and is
            // reported as out of range. A fraction such as 1.5 has already failed in TryGetInt64.
            return Convert.ChangeType(number, type, System.Globalization.CultureInfo.InvariantCulture);
        }
        catch (OverflowException)
        {
            throw OutOfRange(json, type, path, context);
        }
    }

    public static object ReadFloat(JsonElement json, Type type, JsonPath path, ReadContext context)
    {
        var number = json.ValueKind switch
        {
            JsonValueKind.Number => ReadFiniteNumber(json, type, path, context),
            JsonValueKind.String => ReadNamedNumber(json, path, context),
            _ => throw context.Fail(path, $"Expected a number, found {StoredValueReader.Describe(json)}."),
        };
        // The cast to object keeps the float boxed as a float; without it both branches would
        // become double. Narrowing loses nothing, because a number for a float field was parsed as
        // one.
        return type == typeof(float) ? (object)(float)number : number;
    }

    /// <summary>The enum value named <paramref name="name"/>; only the spelling the enum itself gives is accepted.</summary>
    public static object ReadEnum(string name, Type type, JsonPath path, ReadContext context)
    {
        // TryParse also accepts padding, so " Red" would parse; comparing with ToString, which
        // gives "Red", refuses it. A flags combination passes when spelled as ToString prints it,
        // such as "A, B".
        if (Enum.TryParse(type, name, false, out var value) && value.ToString() == name)
            return value;
        throw context.Fail(path, $"'{name}' is not a value of {type.FullName}; expected one of {string.Join(", ", Enum.GetNames(type))}.");
    }

    private static double ReadFiniteNumber(JsonElement json, Type type, JsonPath path, ReadContext context)
    {
        // Parsing can turn a number that is too large, such as 1e39 for a float, into infinity
        // instead of failing, so finiteness is checked as well.
        if (type == typeof(float))
            return json.TryGetSingle(out var single) && float.IsFinite(single) ? single : throw OutOfRange(json, type, path, context);
        return json.TryGetDouble(out var number) && double.IsFinite(number) ? number : throw OutOfRange(json, type, path, context);
    }

    /// <summary>
    /// The match is exact and case-sensitive: "nan" fails, and so does a quoted number such as
    /// "1.5".
    /// </summary>
    private static double ReadNamedNumber(JsonElement json, JsonPath path, ReadContext context) => ReadText(json, path, context) switch
    {
        "NaN" => double.NaN,
        "Infinity" => double.PositiveInfinity,
        "-Infinity" => double.NegativeInfinity,
        var other => throw context.Fail(path, $"Expected a number, or \"NaN\", \"Infinity\" or \"-Infinity\", found the text '{other}'."),
    };

    /// <summary>The text of a JSON string; an escaped unpaired surrogate, which .NET cannot decode, fails as a stored-data error.</summary>
    public static string ReadText(JsonElement json, JsonPath path, ReadContext context)
    {
        if (json.ValueKind != JsonValueKind.String)
            throw context.Fail(path, $"Expected a text, found {StoredValueReader.Describe(json)}.");
        try
        {
            return json.GetString()!;
        }
        catch (InvalidOperationException broken)
        {
            // Built directly rather than through context.Fail so that the decoding error is kept
            // as the inner exception.
            throw new StoredDataException(context.file, path.ToString(), "The text is not valid UTF-16: it holds an unpaired surrogate.", broken);
        }
    }

    /// <summary>
    /// Returns the exception for the caller to throw, which lets it stand in conditional
    /// expressions. The raw text shows the number as the file spells it.
    /// </summary>
    private static StoredDataException OutOfRange(JsonElement json, Type type, JsonPath path, ReadContext context) =>
        context.Fail(path, $"The number {json.GetRawText()} does not fit a {type.Name}.");
}
