/*
 * Drives raw sockets against a running backend and judges the result from the server's own
 * listener counts, read through the app's services. The tests of the class share that backend, so
 * both take the count first and check the difference. One floods a socket that is not read until
 * its listeners vanish; the other asks for more document listeners than a socket may hold and
 * counts the refusals.
 */
using System.Text.Json.Nodes;
using Microsoft.Extensions.DependencyInjection;
using Tovrin.Delvora.Backend.Connections;
using Tovrin.Delvora.Backend.Documents;
using Tovrin.Delvora.Backend.Realtime;
using Tovrin.Delvora.Backend.Tests.Support;

namespace Tovrin.Delvora.Backend.Tests.Connections;

/// <summary>A socket holds a bounded number of registrations and a bounded queue; one that is not read is dropped.</summary>
public sealed class SlowClientTests : IClassFixture<RunningBackend>
{
    private readonly RunningBackend _backend;

    public SlowClientTests(RunningBackend backend)
    {
        _backend = backend;
    }

    private RealtimeTree Tree => _backend.App.Services.GetRequiredService<RealtimeTree>();

    [Fact]
    public async Task A_socket_that_is_never_read_is_dropped_once_its_queue_is_full_and_frees_its_listeners()
    {
        using var player = await RawClient.Anonymous(_backend.App.Address);
        var table = "t" + Guid.NewGuid().ToString("N")[..8];
        var messages = TreePath.Of("tables", table, "games", "g", "rounds", "0", "messages");
        Tree.Write(TreeWrite.Set(TreePath.Of("tables", table, "players", player.Uid), new JsonObject { ["seat"] = 1 }));
        var before = Tree.ListenerCount;
        var socket = await player.OpenSocket(read: false);
        for (var id = 1; id <= 3; id++)
        {
            await socket.Listen(id, "value", messages.Text);
        }

        await Eventually.True(() => Tree.ListenerCount == before + 3, "the three listeners");
        var value = new string('v', 60_000);
        // The loop stops as soon as the count falls. The 400 keys, 00000 to 00399, only bound it,
        // so a drop that never comes ends in the failed wait below and not in endless writes.
        for (var key = 0; key < 400 && Tree.ListenerCount > before; key++)
        {
            Tree.Write(TreeWrite.Set(messages.Child(key.ToString("D5", System.Globalization.CultureInfo.InvariantCulture)),
                new JsonObject { ["type"] = 4, ["senderId"] = player.Uid, ["value"] = value }));
        }

        // This wait comes before the client disposes its socket, so the listeners must have been
        // removed by the server and not by the client closing.
        await Eventually.True(() => Tree.ListenerCount == before, "the dropped socket's listeners gone");
        await socket.DisposeAsync();
    }

    [Fact]
    public async Task A_socket_registers_a_bounded_number_of_listeners_and_the_rest_are_denied()
    {
        using var player = await RawClient.Anonymous(_backend.App.Address);
        await using var socket = await player.OpenSocket();
        var documents = _backend.App.Services.GetRequiredService<UserDocuments>();
        var before = documents.ListenerCount;
        var asked = SocketSession.MaxRegistrations + 100;

        for (var id = 1; id <= asked; id++)
        {
            await socket.ListenToDocument(id, player.Uid);
        }

        // With a limit of M, M + 100 reports must arrive, of which 100 are denied. Counting
        // earlier would miss registrations still being handled.
        await Eventually.True(() => socket.Heard.Count == asked, "an answer to every registration");
        Assert.Equal(SocketSession.MaxRegistrations, documents.ListenerCount - before);
        Assert.Equal(100, socket.Heard.Count(report => report["event"]!.GetValue<string>() == "denied"));
    }
}
