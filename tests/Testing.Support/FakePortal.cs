/*
 * Plays the settings portal on a D-Bus connection, so that tests can decide what a client reads
 * and which changes it hears of. Start connects, registers the object as method handler and claims
 * the portal's name; after that HandleMethodAsync answers ReadAll according to the mode, from the
 * two stored numbers and the extra keys. Set and SetKey store a value before they signal it, so a
 * client that reads again on the signal gets the new one. Dispose releases the calls left open,
 * then the connection.
 */
using Tmds.DBus.Protocol;

namespace Testing.Support;

/// <summary>A desktop settings portal on a test bus: answers the appearance keys, errs or stays silent, and signals changes.</summary>
public sealed class FakePortal : IPathMethodHandler, IDisposable
{
    private const string Interface = "org.freedesktop.portal.Settings";
    private const string Namespace = "org.freedesktop.appearance";
    private readonly DBusConnection connection;
    private readonly PortalMode mode;
    /// <summary>
    /// Calls held open in silent mode, owned here until Dispose; guarded by a lock on the list
    /// itself.
    /// </summary>
    private readonly List<MethodContext> unanswered = [];
    /// <summary>
    /// Extra keys, locked for each use, because adding one while a reply enumerates them would make
    /// the enumeration throw.
    /// </summary>
    private readonly Dictionary<string, VariantValue> keys = [];
    private uint colorScheme;
    private uint contrast;

    private FakePortal(DBusConnection connection, PortalMode mode, uint colorScheme, uint contrast)
    {
        this.connection = connection;
        this.mode = mode;
        this.colorScheme = colorScheme;
        this.contrast = contrast;
    }

    public string Path => "/org/freedesktop/portal/desktop";

    public bool HandlesChildPaths => false;

    /// <summary>Connects to the bus at <paramref name="address"/> and owns the portal's name there.</summary>
    /// <remarks>It connects on a pool thread, so that the bus library captures no test framework context.</remarks>
    public static FakePortal Start(string address, PortalMode mode, uint colorScheme = 0, uint contrast = 0) =>
        Task.Run(async () =>
        {
            var connection = new DBusConnection(address);
            var portal = new FakePortal(connection, mode, colorScheme, contrast);
            await connection.ConnectAsync();
            // The handler is in place before the name is claimed, so a client that finds the name
            // also finds the object behind it. GetResult blocks until then and rethrows a failure
            // as it was thrown.
            connection.AddMethodHandler(portal);
            await connection.RequestNameAsync("org.freedesktop.portal.Desktop", RequestNameOptions.Default);
            return portal;
        }).GetAwaiter().GetResult();

    /// <summary>Connects as <see cref="Start(string, PortalMode, uint, uint)"/> does, holding further keys of a newer portal too.</summary>
    public static FakePortal Start(string address, IReadOnlyDictionary<string, VariantValue> newerKeys, uint colorScheme = 0)
    {
        var portal = Start(address, PortalMode.Answers, colorScheme);
        lock (portal.keys)
        {
            // These keys send no signal, so a client learns of them from ReadAll; a repeated key
            // replaces the earlier value.
            foreach (var (key, value) in newerKeys)
                portal.keys[key] = value;
        }
        return portal;
    }

    /// <summary>Stores <paramref name="value"/> under a key beside the scheme and contrast, and signals it.</summary>
    public void SetKey(string key, VariantValue value)
    {
        // The key must not be color-scheme or contrast, which the reply writes from their own
        // fields and would then hold twice. Unlike Set, this signals even when the value is
        // unchanged.
        lock (keys)
            keys[key] = value;
        using var writer = connection.GetMessageWriter();
        // The null destination makes the signal a broadcast; the body must follow the signature:
        // namespace, key, value.
        writer.WriteSignalHeader(null, Path, Interface, "SettingChanged", "ssv");
        writer.WriteString(Namespace);
        writer.WriteString(key);
        writer.WriteVariant(value);
        connection.TrySendMessage(writer.CreateMessage());
    }

    /// <summary>Changes the stored values and signals each key that changed.</summary>
    public void Set(uint newColorScheme, uint newContrast)
    {
        // The assignment runs before the call, so the field is current when the signal leaves.
        // From (0, 0), Set(1, 0) sends one signal, for color-scheme.
        if (newColorScheme != colorScheme)
            Signal("color-scheme", colorScheme = newColorScheme);
        if (newContrast != contrast)
            Signal("contrast", contrast = newContrast);
    }

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        // The mode applies to ReadAll alone; another method or interface gets the unknown method
        // error even in silent mode. The namespaces a caller asks for are not read, so the reply
        // is the same for each request.
        if (context.Request.InterfaceAsString != Interface || context.Request.MemberAsString != "ReadAll")
            context.ReplyUnknownMethodError();
        else if (mode == PortalMode.Errs)
            context.ReplyError("org.freedesktop.portal.Error.NotFound", "Requested setting not found");
        else if (mode == PortalMode.Silent)
            KeepUnanswered(context);
        else
            context.Reply(CreateReadAllReply(context));
        return default;
    }

    public void Dispose()
    {
        lock (unanswered)
        {
            // Clearing the list afterwards keeps a second Dispose from releasing the same contexts
            // again.
            foreach (var context in unanswered)
                context.Dispose();
            unanswered.Clear();
        }
        connection.Dispose();
    }

    private void KeepUnanswered(MethodContext context)
    {
        // Without this the context would be disposed as soon as the handler returns, and the call
        // would not stay pending.
        context.DisposesAsynchronously = true;
        lock (unanswered)
            unanswered.Add(context);
    }

    private MessageBuffer CreateReadAllReply(MethodContext context)
    {
        // One outer entry maps the namespace to a dictionary of keys to variants. Each entry needs
        // its own start call for D-Bus alignment, and the inner dictionary must be closed before
        // the outer one, since closing settles its length.
        using var writer = context.CreateReplyWriter("a{sa{sv}}");
        var namespaces = writer.WriteDictionaryStart();
        writer.WriteDictionaryEntryStart();
        writer.WriteString(Namespace);
        var namespaceKeys = writer.WriteDictionaryStart();
        writer.WriteDictionaryEntryStart();
        writer.WriteString("color-scheme");
        writer.WriteVariantUInt32(colorScheme);
        writer.WriteDictionaryEntryStart();
        writer.WriteString("contrast");
        writer.WriteVariantUInt32(contrast);
        lock (keys)
        {
            foreach (var (key, value) in keys)
            {
                writer.WriteDictionaryEntryStart();
                writer.WriteString(key);
                writer.WriteVariant(value);
            }
        }
        writer.WriteDictionaryEnd(namespaceKeys);
        writer.WriteDictionaryEnd(namespaces);
        return writer.CreateMessage();
    }

    /// <summary>Sends a change signal of another shape than the portal's: <paramref name="signature"/> "ss" lacks the value, "" has no body.</summary>
    public void SignalMalformed(string signature)
    {
        using var writer = connection.GetMessageWriter();
        // An empty signature becomes null and the loop below writes nothing, which gives a signal
        // without a body.
        writer.WriteSignalHeader(null, Path, Interface, "SettingChanged", signature.Length == 0 ? null : signature);
        foreach (var type in signature)
        {
            if (type == 's')
                writer.WriteString(type == signature[0] ? Namespace : "color-scheme");
            else
                writer.WriteUInt32(1);
        }

        connection.TrySendMessage(writer.CreateMessage());
    }

    /// <summary>
    /// Stores nothing itself; the caller has already updated the field.
    /// </summary>
    private void Signal(string key, uint value)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteSignalHeader(null, Path, Interface, "SettingChanged", "ssv");
        writer.WriteString(Namespace);
        writer.WriteString(key);
        writer.WriteVariantUInt32(value);
        connection.TrySendMessage(writer.CreateMessage());
    }
}
