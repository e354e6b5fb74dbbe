using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using System.Threading.Channels;
using Tovrin.Delvora.Log;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Services.Transport;

/// <summary>
/// The app instance's one WebSocket for listeners and push. Reports are handed, in the order the server sent
/// them, to one pool task, so a slow or blocking callback never holds up the socket and never reorders reports.
/// </summary>
internal sealed class BackendSocket(Uri baseAddress, SessionStore session)
{
    private readonly Lock _lock = new();
    private readonly Dictionary<long, Action<JsonObject>> _handlers = [];
    private Channel<string>? _outgoing;
    private CancellationTokenSource? _stop;
    private long _nextId;

    public event Action<JsonObject>? PushReceived;

    public long Listen(JsonObject request, Action<JsonObject> onReport)
    {
        lock (_lock)
        {
            var id = ++_nextId;
            _handlers[id] = onReport;
            request["id"] = id;
            Send(request);
            return id;
        }
    }

    public void Unlisten(long id)
    {
        lock (_lock)
        {
            if (_handlers.Remove(id))
            {
                Send(new JsonObject { ["op"] = "unlisten", ["id"] = id });
            }
        }
    }

    public bool IsListening(long id)
    {
        lock (_lock)
        {
            return _handlers.ContainsKey(id);
        }
    }

    public void RegisterDevice(string token)
    {
        lock (_lock)
        {
            Send(new JsonObject { ["op"] = "device", ["token"] = token });
        }
    }

    /// <summary>Drops the connection and every registration, for a sign-out or another user's sign-in.</summary>
    public void Reset()
    {
        lock (_lock)
        {
            _handlers.Clear();
            _stop?.Cancel();
            _outgoing?.Writer.TryComplete();
            _outgoing = null;
            _stop = null;
        }
    }

    private void Send(JsonObject request)
    {
        if (_outgoing is null)
        {
            _outgoing = Channel.CreateUnbounded<string>(new UnboundedChannelOptions { SingleReader = true });
            _stop = new CancellationTokenSource();
            var outgoing = _outgoing;
            var stop = _stop.Token;
            _ = Task.Run(() => Run(outgoing, stop));
        }

        _outgoing.Writer.TryWrite(request.ToJsonString());
    }

    private async Task Run(Channel<string> outgoing, CancellationToken stop)
    {
        var reports = Channel.CreateUnbounded<JsonObject>(new UnboundedChannelOptions { SingleReader = true, SingleWriter = true });
        var dispatcher = Task.Run(() => Dispatch(reports.Reader));
        using var socket = new ClientWebSocket();
        try
        {
            if (session.Token is { } token)
            {
                socket.Options.SetRequestHeader("Authorization", "Bearer " + token);
            }

            var scheme = baseAddress.Scheme == Uri.UriSchemeHttps ? "wss" : "ws";
            await socket.ConnectAsync(new UriBuilder(baseAddress) { Scheme = scheme, Path = "socket" }.Uri, stop).ConfigureAwait(false);
            var sender = Task.Run(async () =>
            {
                await foreach (var text in outgoing.Reader.ReadAllAsync(stop).ConfigureAwait(false))
                {
                    await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, stop).ConfigureAwait(false);
                }
            }, stop);
            while (await Receive(socket, stop).ConfigureAwait(false) is { } report)
            {
                reports.Writer.TryWrite(report);
            }

            await sender.ConfigureAwait(false);
        }
        catch (Exception exception) when (exception is OperationCanceledException or WebSocketException or ChannelClosedException)
        {
            if (!stop.IsCancellationRequested)
            {
                LogManager.LogWarning(CallingMethod.Current(), "Backend connection ended: " + exception.Message);
            }
        }
        finally
        {
            reports.Writer.TryComplete();
            await dispatcher.ConfigureAwait(false);
        }
    }

    private async Task Dispatch(ChannelReader<JsonObject> reports)
    {
        await foreach (var report in reports.ReadAllAsync().ConfigureAwait(false))
        {
            try
            {
                if (report["event"]?.GetValue<string>() == "push")
                {
                    PushReceived?.Invoke(report);
                    continue;
                }

                var id = report["id"]?.GetValue<long>() ?? 0;
                Action<JsonObject>? handler;
                lock (_lock)
                {
                    handler = _handlers.GetValueOrDefault(id);
                }

                handler?.Invoke(report);
            }
            catch (Exception exception)
            {
                LogManager.LogError(CallingMethod.Current(), "A backend listener failed", exception);
            }
        }
    }

    private static async Task<JsonObject?> Receive(ClientWebSocket socket, CancellationToken stop)
    {
        var buffer = new byte[16 * 1024];
        using var message = new MemoryStream();
        while (true)
        {
            var received = await socket.ReceiveAsync(buffer, stop).ConfigureAwait(false);
            if (received.MessageType == WebSocketMessageType.Close)
            {
                return null;
            }

            message.Write(buffer, 0, received.Count);
            if (received.EndOfMessage)
            {
                return JsonNode.Parse(message.ToArray())?.AsObject();
            }
        }
    }
}
