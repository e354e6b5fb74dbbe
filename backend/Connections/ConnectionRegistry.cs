using System.Text.Json.Nodes;

namespace Tovrin.Delvora.Backend.Connections;

/// <summary>
/// The open connections by device token, for push messages. A device that is not connected right now (still
/// connecting, or reconnecting) gets its latest messages when it next binds, as a push service would keep them.
/// </summary>
public sealed class ConnectionRegistry
{
    public const int HeldMessagesPerDevice = 50;

    private readonly Lock _lock = new();
    private readonly Dictionary<string, ClientConnection> _byDevice = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Queue<JsonObject>> _heldByDevice = new(StringComparer.Ordinal);

    public void Bind(ClientConnection connection, string deviceToken)
    {
        lock (_lock)
        {
            connection.DeviceToken = deviceToken;
            _byDevice[deviceToken] = connection;
            if (_heldByDevice.Remove(deviceToken, out var held))
            {
                foreach (var message in held)
                {
                    connection.Send(message);
                }
            }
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
                var copy = (JsonObject)message.DeepClone();
                if (_byDevice.GetValueOrDefault(token) is { } connection)
                {
                    connection.Send(copy);
                }
                else
                {
                    Hold(token, copy);
                }
            }
        }
    }

    private void Hold(string deviceToken, JsonObject message)
    {
        if (!_heldByDevice.TryGetValue(deviceToken, out var held))
        {
            held = new Queue<JsonObject>();
            _heldByDevice[deviceToken] = held;
        }

        held.Enqueue(message);
        while (held.Count > HeldMessagesPerDevice)
        {
            held.Dequeue();
        }
    }
}
