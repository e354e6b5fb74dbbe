using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Auth;

namespace Tovrin.Delvora.Backend.Connections;

/// <summary>
/// The open connections, by session (to close them when it ends) and by device token, for push messages. A device
/// that is not connected right now (still connecting, or reconnecting) gets its latest messages when it next binds,
/// as a push service would keep them.
/// </summary>
public sealed class ConnectionRegistry : ISessionClosing
{
    /// <summary>Enough for an app instance and its reconnection while the old socket is still being dropped.</summary>
    public const int SocketsPerSession = 4;

    private readonly Lock _lock = new();
    private readonly Dictionary<string, List<ClientConnection>> _bySession = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ClientConnection> _byDevice = new(StringComparer.Ordinal);
    private readonly HeldPushes _held = new();

    /// <summary>How many pushes wait for devices that are not connected.</summary>
    public int HeldCount
    {
        get
        {
            lock (_lock)
            {
                return _held.Count;
            }
        }
    }

    /// <summary>Adds a new connection; false when its session has as many open as it may.</summary>
    public bool Open(ClientConnection connection)
    {
        lock (_lock)
        {
            var hash = connection.Session.TokenHash;
            if (!_bySession.TryGetValue(hash, out var open))
            {
                _bySession[hash] = open = [];
            }

            if (open.Count >= SocketsPerSession)
            {
                return false;
            }

            open.Add(connection);
            return true;
        }
    }

    public void Bind(ClientConnection connection, string deviceToken)
    {
        lock (_lock)
        {
            Unbind(connection);
            connection.DeviceToken = deviceToken;
            _byDevice[deviceToken] = connection;
            foreach (var message in _held.Take(deviceToken))
            {
                connection.Send(message);
            }
        }
    }

    /// <summary>After the user stored the token: his sockets that asked for it are bound now, and nobody else's.</summary>
    public void BindRequested(string uid, string deviceToken)
    {
        lock (_lock)
        {
            if (_byDevice.GetValueOrDefault(deviceToken) is { } bound && bound.Uid != uid)
            {
                Unbind(bound);
                bound.DeviceToken = null;
            }

            foreach (var connection in _bySession.Values.SelectMany(open => open)
                         .Where(connection => connection.Uid == uid && connection.RequestedDeviceToken == deviceToken).ToList())
            {
                Bind(connection, deviceToken);
            }
        }
    }

    public void Remove(ClientConnection connection)
    {
        lock (_lock)
        {
            Unbind(connection);
            var hash = connection.Session.TokenHash;
            if (_bySession.TryGetValue(hash, out var open) && open.Remove(connection) && open.Count == 0)
            {
                _bySession.Remove(hash);
            }
        }
    }

    /// <summary>Drops every socket of the ended sessions.</summary>
    public void Close(IReadOnlyCollection<string> tokenHashes)
    {
        List<ClientConnection> ending;
        lock (_lock)
        {
            ending = tokenHashes.SelectMany(hash => _bySession.GetValueOrDefault(hash) ?? []).ToList();
        }

        foreach (var connection in ending)
        {
            connection.Abort();
        }
    }

    public void SendToDevices(IEnumerable<string> deviceTokens, JsonObject message)
    {
        lock (_lock)
        {
            foreach (var token in deviceTokens)
            {
                var copy = (JsonObject)message.DeepClone();
                if (_byDevice.GetValueOrDefault(token) is { } connection)
                {
                    connection.Send(copy);
                }
                else
                {
                    _held.Hold(token, copy);
                }
            }
        }
    }

    /// <summary>The tokens no longer belong to anyone: their sockets stop hearing pushes, and what was held for them goes.</summary>
    public void Forget(IEnumerable<string> deviceTokens)
    {
        lock (_lock)
        {
            foreach (var token in deviceTokens)
            {
                if (_byDevice.Remove(token, out var bound))
                {
                    bound.DeviceToken = null;
                }

                _held.Take(token);
            }
        }
    }

    private void Unbind(ClientConnection connection)
    {
        if (connection.DeviceToken is { } token && _byDevice.GetValueOrDefault(token) == connection)
        {
            _byDevice.Remove(token);
        }
    }
}
