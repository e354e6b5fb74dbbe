/*
 * Tests the realtime database from the client's side: listeners, read rules, chat writes and the
 * keys of chat lines. Most tests begin with Seated, which gives a signed-in client a seat at a
 * fresh table, and then change the server's tree directly or go through the client. Reports arrive
 * asynchronously, so the tests collect them in concurrent queues and wait for a count or a signal
 * before asserting.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Microsoft.Extensions.DependencyInjection;
using Tovrin.Delvora.Backend.Realtime;
using Tovrin.Delvora.Backend.Tests.Support;
using Tovrin.Delvora.Services;
using Tovrin.Delvora.Services.Database;

namespace Tovrin.Delvora.Backend.Tests.Realtime;

public sealed class RealtimeDatabaseTests : IClassFixture<RunningBackend>
{
    private readonly RunningBackend _backend;

    public RealtimeDatabaseTests(RunningBackend backend)
    {
        _backend = backend;
    }

    private RealtimeTree Tree => _backend.App.Services.GetRequiredService<RealtimeTree>();

    /// <summary>
    /// Writes the seat straight into the tree without joining, so the table holds nothing else. The
    /// random table name keeps tests on the shared backend apart.
    /// </summary>
    private async Task<(BackendService Client, string Uid, string Table)> Seated()
    {
        var client = _backend.NewClient();
        var uid = (await client.Auth.SignInAnonymouslyAsync().Within()).UserId;
        var table = "t" + Guid.NewGuid().ToString("N")[..8];
        Tree.Write(TreeWrite.Set(TreePath.Of("tables", table, "players", uid), new JsonObject { ["seat"] = 1 }));
        return (client, uid, table);
    }

    [Fact]
    public async Task Listeners_report_the_present_state_then_every_change_in_commit_order()
    {
        var (client, uid, table) = await Seated();
        var players = client.GetDatabaseRootReference("any").Child("/tables/" + table + "/players");
        var reports = new ConcurrentQueue<string>();
        players.ChildAdded += (_, e) => reports.Enqueue("added " + e.Snapshot!.Key);
        players.ChildRemoved += (_, e) => reports.Enqueue("removed " + e.Snapshot!.Key + " " + e.Snapshot.GetRawJsonValue());
        players.Child(uid).Child("seat").ValueChanged += (_, e) => reports.Enqueue("seat " + (e.Snapshot!.Exists ? e.Snapshot.GetRawJsonValue() : "none"));
        // One report for the present child and one for its seat. Writing before both are in could
        // merge a change into the first report.
        await Eventually.True(() => reports.Count == 2, "the registration reports");

        Tree.Write(TreeWrite.Set(TreePath.Of("tables", table, "players", "b"), new JsonObject { ["seat"] = 2 }));
        Tree.Write(TreeWrite.Set(TreePath.Of("tables", table, "players", uid, "seat"), 3));
        Tree.Write(TreeWrite.Remove(TreePath.Of("tables", table, "players", "b")));
        await Eventually.True(() => reports.Count == 5, "the changes");

        // Changing a seat number adds no "added" report, since the child was there already. The
        // removed child still carries its last value.
        Assert.Equal(["added " + uid, "seat 1", "added b", "seat 3", "removed b {\"seat\":2}"], reports.ToArray());
    }

    [Fact]
    public async Task A_value_listener_on_an_absent_node_reports_that_it_does_not_exist_and_removal_is_idempotent()
    {
        var (client, _, table) = await Seated();
        var node = client.GetDatabaseRootReference("any").Child("tables/" + table + "/gameRefs/current");
        var reports = new ConcurrentQueue<DataSnapshot>();
        // Assigned in two steps because the handler has to name itself in order to unsubscribe.
        EventHandler<ValueChangedEventArgs> handler = null!;
        handler = (_, e) =>
        {
            reports.Enqueue(e.Snapshot!);
            node.ValueChanged -= handler;
            // The second removal is deliberate: it must do nothing, neither throw nor disturb the
            // node.
            node.ValueChanged -= handler;
        };

        node.ValueChanged += handler;
        await Eventually.True(() => !reports.IsEmpty, "the first report");
        Tree.Write(TreeWrite.Set(TreePath.Of("tables", table, "gameRefs", "current"), "g1"));
        var read = await node.GetValueAsync().Within();
        // The socket keeps its order: a listener added after the write hears its first report after any report of the write.
        var fence = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        client.GetDatabaseRootReference("any").Child("tables/" + table + "/gameRefs/fence").ValueChanged += (_, _) => fence.TrySetResult();
        await fence.Task.Within();

        // The only report is the one from before the write, when the node was absent. The write of
        // g1 went unheard because the handler had already left.
        Assert.False(Assert.Single(reports).Exists);
        Assert.Equal("g1", read.Value);
    }

    [Fact]
    public async Task A_seat_reads_its_own_cards_only_and_strangers_read_nothing_of_the_table()
    {
        var (client, uid, table) = await Seated();
        var stranger = _backend.NewClient();
        await stranger.Auth.SignInAnonymouslyAsync().Within();
        // Nothing is ever written here, so the reads below test permission alone and not content.
        var round = "tables/" + table + "/games/g/rounds/0/distribution/first8/";
        var root = client.GetDatabaseRootReference("any");

        // Needs no assertion, as a refusal would throw.
        await root.Child(round + uid).GetValueAsync().Within();
        var others = await Assert.ThrowsAsync<DatabaseException>(() => root.Child(round + "someone-else").GetValueAsync());
        // Even a seated player is refused the parent node, since reading it would include the
        // other seats' cards.
        var whole = await Assert.ThrowsAsync<DatabaseException>(() => root.Child("tables/" + table + "/games").GetValueAsync());
        var outside = await Assert.ThrowsAsync<DatabaseException>(() =>
            stranger.GetDatabaseRootReference("any").Child("tables/" + table + "/players").GetValueAsync());

        Assert.All([others, whole, outside], failure => Assert.Equal("Permission denied", failure.Message));
    }

    [Theory]
    [InlineData("{\"message\":\"hello\",\"userId\":\"$me\"}", true)]
    [InlineData("{\"message\":\"hello\",\"userId\":\"someone-else\"}", false)]
    [InlineData("{\"message\":\"hello\",\"userId\":\"$me\",\"extra\":1}", false)]
    [InlineData("{\"message\":\"\",\"userId\":\"$me\"}", false)]
    [InlineData("[1,2]", false)]
    public Task Clients_write_only_new_chat_lines_of_their_own(string line, bool accepted) => ChatLineIsWritten(line, accepted);

    [Theory]
    [InlineData(500, true)]
    [InlineData(501, false)]
    public Task A_chat_line_holds_at_most_500_characters(int length, bool accepted) =>
        ChatLineIsWritten("{\"message\":\"" + new string('x', length) + "\",\"userId\":\"$me\"}", accepted);

    /// <summary>
    /// Pushes one line through the client and checks both the callback and the tree, so a write
    /// that is refused but stored anyway would fail as well. The marker $me becomes the player's
    /// own id, which a line must carry to be accepted.
    /// </summary>
    private async Task ChatLineIsWritten(string line, bool accepted)
    {
        var (client, uid, table) = await Seated();
        var done = new TaskCompletionSource<bool>();

        // The success and failure callbacks complete the same task, so awaiting it yields whether
        // the line was accepted.
        client.PushJsonToDatabase("any", "tables/" + table + "/chat", line.Replace("$me", uid), () => done.SetResult(true), _ => done.SetResult(false));

        Assert.Equal(accepted, await done.Task.Within());
        Assert.Equal(accepted ? 1 : 0, Tree.ChildKeys(TreePath.Of("tables", table, "chat")).Count);
    }

    [Fact]
    public async Task Of_concurrent_writers_of_one_new_chat_key_exactly_one_succeeds()
    {
        // Only the table is needed here; the writers are 16 other accounts, each given a seat so
        // that permission is not what stops them.
        var (_, uid, table) = await Seated();
        var others = new List<RawClient>();
        for (var i = 0; i < 16; i++)
        {
            var other = await RawClient.Anonymous(_backend.App.Address);
            Tree.Write(TreeWrite.Set(TreePath.Of("tables", table, "players", other.Uid), new JsonObject { ["seat"] = 2 }));
            await other.Get("db/tables/" + table + "/chat");
            others.Add(other);
        }

        // Every writer's connection is open already, so that all the writes reach the server at once.
        var path = "db/tables/" + table + "/chat/" + PushKeys.Next();
        // Holds the writers back until all 64 tasks, four for each of the 16 clients, have been
        // created.
        using var start = new ManualResetEventSlim();
        var writes = others.SelectMany(other => Enumerable.Range(0, 4).Select(_ => Task.Run(() =>
        {
            start.Wait();
            return other.Put(path, "{\"message\":\"mine\",\"userId\":\"" + other.Uid + "\"}");
        }))).ToList();
        start.Set();
        var answers = await Task.WhenAll(writes);

        // Every writer sends a valid line of its own, so the 63 others can fail only because the
        // key is taken.
        Assert.Single(answers, answer => answer.Status == System.Net.HttpStatusCode.OK);
        others.ForEach(other => other.Dispose());
        Assert.NotNull(uid);
    }

    [Fact]
    public void Chat_keys_sort_by_creation_and_never_collide()
    {
        var keys = Enumerable.Range(0, 1000).Select(_ => PushKeys.Next()).ToList();

        // Ordinal order compares character codes, where a culture's order could place upper and
        // lower case differently.
        Assert.Equal(keys, keys.Order(StringComparer.Ordinal));
        // Checked separately, because equal neighbours would still count as sorted.
        Assert.Equal(keys.Count, keys.Distinct().Count());
        Assert.All(keys, key => Assert.Equal(20, key.Length));
    }
}
