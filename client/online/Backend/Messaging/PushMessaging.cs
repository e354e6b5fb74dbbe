using System.Text.Json.Nodes;
using Tovrin.Delvora.Services.Transport;

namespace Tovrin.Delvora.Services.Messaging;

/// <summary>
/// Push messages for this app instance. The device token is made once per profile and kept there; the app stores
/// it with the server function that binds it to the signed-in user.
/// </summary>
public sealed class PushMessaging
{
    private readonly BackendSocket _socket;
    private readonly string _tokenFile;
    private string? _token;

    internal PushMessaging(BackendSocket socket, string profileFolder)
    {
        _socket = socket;
        _tokenFile = Path.Combine(profileFolder, "device-token.txt");
        socket.PushReceived += OnPush;
    }

    public event EventHandler<string>? TokenReceived;

    public event EventHandler<PushMessage>? MessageReceived;

    /// <summary>Reports the device token on a pool thread and opens the way for this device's messages.</summary>
    public void Initialize()
    {
        if (_token is null)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_tokenFile)!);
            if (!File.Exists(_tokenFile))
            {
                File.WriteAllText(_tokenFile, Guid.NewGuid().ToString("N"));
            }

            _token = File.ReadAllText(_tokenFile).Trim();
        }

        _socket.RegisterDevice(_token);
        var token = _token;
        ThreadPool.QueueUserWorkItem(_ => TokenReceived?.Invoke(this, token));
    }

    private void OnPush(JsonObject report)
    {
        var data = report["data"]!.AsObject().ToDictionary(entry => entry.Key, entry => entry.Value?.GetValue<string>() ?? "");
        var message = new PushMessage("high", data, "backend", report["messageId"]?.GetValue<string>() ?? "", "data", null);
        MessageReceived?.Invoke(this, message);
    }
}
