using Stage.Appearance;
using Tmds.DBus.Protocol;

namespace Stage.Desktop;

/// <summary>Reads the appearance keys of the desktop settings portal on the session bus, and follows its change signal.</summary>
/// <remarks>Everything runs on the bus library's threads; <see cref="SystemAppearance"/> brings the answers to the main thread.</remarks>
public sealed class PortalAppearanceReader : IAppearanceReader
{
    private readonly string? address;
    private readonly Lock gate = new();
    private DBusConnection? connection;
    private AppearanceFeed? feed;
    private PortalValues values;
    private bool disposed;

    /// <summary>A reader of the session bus named by the environment.</summary>
    public PortalAppearanceReader()
        : this(DBusAddress.Session)
    {
    }

    /// <summary>A reader of the bus at <paramref name="address"/>; null or empty means there is no bus.</summary>
    public PortalAppearanceReader(string? address) => this.address = address;

    /// <inheritdoc/>
    public void Start(AppearanceFeed feed)
    {
        ArgumentNullException.ThrowIfNull(feed);
        if (string.IsNullOrEmpty(address))
        {
            feed.Fail("no session bus: the environment names none");
            return;
        }
        DBusConnection bus;
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            this.feed = feed;
            bus = connection = new DBusConnection(address);
        }
        // On a pool thread the bus library captures no context of the caller's, such as a UI or test framework's.
        _ = Task.Run(() => ReadAsync(bus, feed));
    }

    /// <summary>Closes the bus connection; answers still on their way are dropped.</summary>
    public void Dispose()
    {
        DBusConnection? open;
        lock (gate)
        {
            disposed = true;
            open = connection;
            connection = null;
            feed = null;
        }
        open?.Dispose();
    }

    // Watching before reading means a change made between the two is not missed.
    private async Task ReadAsync(DBusConnection bus, AppearanceFeed startFeed)
    {
        try
        {
            await bus.ConnectAsync().ConfigureAwait(false);
            await bus.WatchSignalAsync(PortalSettings.Destination, PortalSettings.Path, PortalSettings.Interface, PortalSettings.ChangedSignal,
                PortalSettings.ReadChange, OnChanged, ObserverFlags.None, emitOnCapturedContext: false).ConfigureAwait(false);
            var read = await bus.CallMethodAsync(PortalSettings.CreateReadAll(bus), PortalSettings.ReadAllReply, null).ConfigureAwait(false);
            Report(current => read);
        }
        catch (Exception e)
        {
            startFeed.Fail(Describe(e));
            Dispose();
        }
    }

    private void OnChanged(Notification<(string Namespace, string Key, VariantValue Value)?> notification)
    {
        if (!notification.HasValue)
            return;
        if (notification.Value is not { } change)
        {
            Inform($"The settings portal sent a change signal without a namespace, key and value ('{PortalSettings.ChangeSignature}'); it was skipped.");
            return;
        }

        if (change.Namespace == PortalSettings.AppearanceNamespace)
            Report(current => current.With(change.Key, change.Value));
    }

    private void Inform(string message)
    {
        AppearanceFeed? target;
        lock (gate)
            target = feed;
        target?.Inform(message);
    }

    private void Report(Func<PortalValues, PortalValues> update)
    {
        AppearanceFeed? target;
        AppearancePreference preference;
        lock (gate)
        {
            target = feed;
            values = update(values);
            preference = values.Preference;
        }
        target?.Report(preference);
    }

    private static string Describe(Exception e) => e switch
    {
        DBusErrorReplyException reply => $"the settings portal answered {reply.ErrorName}: {reply.ErrorMessage}",
        _ => $"the session bus could not be asked: {e.Message}",
    };
}
