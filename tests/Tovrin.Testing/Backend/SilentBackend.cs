using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Tovrin.Delvora.Services;

namespace Tovrin.Testing.Backend;

/// <summary>
/// A loopback listener that accepts every connection and never answers, as a backend that hangs does; the client it
/// makes gives up after a short request time-out.
/// </summary>
public sealed class SilentBackend : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> _held = [];
    private readonly string _profile = Path.Combine(Path.GetTempPath(), "delvora-silent-" + Guid.NewGuid().ToString("N"));

    public SilentBackend()
    {
        _listener.Start();
        _ = HoldEveryConnection();
    }

    public Uri Address => new("http://127.0.0.1:" + ((IPEndPoint)_listener.LocalEndpoint).Port + "/");

    /// <summary>The connections taken so far.</summary>
    public int Connections => _held.Count;

    public BackendService NewClient(TimeSpan requestTimeout) =>
        new(new BackendClientSettings(Address, _profile)
        {
            RequestTimeout = requestTimeout,
        });

    public void Dispose()
    {
        _listener.Stop();
        foreach (var client in _held)
        {
            client.Dispose();
        }

        if (Directory.Exists(_profile))
        {
            Directory.Delete(_profile, recursive: true);
        }
    }

    private async Task HoldEveryConnection()
    {
        try
        {
            while (true)
            {
                _held.Add(await _listener.AcceptTcpClientAsync().ConfigureAwait(false));
            }
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
        {
            // The listener stopped.
        }
    }
}
