/*
 * Drives a client WebSocket by hand with JSON text messages. Open connects and, when asked to
 * read, starts a background loop that parses what arrives into the shared queue Heard, which
 * callers may query while it fills. Requests go out through Send, and For picks out the reports
 * carrying the id a caller registered with. Disposing aborts the connection, which also ends a
 * running loop and completes Closed.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Tovrin.Testing.Backend;

/// <summary>The socket of <see cref="RawClient"/>: requests as JSON objects, and everything heard, in order.</summary>
public sealed class RawSocket : IAsyncDisposable
{
    private readonly ClientWebSocket _socket;
    private readonly TaskCompletionSource _closed = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private RawSocket(ClientWebSocket socket)
    {
        _socket = socket;
    }

    public ConcurrentQueue<JsonObject> Heard { get; } = new();

    /// <summary>Done when the server dropped or closed the connection (only seen on a socket that is read).</summary>
    public Task Closed => _closed.Task;

    public static async Task<RawSocket> Open(Uri address, string token, bool read)
    {
        var socket = new ClientWebSocket();
        socket.Options.SetRequestHeader("Authorization", "Bearer " + token);
        await socket.ConnectAsync(new UriBuilder(address) { Scheme = "ws", Path = "socket" }.Uri, CancellationToken.None);
        var raw = new RawSocket(socket);
        // Without the loop, Heard stays empty and Closed never completes.
        if (read)
        {
            _ = Task.Run(raw.ReadAll);
        }

        return raw;
    }

    /// <summary>
    /// Await one send before starting the next: the socket supports a single outstanding send,
    /// alongside the loop's receive.
    /// </summary>
    public async Task Send(JsonObject request) =>
        await _socket.SendAsync(Encoding.UTF8.GetBytes(request.ToJsonString()), WebSocketMessageType.Text, true, CancellationToken.None);

    public Task Listen(long id, string kind, string path) =>
        Send(new JsonObject { ["op"] = "listen", ["id"] = id, ["kind"] = kind, ["path"] = path });

    public Task ListenToDocument(long id, string uid) =>
        Send(new JsonObject { ["op"] = "document", ["id"] = id, ["collection"] = "users", ["document"] = uid });

    /// <summary>Everything heard for one registration, in order.</summary>
    public List<JsonObject> For(long id) => Heard.Where(report => report["id"]?.GetValue<long>() == id).ToList();

    public async ValueTask DisposeAsync()
    {
        // Abort skips the closing handshake, so disposal does not wait for the server.
        _socket.Abort();
        _socket.Dispose();
        await Task.CompletedTask;
    }

    private async Task ReadAll()
    {
        var buffer = new byte[64 * 1024];
        using var message = new MemoryStream();
        try
        {
            while (true)
            {
                var received = await _socket.ReceiveAsync(buffer, CancellationToken.None);
                if (received.MessageType == WebSocketMessageType.Close)
                {
                    break;
                }

                message.Write(buffer, 0, received.Count);
                // One receive may hold just part of a message: 100 KiB needs at least two with
                // this 64 KiB buffer, so parsing waits for the end.
                if (received.EndOfMessage)
                {
                    Heard.Enqueue(JsonNode.Parse(message.ToArray())!.AsObject());
                    // This also moves the position back to zero, so the next message starts clean.
                    message.SetLength(0);
                }
            }
        }
        catch (Exception exception) when (exception is WebSocketException or ObjectDisposedException or OperationCanceledException)
        {
            // Dropped by the server, or disposed here.
        }

        _closed.TrySetResult();
    }
}
