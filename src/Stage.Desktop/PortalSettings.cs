using Stage.Appearance;
using Tmds.DBus.Protocol;

namespace Stage.Desktop;

/// <summary>The desktop settings portal's names, and the appearance keys it holds, read into a preference.</summary>
internal static class PortalSettings
{
    public const string Destination = "org.freedesktop.portal.Desktop";
    public const string Path = "/org/freedesktop/portal/desktop";
    public const string Interface = "org.freedesktop.portal.Settings";
    public const string ChangedSignal = "SettingChanged";
    public const string AppearanceNamespace = "org.freedesktop.appearance";
    public const string ColorSchemeKey = "color-scheme";
    public const string ContrastKey = "contrast";
    public const string AccentColorKey = "accent-color";
    public const string ReducedMotionKey = "reduced-motion";
    private static readonly string[] Namespaces = [AppearanceNamespace];

    /// <summary>A method call asking for every key of the appearance namespace.</summary>
    public static MessageBuffer CreateReadAll(DBusConnection connection)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Destination, Path, Interface, "ReadAll", "as", MessageFlags.None);
        writer.WriteArray(Namespaces);
        return writer.CreateMessage();
    }

    /// <summary>Reads the reply of ReadAll, a dictionary of namespaces to dictionaries of keys to values.</summary>
    public static PortalValues ReadAllReply(Message message, object? state)
    {
        var values = new PortalValues();
        var reader = message.GetBodyReader();
        var namespaces = reader.ReadDictionaryStart();
        while (reader.HasNext(namespaces))
        {
            var name = reader.ReadString();
            var keys = reader.ReadDictionaryOfStringToVariantValue();
            if (name != AppearanceNamespace)
                continue;
            foreach (var (key, value) in keys)
                values = values.With(key, value);
        }
        return values;
    }

    /// <summary>The body a SettingChanged signal carries: namespace, key and value.</summary>
    public const string ChangeSignature = "ssv";

    /// <summary>Reads a SettingChanged signal: its namespace, key and value; null for a signal of another shape.</summary>
    /// <remarks>It never throws: a reader that throws makes the bus library close the connection, and following would stop.</remarks>
    public static (string Namespace, string Key, VariantValue Value)? ReadChange(Message message, object? state)
    {
        if (message.SignatureAsString != ChangeSignature)
            return null;
        var reader = message.GetBodyReader();
        return (reader.ReadString(), reader.ReadString(), reader.ReadVariantValue());
    }

    /// <summary>The colour a value of three doubles holds, each an sRGB channel from 0 to 1, looking through variants; null for anything else.</summary>
    public static Color? ReadColor(VariantValue value)
    {
        value = Unwrap(value);
        if (value.Type != VariantValueType.Struct || value.Count != 3)
            return null;
        var channels = new float[3];
        for (var i = 0; i < channels.Length; i++)
        {
            var item = Unwrap(value.GetItem(i));
            if (item.Type != VariantValueType.Double || item.GetDouble() is not (>= 0.0 and <= 1.0))
                return null;
            channels[i] = (float)item.GetDouble();
        }
        return new Color(channels[0], channels[1], channels[2]);
    }

    /// <summary>The number a value holds, looking through variants wrapped in variants; null for other types.</summary>
    public static long? ReadNumber(VariantValue value)
    {
        value = Unwrap(value);
        return value.Type switch
        {
            VariantValueType.Byte => value.GetByte(),
            VariantValueType.Int16 => value.GetInt16(),
            VariantValueType.UInt16 => value.GetUInt16(),
            VariantValueType.Int32 => value.GetInt32(),
            VariantValueType.UInt32 => value.GetUInt32(),
            VariantValueType.Int64 => value.GetInt64(),
            VariantValueType.UInt64 => (long)Math.Min(value.GetUInt64(), long.MaxValue),
            _ => null,
        };
    }

    private static VariantValue Unwrap(VariantValue value)
    {
        while (value.Type == VariantValueType.Variant)
            value = value.GetVariantValue();
        return value;
    }
}
