using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Stage.Inspection;

/// <summary>Writes what the inspector panel shows as JSON: the object, and each binding with its value in every look.</summary>
/// <remarks>
/// The layout is <c>{"object": PATH, "bindings": [{"target": PATH, "kind": KIND, "property": NAME, "option": NAME,
/// "writes": true|false, "values": {LOOK: VALUE}}]}</c>; a value is its text form, and a number is written as a JSON number.
/// </remarks>
public static class InspectorJson
{
    /// <summary>The report as indented UTF-8 JSON.</summary>
    public static byte[] Write(InspectorReport report)
    {
        ArgumentNullException.ThrowIfNull(report);
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            writer.WriteStartObject();
            writer.WriteString("object", report.ObjectPath);
            writer.WriteStartArray("bindings");
            foreach (var binding in report.Bindings)
                WriteBinding(writer, binding);
            writer.WriteEndArray();
            writer.WriteEndObject();
        }
        stream.Write(Encoding.UTF8.GetBytes("\n"));
        return stream.ToArray();
    }

    private static void WriteBinding(Utf8JsonWriter writer, InspectorBinding binding)
    {
        writer.WriteStartObject();
        writer.WriteString("target", binding.TargetPath);
        writer.WriteString("kind", binding.Kind);
        writer.WriteString("property", binding.Property);
        writer.WriteString("option", binding.Option);
        writer.WriteBoolean("writes", binding.Writes);
        writer.WriteStartObject("values");
        foreach (var value in binding.Values)
        {
            if (value.Display.Kind == InspectorDisplayKind.Number && double.TryParse(value.Text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var number))
                writer.WriteNumber(value.Look, number);
            else
                writer.WriteString(value.Look, value.Text);
        }
        writer.WriteEndObject();
        writer.WriteEndObject();
    }
}
