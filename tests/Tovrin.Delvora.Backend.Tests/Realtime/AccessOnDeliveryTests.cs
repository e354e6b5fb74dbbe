/*
 * Listens on a raw socket and then takes away the right to listen, by removing the player's seat
 * in one test and by signing out in the other. Seats and chat lines are written straight into the
 * server's tree, so no endpoint stands between the change and its reports. The tests wait for a
 * first report before they change anything, so the listener is known to have worked.
 */
using System.Net;
using System.Text.Json.Nodes;
using Microsoft.Extensions.DependencyInjection;
using Tovrin.Delvora.Backend.Realtime;
using Tovrin.Delvora.Backend.Tests.Support;

namespace Tovrin.Delvora.Backend.Tests.Realtime;

/// <summary>Access is asked at every report, not only when a listener is registered.</summary>
public sealed class AccessOnDeliveryTests : IClassFixture<RunningBackend>
{
    /// <summary>
    /// Listener ids chosen by the client; reports are sorted by them, so they must differ on one
    /// socket.
    /// </summary>
    private const long Chat = 1;
    private const long Players = 2;
    private const long Sentinel = 3;

    private readonly RunningBackend _backend;

    public AccessOnDeliveryTests(RunningBackend backend)
    {
        _backend = backend;
    }

    private RealtimeTree Tree => _backend.App.Services.GetRequiredService<RealtimeTree>();

    [Fact]
    public async Task A_player_who_left_the_table_hears_none_of_its_chat_lines_or_seat_changes_on_the_socket_he_kept()
    {
        using var player = await RawClient.Anonymous(_backend.App.Address);
        var table = "t" + Guid.NewGuid().ToString("N")[..8];
        // The second seat keeps the players node in existence once the player's own is removed.
        Tree.Write(TreeWrite.Set(TreePath.Of("tables", table, "players", player.Uid), new JsonObject { ["seat"] = 1 }),
            TreeWrite.Set(TreePath.Of("tables", table, "players", "other"), new JsonObject { ["seat"] = 2 }));
        await using var socket = await player.OpenSocket();
        await socket.Listen(Chat, "childAdded", "tables/" + table + "/chat");
        await socket.Listen(Players, "value", "tables/" + table + "/players");
        await Eventually.True(() => socket.For(Players).Count == 1, "the present seats");

        // This removal is itself a change to the players node, and so the first one the player may
        // no longer hear.
        Tree.Write(TreeWrite.Remove(TreePath.Of("tables", table, "players", player.Uid)));
        Tree.Write(TreeWrite.Set(TreePath.Of("tables", table, "chat", "line1"), new JsonObject { ["message"] = "after you left", ["userId"] = "other" }));
        Tree.Write(TreeWrite.Set(TreePath.Of("tables", table, "players", "third"), new JsonObject { ["seat"] = 3 }));
        // The socket delivers in order, so once this later listener has reported, anything the
        // writes above caused has arrived too. That makes it possible to assert that nothing more
        // came.
        await socket.ListenToDocument(Sentinel, player.Uid);
        await Eventually.True(() => socket.For(Sentinel).Count == 1, "the reports before the sentinel");

        Assert.Equal(["denied"], socket.For(Chat).Select(report => report["event"]!.GetValue<string>()));
        // Two seat changes follow the first value but only one denial, so the listener is dropped
        // after it and "third" stays unheard.
        Assert.Equal(["value", "denied"], socket.For(Players).Select(report => report["event"]!.GetValue<string>()));
    }

    [Fact]
    public async Task Sign_out_closes_the_sessions_socket_and_its_token_opens_no_other()
    {
        using var player = await RawClient.Anonymous(_backend.App.Address);
        await using var socket = await player.OpenSocket();
        await socket.ListenToDocument(Sentinel, player.Uid);
        await Eventually.True(() => socket.For(Sentinel).Count == 1, "the document");

        var (status, _) = await player.Post("auth/signout", null);
        await socket.Closed.Within();

        Assert.Equal(HttpStatusCode.OK, status);
        // The same client tries again with the token of the session it has just ended.
        await Assert.ThrowsAnyAsync<System.Net.WebSockets.WebSocketException>(() => player.OpenSocket());
    }
}
