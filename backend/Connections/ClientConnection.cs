using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using System.Threading.Channels;

namespace Tovrin.Delvora.Backend.Connections;

/// <summary>
/// One app instance's WebSocket. Everything it is told goes through one queue and one sender, so it hears the
/// server's changes in the order they were committed.
/// </summary>
public sealed class ClientConnection(WebSocket socket, string uid)
{
    private readonly Channel<string> _outgoing = Channel.CreateUnbounded<string>(new UnboundedChannelOptions { SingleReader = true });

    public string Uid { get; } = uid;

    public string? DeviceToken { get; set; }

    public void Send(JsonObject message) => _outgoing.Writer.TryWrite(message.ToJsonString());

    public async Task SendLoop(CancellationToken cancellation)
    {
        try
        {
            await foreach (var text in _outgoing.Reader.ReadAllAsync(cancellation))
            {
                await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, cancellation);
            }
        }
        catch (Exception exception) when (exception is OperationCanceledException or WebSocketException)
        {
            // The client went away; the receive side ends the connection.
        }
    }

    public void Close() => _outgoing.Writer.TryComplete();
}
