/*
 * Sends numbered pushes to a device through the registry, before and after a connection is bound
 * to it, and checks which arrive and in what order. Connect does the common work: it runs a real
 * ClientConnection over a fake socket, binds it, waits for the expected number of messages and
 * reads their numbers back. The fake socket only records what is sent, so no network is involved.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Auth;
using Tovrin.Delvora.Backend.Connections;
using Tovrin.Delvora.Backend.Tests.Support;

namespace Tovrin.Delvora.Backend.Tests.Connections;

public class ConnectionRegistryTests
{
    private static JsonObject Push(int number) => new() { ["event"] = "push", ["number"] = number };

    [Fact]
    public async Task A_push_to_a_device_that_is_not_connected_yet_arrives_when_it_binds()
    {
        var registry = new ConnectionRegistry();
        registry.SendToDevices(["device-1"], Push(1));
        registry.SendToDevices(["device-1"], Push(2));

        // Push 3 is sent after the binding, so the expected order also shows that the held pushes
        // go out ahead of a live one.
        var received = await Connect(registry, then: () => registry.SendToDevices(["device-1"], Push(3)), expected: 3);

        Assert.Equal([1, 2, 3], received);
    }

    [Fact]
    public async Task Only_the_latest_pushes_of_a_device_that_never_connected_are_held()
    {
        var registry = new ConnectionRegistry();
        // Ten more than can be held, so numbers 0 to 9 are dropped and the first to arrive is 10.
        var sent = HeldPushes.PerDevice + 10;
        for (var number = 0; number < sent; number++)
        {
            registry.SendToDevices(["device-1"], Push(number));
        }

        var received = await Connect(registry, then: () => { }, expected: HeldPushes.PerDevice);

        Assert.Equal(Enumerable.Range(10, HeldPushes.PerDevice), received);
    }

    /// <summary>Binds a device's connection, then waits for the numbers of the pushes it is sent.</summary>
    private static async Task<List<int>> Connect(ConnectionRegistry registry, Action then, int expected)
    {
        var socket = new RecordingSocket();
        var connection = new ClientConnection(socket, new Session("uid-1", "00", null), 1024 * 1024);
        using var stop = new CancellationTokenSource();
        // The send loop runs before the binding, so whatever Bind and the callback queue is
        // written to the socket while the test waits.
        var sending = connection.SendLoop(stop.Token);
        registry.Bind(connection, "device-1");
        then();

        // The count must match exactly. Stopping the loop earlier could cut off pushes that are
        // still queued.
        await Eventually.True(() => socket.Sent.Count == expected, "the pushes");
        stop.Cancel();
        // Awaiting the loop also checks that it ends in time and does not fail on being cancelled.
        await sending.Within();
        return [.. socket.Sent.Select(text => JsonNode.Parse(text)!["number"]!.GetValue<int>())];
    }

    private sealed class RecordingSocket : WebSocket
    {
        public ConcurrentQueue<string> Sent { get; } = new();

        public override WebSocketCloseStatus? CloseStatus => null;

        public override string? CloseStatusDescription => null;

        /// <summary>
        /// Stays open throughout, so the connection has no reason to stop sending.
        /// </summary>
        public override WebSocketState State => WebSocketState.Open;

        public override string? SubProtocol => null;

        public override void Abort()
        {
        }

        public override Task CloseAsync(WebSocketCloseStatus closeStatus, string? statusDescription, CancellationToken cancellationToken) => Task.CompletedTask;

        public override Task CloseOutputAsync(WebSocketCloseStatus closeStatus, string? statusDescription, CancellationToken cancellationToken) => Task.CompletedTask;

        public override void Dispose()
        {
        }

        /// <summary>
        /// Task.FromCanceled accepts only a token that is already cancelled, so this override suits
        /// a receive made after cancellation. Connect starts the send loop alone.
        /// </summary>
        public override Task<WebSocketReceiveResult> ReceiveAsync(ArraySegment<byte> buffer, CancellationToken cancellationToken) =>
            Task.FromCanceled<WebSocketReceiveResult>(cancellationToken);

        /// <summary>
        /// Records each call as one whole message and ignores endOfMessage, so a push has to arrive
        /// in a single call to be parsed. The bytes are decoded at once, which keeps the record
        /// independent of later use of the buffer.
        /// </summary>
        public override Task SendAsync(ArraySegment<byte> buffer, WebSocketMessageType messageType, bool endOfMessage, CancellationToken cancellationToken)
        {
            Sent.Enqueue(Encoding.UTF8.GetString(buffer));
            return Task.CompletedTask;
        }
    }
}
