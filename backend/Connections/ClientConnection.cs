using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using System.Threading.Channels;
using Tovrin.Delvora.Backend.Auth;

namespace Tovrin.Delvora.Backend.Connections;

/// <summary>
/// One app instance's WebSocket. Everything it is told goes through one queue and one sender, so it hears the
/// server's changes in the order they were committed. The queue holds at most so many characters: a client that
/// does not read is dropped (and reconnects, as the client library does), never buffered without end.
/// </summary>
public sealed class ClientConnection(WebSocket socket, Session session, int maxQueuedCharacters)
{
    private readonly Channel<string> _outgoing = Channel.CreateUnbounded<string>(new UnboundedChannelOptions { SingleReader = true });
    private long _queued;
    private volatile bool _ended;

    public Session Session { get; } = session;

    public string Uid => Session.Uid;

    public string? DeviceToken { get; set; }

    /// <summary>The device token this socket asked for, bound only once its own account has stored it.</summary>
    public string? RequestedDeviceToken { get; set; }

    public void Send(JsonObject message)
    {
        // The tree reports under its lock: a connection that has ended costs it nothing more, however much it listened to.
        if (_ended)
        {
            return;
        }

        var text = message.ToJsonString();
        if (Interlocked.Add(ref _queued, text.Length) > maxQueuedCharacters)
        {
            Abort();
            return;
        }

        _outgoing.Writer.TryWrite(text);
    }

    public async Task SendLoop(CancellationToken cancellation)
    {
        try
        {
            await foreach (var text in _outgoing.Reader.ReadAllAsync(cancellation))
            {
                await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, cancellation);
                Interlocked.Add(ref _queued, -text.Length);
            }
        }
        catch (Exception exception) when (exception is OperationCanceledException or WebSocketException or ObjectDisposedException)
        {
            // The client went away; the receive side ends the connection.
        }
    }

    public void Close()
    {
        _ended = true;
        _outgoing.Writer.TryComplete();
    }

    /// <summary>Drops the socket at once, from any thread; its session ends the connection and frees what it held.</summary>
    public void Abort()
    {
        _ended = true;
        _outgoing.Writer.TryComplete();
        socket.Abort();
    }
}
