using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Stage.Data;

/// <summary>The JSON settings shared by every stored file: strict parsing and indented, deterministic output.</summary>
internal static class StoredJson
{
    public const string TypeKey = "$type";
    public const string IdKey = "$id";

    /// <summary>The optional key that names a file's JSON Schema for editors; loading accepts it and saving keeps it.</summary>
    public const string SchemaKey = "$schema";
    public const string GuidKey = "guid";
    public const string LocalReferenceKey = "ref";
    /// <summary>How many levels of scene objects a scene file may nest; saving refuses what loading would.</summary>
    public const int MaxHierarchyDepth = 128;

    /// <summary>How deep JSON may nest: each level of scene objects takes two, and the deepest object's own values need room.</summary>
    public const int MaxDepth = 2 * MaxHierarchyDepth + 64;

    public static readonly string HierarchyTooDeep = $"The scene nests objects more than {MaxHierarchyDepth} levels deep.";

    public static readonly string ValuesTooDeep = $"The value nests deeper than a stored file may ({MaxDepth} levels of JSON).";
    public const long MaxFileBytes = 256L * 1024 * 1024;

    private static readonly JsonDocumentOptions documentOptions = new()
    {
        AllowDuplicateProperties = false,
        AllowTrailingCommas = false,
        CommentHandling = JsonCommentHandling.Disallow,
        MaxDepth = MaxDepth,
    };

    private static readonly JsonWriterOptions writerOptions = new()
    {
        Indented = true,
        IndentSize = 2,
        NewLine = "\n",
        MaxDepth = MaxDepth,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Parses a whole file; broken JSON fails with the line and position the parser gives.</summary>
    /// <remarks>A leading UTF-8 byte-order mark is skipped; text in another encoding is refused as such.</remarks>
    public static JsonDocument Parse(byte[] bytes, string file)
    {
        var body = StoredTextEncoding.Utf8Body(bytes, file);
        try
        {
            return JsonDocument.Parse(body, documentOptions);
        }
        catch (JsonException broken)
        {
            var where = broken.Path is { Length: > 0 } path ? path : "$";
            throw new StoredDataException(file, where, $"The file is not valid JSON (line {broken.LineNumber + 1}, byte {broken.BytePositionInLine + 1}).", broken);
        }
        catch (InvalidOperationException badName)
        {
            // Checking for repeated keys decodes every key, which fails on keys that are not valid text.
            throw new StoredDataException(file, "$", $"The file holds a key that is not valid text: {badName.Message}", badName);
        }
    }

    /// <summary>Writes a document with <paramref name="write"/> and returns its bytes, ending in a line break.</summary>
    public static byte[] Write(Action<Utf8JsonWriter> write)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, writerOptions))
            write(json);
        buffer.Write("\n"u8);
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Whether <paramref name="text"/> holds an unpaired surrogate, which JSON output would silently replace.</summary>
    public static bool HasUnpairedSurrogate(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                i++;
            else if (char.IsSurrogate(text[i]))
                return true;
        }
        return false;
    }
}
