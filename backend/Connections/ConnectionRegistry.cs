using System.Text.Json.Nodes;

namespace Tovrin.Delvora.Backend.Connections;

/// <summary>The open connections by device token, for push messages; a device with no connection misses them.</summary>
public sealed class ConnectionRegistry
{
    private readonly Lock _lock = new();
    private readonly Dictionary<string, ClientConnection> _byDevice = new(StringComparer.Ordinal);

    public void Bind(ClientConnection connection, string deviceToken)
    {
        lock (_lock)
        {
            connection.DeviceToken = deviceToken;
            _byDevice[deviceToken] = connection;
        }
    }

    public void Remove(ClientConnection connection)
    {
        lock (_lock)
        {
            if (connection.DeviceToken is { } token && _byDevice.GetValueOrDefault(token) == connection)
            {
                _byDevice.Remove(token);
            }
        }
    }

    public void SendToDevices(IEnumerable<string> deviceTokens, JsonObject message)
    {
        lock (_lock)
        {
            foreach (var token in deviceTokens)
            {
                _byDevice.GetValueOrDefault(token)?.Send((JsonObject)message.DeepClone());
            }
        }
    }
}
