/*
 * Multiplexes listeners and push messages over one WebSocket, opened by the first request sent.
 * Listen, Unlisten and RegisterDevice record the wanted state under the lock and queue a request;
 * Run connects, sends from that queue and passes what it receives to Dispatch, which calls the
 * handlers. When a connection ends, Reconnect opens the next one from the recorded state, and
 * Registration.IsNew filters out what the server then repeats. Reset ends this cycle until the
 * next request.
 */
using System.Net;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using System.Threading.Channels;
using Polly;
using Tovrin.Delvora.Log;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Services.Transport;

/// <summary>
/// The app instance's one WebSocket for listeners and push. Reports are handed, in the order the server sent
/// them, to one pool task, so a slow or blocking callback never holds up the socket and never reorders reports.
/// A lost connection is made again with every registration; what a listener already reported is not reported twice.
/// A backend that cannot be reached is tried again with back-off, logged once when it goes and once when it is back;
/// a session the backend refuses is not tried again until the next registration.
/// </summary>
internal sealed class BackendSocket
{
    private static readonly CallingMethod ConnectMethod = new(typeof(BackendSocket).FullName!, nameof(ConnectAsync), nameof(ConnectAsync));

    private readonly Uri _baseAddress;
    private readonly SessionStore _session;
    private readonly ResiliencePipeline _connecting;
    /// <summary>
    /// Guards the handlers, the device token, the current queue with its stop source, and the id
    /// counter. Callbacks run outside it.
    /// </summary>
    private readonly Lock _lock = new();
    private volatile bool _outage;

    private readonly Dictionary<long, Registration> _handlers = [];
    private string? _device;
    /// <summary>
    /// Null while no connection is open or being made. The channel also identifies its connection:
    /// Reconnect and ConnectAsync compare it with their own to learn whether a newer one has taken
    /// over.
    /// </summary>
    private Channel<string>? _outgoing;
    private CancellationTokenSource? _stop;
    private long _nextId;

    public BackendSocket(Uri baseAddress, SessionStore session)
    {
        _baseAddress = baseAddress;
        _session = session;
        // A refused session and a cancellation end the tries; other failures are retried without a
        // practical limit.
        _connecting = BackOff.While(error => error is not SessionRefusedException and not OperationCanceledException,
            (failure, _) => Lost("unreachable (" + failure.Message + "); trying again with back-off"));
    }

    public event Action<JsonObject>? PushReceived;

    /// <summary>
    /// Writes the new id into the caller's request before serializing it, so that the stored text,
    /// sent again after a reconnection, carries the same id. The handler is stored before the
    /// request goes out, so that even the first report finds it.
    /// </summary>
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
        // The id counter is kept, so a late report for an old listener cannot match a new one.
        // With the queue gone, the next request opens a fresh connection, which reads the
        // session's token at that time.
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

    /// <summary>
    /// Needs the lock held. The text waits in the queue until a connection is made, so callers do
    /// not wait for the network. A listen or device request queued on a connection already lost
    /// still reaches the server, because Reconnect rebuilds it from the handlers and the device
    /// token.
    /// </summary>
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
        // Copies for the task, since Reset or a later Connect may replace the fields before it
        // starts.
        var outgoing = _outgoing;
        var stop = _stop.Token;
        _ = Task.Run(() => Run(outgoing, stop));
    }

    /// <summary>
    /// Replaces a lost connection after half a second, unless a Reset has come meanwhile. The check
    /// and the new Connect share one lock, so no Reset can slip in between and be undone.
    /// </summary>
    private async Task Reconnect(Channel<string> lost, CancellationToken stop)
    {
        try
        {
            await Task.Delay(BackOff.First, stop).ConfigureAwait(false);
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

    /// <summary>
    /// Lives as long as one connection. The dispatcher is awaited before Reconnect, so reports of
    /// the old connection are handed out before the next one starts; a callback that is still
    /// running therefore delays the reconnection.
    /// </summary>
    private async Task Run(Channel<string> outgoing, CancellationToken stop)
    {
        var reports = Channel.CreateUnbounded<JsonObject>(new UnboundedChannelOptions { SingleReader = true, SingleWriter = true });
        var dispatcher = Task.Run(() => Dispatch(reports.Reader));
        using var socket = await ConnectAsync(outgoing, stop).ConfigureAwait(false);
        if (socket is null)
        {
            reports.Writer.TryComplete();
            await dispatcher.ConfigureAwait(false);
            return;
        }

        try
        {
            // Ends the sender on a Reset as well as on a close by the server, which cancels only
            // this source.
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
            // The empty continuation absorbs the sender's cancellation, which would otherwise be
            // thrown here.
            await sender.ContinueWith(_ => { }, TaskScheduler.Default).ConfigureAwait(false);
        }
        catch (Exception exception) when (exception is OperationCanceledException or WebSocketException or ChannelClosedException)
        {
            // A Reset is intended, so it is not logged as an outage.
            if (!stop.IsCancellationRequested)
            {
                Lost("connection ended (" + exception.Message + ")");
            }
        }
        finally
        {
            reports.Writer.TryComplete();
            await dispatcher.ConfigureAwait(false);
        }

        await Reconnect(outgoing, stop).ConfigureAwait(false);
    }

    /// <summary>
    /// A new connection, tried again with back-off until it is made; none when the stop comes first or the backend
    /// refuses the session, which no later try would change.
    /// </summary>
    private async Task<ClientWebSocket?> ConnectAsync(Channel<string> outgoing, CancellationToken stop)
    {
        // "socket" replaces any path of the base address; it is not appended to it.
        var address = new UriBuilder(_baseAddress) { Scheme = _baseAddress.Scheme == Uri.UriSchemeHttps ? "wss" : "ws", Path = "socket" }.Uri;
        try
        {
            var socket = await _connecting.ExecuteAsync(async token =>
            {
                // A ClientWebSocket can connect only once, so each try makes its own and reads the
                // token again.
                var attempt = new ClientWebSocket();
                // Without this the status code stays unset, and the filter below could not
                // recognize a 401 or 403.
                attempt.Options.CollectHttpResponseDetails = true;
                if (_session.Token is { } sessionToken)
                {
                    attempt.Options.SetRequestHeader("Authorization", "Bearer " + sessionToken);
                }

                try
                {
                    await attempt.ConnectAsync(address, token).ConfigureAwait(false);
                    return attempt;
                }
                catch (WebSocketException) when (attempt.HttpStatusCode is HttpStatusCode.Unauthorized or HttpStatusCode.Forbidden)
                {
                    attempt.Dispose();
                    throw new SessionRefusedException();
                }
                catch
                {
                    attempt.Dispose();
                    throw;
                }
            }, stop).ConfigureAwait(false);
            if (_outage)
            {
                _outage = false;
                LogManager.Log(ConnectMethod, "Backend connection made again");
            }

            return socket;
        }
        catch (OperationCanceledException) when (stop.IsCancellationRequested)
        {
            return null;
        }
        catch (SessionRefusedException)
        {
            LogManager.LogWarning(ConnectMethod, "The backend refused the session: no connection until the next registration");
            lock (_lock)
            {
                // Only this connection's own queue is cleared: after a Reset, a newer one may
                // already be in place. Null makes the next Send connect again.
                if (_outgoing == outgoing)
                {
                    _outgoing = null;
                }
            }

            return null;
        }
    }

    /// <summary>The first failure of an outage is logged; the tries that follow it are not.</summary>
    private void Lost(string what)
    {
        if (!_outage)
        {
            _outage = true;
            LogManager.LogWarning(ConnectMethod, "Backend " + what);
        }
    }

    private sealed class SessionRefusedException : Exception;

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

                // Ids start at 1, so a report without one gets 0 and matches no listener.
                var id = report["id"]?.GetValue<long>() ?? 0;
                Registration? registration;
                // The lock covers only the lookup, so a slow callback does not block Listen or
                // Unlisten elsewhere. A listener removed before the lookup gets nothing; one
                // removed just after it may still get this report.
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
        /// <summary>
        /// Tells "nothing reported yet" from "reported a missing value", as both leave the last
        /// value null.
        /// </summary>
        private bool _reported;

        public string Request { get; } = request;

        public Action<JsonObject> OnReport { get; } = onReport;

        /// <summary>
        /// Decides whether a report is handed on, and remembers it. If a value listener reported 1
        /// and the server sends 1 again after a reconnection, the result is false; a 2 gives true.
        /// A child is compared by key alone, and other events, such as "denied", pass each time.
        /// </summary>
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

    /// <summary>
    /// Collects one whole message, which may take several reads: 40,000 bytes need at least three
    /// with this buffer. Null means that the server closed the connection, and it ends the loop in
    /// Run.
    /// </summary>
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
