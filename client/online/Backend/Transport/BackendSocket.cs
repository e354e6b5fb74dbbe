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
/// A lost connection is made again with every registration; what a listener already reported is not reported twice.
/// </summary>
internal sealed class BackendSocket(Uri baseAddress, SessionStore session)
{
    private readonly Lock _lock = new();
    private static readonly TimeSpan ReconnectDelay = TimeSpan.FromMilliseconds(500);

    private readonly Dictionary<long, Registration> _handlers = [];
    private string? _device;
    private Channel<string>? _outgoing;
    private CancellationTokenSource? _stop;
    private long _nextId;

    public event Action<JsonObject>? PushReceived;

    public long Listen(JsonObject request, Action<JsonObject> onReport)
    {
        lock (_lock)
        {
            var id = ++_nextId;
            request["id"] = id;
            _handlers[id] = new Registration(request.ToJsonString(), onReport);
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
            _device = token;
            Send(new JsonObject { ["op"] = "device", ["token"] = token });
        }
    }

    /// <summary>Drops the connection and every registration, for a sign-out or another user's sign-in.</summary>
    public void Reset()
    {
        lock (_lock)
        {
            _handlers.Clear();
            _device = null;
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
            Connect([]);
        }

        _outgoing!.Writer.TryWrite(request.ToJsonString());
    }

    /// <summary>A new connection; the given requests go first, before anything sent later.</summary>
    private void Connect(IEnumerable<string> first)
    {
        _outgoing = Channel.CreateUnbounded<string>(new UnboundedChannelOptions { SingleReader = true });
        foreach (var request in first)
        {
            _outgoing.Writer.TryWrite(request);
        }

        _stop = new CancellationTokenSource();
        var outgoing = _outgoing;
        var stop = _stop.Token;
        _ = Task.Run(() => Run(outgoing, stop));
    }

    private async Task Reconnect(Channel<string> lost, CancellationToken stop)
    {
        try
        {
            await Task.Delay(ReconnectDelay, stop).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        lock (_lock)
        {
            if (_outgoing != lost || stop.IsCancellationRequested)
            {
                return;
            }

            var again = _handlers.Values.Select(registration => registration.Request).ToList();
            if (_device is { } device)
            {
                again.Insert(0, new JsonObject { ["op"] = "device", ["token"] = device }.ToJsonString());
            }

            Connect(again);
        }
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
            using var connection = CancellationTokenSource.CreateLinkedTokenSource(stop);
            var sender = Task.Run(async () =>
            {
                await foreach (var text in outgoing.Reader.ReadAllAsync(connection.Token).ConfigureAwait(false))
                {
                    await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, connection.Token).ConfigureAwait(false);
                }
            }, connection.Token);
            while (await Receive(socket, stop).ConfigureAwait(false) is { } report)
            {
                reports.Writer.TryWrite(report);
            }

            // The server closed the connection; the next one sends every registration again.
            await connection.CancelAsync().ConfigureAwait(false);
            await sender.ContinueWith(_ => { }, TaskScheduler.Default).ConfigureAwait(false);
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

        await Reconnect(outgoing, stop).ConfigureAwait(false);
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
                Registration? registration;
                lock (_lock)
                {
                    registration = _handlers.GetValueOrDefault(id);
                }

                if (registration is not null && registration.IsNew(report))
                {
                    registration.OnReport(report);
                }
            }
            catch (Exception exception)
            {
                LogManager.LogError(CallingMethod.Current(), "A backend listener failed", exception);
            }
        }
    }

    /// <summary>One listener: its request, to send again after a reconnection, and what it reported last.</summary>
    private sealed class Registration(string request, Action<JsonObject> onReport)
    {
        private readonly HashSet<string> _children = [];
        private string? _lastValue;
        private bool _reported;

        public string Request { get; } = request;

        public Action<JsonObject> OnReport { get; } = onReport;

        public bool IsNew(JsonObject report)
        {
            var json = report["json"]?.GetValue<string>();
            switch (report["event"]?.GetValue<string>())
            {
                case "childAdded":
                    return _children.Add(report["key"]!.GetValue<string>());
                case "value" or "document":
                    var fresh = !_reported || json != _lastValue;
                    (_reported, _lastValue) = (true, json);
                    return fresh;
                default:
                    return true;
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
