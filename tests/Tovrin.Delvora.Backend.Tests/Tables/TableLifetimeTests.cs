/*
 * Covers what happens to tables with invited friends over time and across a restart of the
 * backend. Invite and Accepting build the calls of host and friend, while Tree and Directory look
 * straight into the server's state, both to prepare a case and to check it. ShortEmptyTableBackend
 * cuts the limit for empty tables to one second, so their closing can be awaited.
 */
using System.Text.Json.Nodes;
using Microsoft.Extensions.DependencyInjection;
using Tovrin.Delvora.Backend.Hosting;
using Tovrin.Delvora.Backend.Realtime;
using Tovrin.Delvora.Backend.Tables;
using Tovrin.Delvora.Backend.Tests.Support;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.Backend.Tests.Tables;

/// <summary>A stand-in whose tables with nobody seated keep their invited friends' seats for a second only.</summary>
public sealed class ShortEmptyTableBackend : RunningBackend
{
    protected override BackendSettings Adjust(BackendSettings settings) => settings with { EmptyTableLimit = TimeSpan.FromSeconds(1) };
}

/// <summary>Seats kept for friends survive a restart; tables nobody sits at and nobody is expected at close.</summary>
public sealed class TableLifetimeTests : IClassFixture<ShortEmptyTableBackend>
{
    private readonly ShortEmptyTableBackend _backend;

    public TableLifetimeTests(ShortEmptyTableBackend backend)
    {
        _backend = backend;
    }

    /// <summary>
    /// Looked up on every access, as is the directory, so that after a restart the service comes
    /// from the application the backend then holds and not from one kept in a field.
    /// </summary>
    private RealtimeTree Tree => _backend.App.Services.GetRequiredService<RealtimeTree>();

    private TableDirectory Directory => _backend.App.Services.GetRequiredService<TableDirectory>();

    private Task<(SignedInPlayer Host, SignedInPlayer Friend)> Friends() => SignedInPlayer.Friends(_backend);

    /// <summary>
    /// Creates a table that keeps seat 3 for the friend and returns its id. Each call makes a new
    /// table, even for the same two players.
    /// </summary>
    private static async Task<string> Invite(SignedInPlayer host, SignedInPlayer friend) =>
        (await host.Call<CreateTableWithFriendsResponse>("createTableWithFriendsCallable", new Dictionary<string, object?>
        {
            ["score"] = 500,
            ["friends"] = new Dictionary<string, object?> { [friend.Uid] = new Dictionary<string, object?> { ["seat"] = 3 } },
        })).tableId!;

    /// <summary>
    /// The request is identified by the host's uid, not by the table's id.
    /// </summary>
    private static Dictionary<string, object?> Accepting(SignedInPlayer host) => new() { ["requestId"] = host.Uid, ["accept"] = true };

    [Fact]
    public async Task A_kept_seat_survives_a_restart_and_an_acceptance_that_cannot_be_honoured_keeps_the_invitation()
    {
        var (host, friend) = await Friends();
        var (otherHost, otherFriend) = await Friends();
        var table = await Invite(host, friend);
        var otherTable = await Invite(otherHost, otherFriend);
        // Deleting the reserved node by hand leaves an invitation whose seat is no longer kept. It
        // is done before the restart, so the restarted backend starts from that state.
        Tree.Write(TreeWrite.Remove(TreePath.Of("tables", otherTable, "reserved")));

        await _backend.Restart();
        var accepted = await friend.Call<GameRequestAcceptanceResponse>("gameRequestAcceptanceCallable", Accepting(host));
        var refused = await otherFriend.Refusal("gameRequestAcceptanceCallable", Accepting(otherHost));
        var stillInvited = await otherFriend.Call<GameRequestListElement>("getGameRequestsCallable");

        Assert.Equal((table, (byte)3), (accepted.tableId, accepted.seat));
        Assert.Equal("The seat of this invitation is no longer kept", refused);
        Assert.Equal(otherTable, Assert.Single(stillInvited.items!).tableId);
    }

    [Fact]
    public async Task Tables_left_with_nobody_seated_close_with_their_tree_and_invitations_also_across_a_restart()
    {
        var (host, friend) = await Friends();
        var created = new List<string>();
        // One host opens five tables in a row, and only the last may remain; the four before it
        // are the deserted ones.
        for (var i = 0; i < 5; i++)
        {
            created.Add(await Invite(host, friend));
        }

        await _backend.Restart();
        // Counting only the ids created here keeps tables of the other test, which shares this
        // backend, out of the result.
        await Eventually.True(() => Directory.Tables.Count(table => created.Contains(table.Id)) == 1, "the deserted tables closed");

        Assert.Equal(created[^1], Directory.Tables.Single(table => created.Contains(table.Id)).Id);
        Assert.DoesNotContain(Tree.ChildKeys(TreePath.Of("tables")), created[..^1].Contains);
        Assert.Equal(created[^1], Assert.Single((await friend.Call<GameRequestListElement>("getGameRequestsCallable")).items!).tableId);
        Assert.Null(Tree.Read(TreePath.Of("tables", created[0], "reserved")) as JsonObject);
    }
}
