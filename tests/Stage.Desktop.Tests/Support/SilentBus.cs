/*
 * Listens on a Unix socket in the temporary folder, so that a client can connect but waits in vain
 * for the bus handshake. The constructor binds, listens and starts the accept loop in the
 * background. Dispose closes the listener, which ends that loop with a caught exception, then
 * closes the held sockets.
 */
using System.Net.Sockets;

namespace Stage.Desktop.Tests.Support;

/// <summary>A socket that accepts bus connections and never says a word, like a bus that hangs.</summary>
public sealed class SilentBus : IDisposable
{
    private readonly string path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"silent-bus-{Guid.NewGuid():N}");
    private readonly Socket listener = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
    private readonly List<Socket> accepted = [];

    public SilentBus()
    {
        listener.Bind(new UnixDomainSocketEndPoint(path));
        listener.Listen();
        _ = AcceptAsync();
    }

    public string Address => "unix:path=" + path;

    public void Dispose()
    {
        listener.Dispose();
        lock (accepted)
        {
            foreach (var socket in accepted)
                socket.Dispose();
        }
        File.Delete(path);
    }

    private async Task AcceptAsync()
    {
        try
        {
            while (true)
            {
                var socket = await listener.AcceptAsync();
                // Keeping the socket holds the connection open; the lock guards the list against
                // Dispose.
                lock (accepted)
                    accepted.Add(socket);
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
        }
    }
}
