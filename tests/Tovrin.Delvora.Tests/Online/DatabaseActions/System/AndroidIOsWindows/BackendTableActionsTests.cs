using Microsoft.Extensions.DependencyInjection;
using Tovrin.Common;
using Tovrin.Delvora.Backend.Realtime;
using Tovrin.Delvora.CloudFunctions;
using Tovrin.Delvora.DatabaseActions.System.AndroidIOsWindows;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Services;
using Tovrin.Delvora.Tests.Online.Support;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Server;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.Delvora.Tests.Online.DatabaseActions.System.AndroidIOsWindows;

/// <summary>Each test has a stand-in of its own, so that matchmaking seats its players together.</summary>
public sealed class BackendTableActionsTests : IAsyncLifetime
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so this field and the two lifetime
    /// methods below give every test an empty tree, an empty call record and seats that start at 1.
    /// </summary>
    private readonly StandIn _standIn = new();

    public Task InitializeAsync() => _standIn.InitializeAsync();

    public Task DisposeAsync() => _standIn.DisposeAsync();

    [Fact]
    public async Task A_join_tells_the_table_then_the_seat_then_every_player_and_no_seat_requests()
    {
        var first = await Seat();
        var second = await Seat();

        // JoinAndWait has already waited for the seat line, so the first two entries exist here.
        // Only their order is fixed at once; the player reports below come from the database and
        // need a wait.
        Assert.Equal(["joined", "my seat 1"], first.Listener.Heard.Take(2));
        Assert.Equal(["joined", "my seat 2"], second.Listener.Heard.Take(2));
        await Eventually.True(() => first.Listener.HasHeard("added " + second.Id + " 2"), "the second player reported to the first");
        await Eventually.True(() => second.Listener.HasHeard("added " + first.Id + " 1") && second.Listener.HasHeard("added " + second.Id + " 2"),
            "both players, its own too, reported to the second");
        await Eventually.True(() => second.Listener.HasHeard("requests none") && second.Listener.HasHeard("outgoing clear"), "no seat requests");
    }

    [Fact]
    public async Task The_deal_reaches_each_seat_once_as_the_servers_first_eight_and_a_quitter_ends_the_game_for_the_others_with_cause_3()
    {
        var seats = await FullTable();
        foreach (var seat in seats)
        {
            // Each start is answered before the next is sent, so all four are accepted before any
            // seat begins to listen to the game.
            await Sent(seat, MessageType.StartPressed);
        }

        foreach (var seat in seats)
        {
            // The listeners are attached after the starts, so the first eight must reach a seat
            // even when the deal was written before it listened.
            seat.Actions.ListenToCurrentGameUpdates(seat.Listener);
            seat.Actions.ListenToCurrentGameRoundMessages(0, seat.Listener);
        }

        await Eventually.True(() => seats.All(seat => seat.Listener.HasHeard("message DistributionFirst8 from server")), "every seat's first eight");
        // The sender gets the remaining six cards in the answer to its own call, while the message
        // itself goes out to every seat through the database.
        var answer = await Sent(seats[0], MessageType.ContinuePressed);
        Assert.Equal(MessageType.DistributionLast6, answer.message!.type);
        Assert.Equal(6, Json.FromJson<DistributionMessage>(answer.message.value!).cards!.Count);
        await Eventually.True(() => seats.Skip(1).All(seat => seat.Listener.HasHeard("message ContinuePressed from " + seats[0].Id)),
            "the others hear the continue");
        Assert.True(seats[0].Listener.HasHeard("message ContinuePressed from " + seats[0].Id));
        // Adds a listener for a round that is not played here, so the final count of zero also
        // proves that leaving removes listeners on later rounds.
        seats[1].Actions.ListenToCurrentGameRoundDistribution8(1, seats[1].Listener);

        await seats[3].Actions.ExitTable().Within();

        await Eventually.True(() => seats.Take(3).All(seat => seat.Listener.Ends.Any(end => end.cause == GameEndInfo.GameEndCause.PlayerQuit)), "the end with cause 3");
        // Checked after the game has ended, so a second delivery at any point of the game would
        // raise the count to 2. The quitter's seat is included.
        Assert.All(seats, seat => Assert.Equal(1, seat.Listener.Count(line => line == "message DistributionFirst8 from server")));
        Assert.Empty(seats[3].Listener.Ends);
        Assert.DoesNotContain(seats[0].Listener.Messages, message => message.type == MessageType.ThreeCardsExchange);
        foreach (var seat in seats.Take(3))
        {
            await seat.Actions.ExitTable().Within();
        }

        // All four seats share one table, so a count taken at the first seat's table covers the
        // listeners of every player who left.
        Assert.Equal(0, ListenersAt(seats[0]));
    }

    [Fact]
    public async Task The_listen_once_nodes_report_their_first_present_value_only_and_a_game_end_without_rating_changes_is_refused()
    {
        var seat = await Seat();
        seat.Actions.ListenToCurrentGameUpdates(seat.Listener);
        // Despite its name this is the path of the game; the writes below add the round or the
        // state node to it.
        var round = "tables/" + seat.Actions.TableId + "/games/" + seat.Actions.CurrentGameId;
        var tree = _standIn.App.Services.GetRequiredService<RealtimeTree>();
        // Writes straight into the server's tree, past the cloud functions, so the test chooses
        // the exact values and their order.
        void Write(string path, string json) => tree.Write(TreeWrite.Set(TreePath.Parse(round + "/" + path), global::System.Text.Json.Nodes.JsonNode.Parse(json)));
        const string card = "{\"value\":2,\"alias\":0,\"color\":1}";

        // Six listeners come from the join and three from the game updates, 6 + 3 = 9. Writing
        // before all are attached could let the second value be the first one a listener sees.
        await Eventually.True(() => ListenersAt(seat) == 9, "the game's three listeners as well");
        Write("rounds/0/distribution/first8/" + seat.Id, "[" + card + "]");
        await Eventually.True(() => seat.Listener.HasHeard("message DistributionFirst8 from server"), "the first eight");
        // A second value of two cards at the same node. The later check that the only message
        // holds one card shows that the first write was reported and this one was dropped.
        Write("rounds/0/distribution/first8/" + seat.Id, "[" + card + "," + card + "]");
        Write("rounds/0/threecards/" + seat.Id, "{\"u1\":" + card + "}");
        // This record lacks powerUpgrade and currentLevel and must not be reported. The next write
        // adds both, and the value -10 asserted at the end proves which of the two got through.
        Write("state/gameEndInfo", "{\"cause\":3,\"teams\":[{\"index\":0,\"gameEndPlayerDetailsById\":{\"u1\":{\"id\":\"u1\",\"currentPower\":1000}},\"gamePoints\":0}]}");
        Write("state/gameEndInfo", "{\"cause\":3,\"teams\":[{\"index\":0,\"gameEndPlayerDetailsById\":{\"u1\":{\"id\":\"u1\",\"currentPower\":1000,\"powerUpgrade\":-10,\"currentLevel\":1}},\"gamePoints\":0}]}");

        await Eventually.True(() => seat.Listener.Ends.Count == 1, "the complete record");
        Assert.Equal(1, seat.Listener.Count(line => line == "message DistributionFirst8 from server"));
        Assert.Single(seat.Listener.Messages.Single(message => message.type == MessageType.DistributionFirst8).GetValueAs<DistributionMessage>().cards!);
        Assert.Equal(1, seat.Listener.Count(line => line == "message ThreeCardsExchange from server"));
        Assert.Equal(-10, seat.Listener.Ends.Single().teams[0].gameEndPlayerDetailsById["u1"].powerUpgrade);
    }

    [Fact]
    public async Task A_second_join_leaves_only_its_own_listeners_and_a_failed_join_leaves_none_and_says_so()
    {
        var seat = await Seat(GameScore.S500);
        var firstTable = seat.Listener.Joined!.tableId!;
        await Eventually.True(() => ListenersAt(seat) == 6, "the six table listeners of the first join");
        // Adds a round listener to the six of the first join, so reaching zero at the first table
        // needs more than the table listeners to be removed.
        seat.Actions.ListenToCurrentGameRoundMessages(0, seat.Listener);
        var listener = new RecordingSeat();

        // A new recorder keeps the first join's lines and table id apart from those of the second.
        await JoinAndWait(seat.Actions, seat.Id, new GameConfig(GameScore.S1000), listener);
        await Eventually.True(() => ListenersAt(firstTable) == 0, "nothing left at the first table");
        await Eventually.True(() => ListenersAt(listener.Joined!.tableId!) == 6, "the six table listeners of the second join");

        // The cast gives a score that makes the join fail. The recorder still holds the table of
        // the second join, which is where the check below looks for leftovers.
        seat.Actions.JoinTable(seat.Id, new GameConfig((GameScore)7), listener);
        await Eventually.True(() => listener.HasHeard("join failed"), "the failed join reported");
        await Eventually.True(() => ListenersAt(listener.Joined!.tableId!) == 0, "nothing left after the failed join");
    }

    [Fact]
    public async Task A_join_by_an_accepted_invitation_calls_nothing_and_tells_the_seat_before_it_returns()
    {
        var seat = await Seat();
        // The number of calls so far; an equal number after the join means that the backend was
        // not called.
        var mark = _standIn.Calls.Count;
        var listener = new RecordingSeat();
        var joined = seat.Listener.Joined!;

        seat.Actions.JoinTable(seat.Id, new GameRequestAcceptanceResponse { databaseUrl = joined.databaseUrl, tableId = joined.tableId, gameId = joined.gameId, seat = 1, score = 1 }, listener);

        // Asserted without a wait, so both lines must be reported inside JoinTable itself. The
        // player's own entry comes from the database and is waited for below.
        Assert.Equal(["joined", "my seat 1"], listener.Heard.Take(2));
        Assert.Equal(mark, _standIn.Calls.Count);
        await Eventually.True(() => listener.HasHeard("added " + seat.Id + " 1"), "the seat from the database");
    }

    [Fact]
    public async Task A_chat_line_reaches_every_seat_the_senders_too()
    {
        var seats = new[] { await Seat(), await Seat(), await Seat() };

        // The sender is the middle of three seats, and the Greek text must arrive unchanged, which
        // also covers characters outside ASCII.
        seats[1].Actions.SendChatMessage(new ChatMessage(seats[1].Id, "Γεια σας"));

        await Eventually.True(() => seats.All(seat => seat.Listener.HasHeard("chat " + seats[1].Id + " Γεια σας")), "the line at every seat");
    }

    [Fact]
    public async Task A_seat_request_reaches_the_occupant_and_a_decline_clears_it_on_both_sides()
    {
        var asker = await Seat();
        var occupant = await Seat();
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);

        // The asker sits at seat 1 and asks for seat 2, where the occupant sits because it joined
        // second.
        asker.Actions.RequestSeatChange(2, done.SetResult, done.SetException);
        await done.Task.Within();
        await Eventually.True(() => occupant.Listener.HasHeard("requests " + asker.Id + ">2"), "the request at the occupant");
        // A join already reports one clear, so the number is taken before the decline and must
        // grow; looking for the line alone would pass too early.
        var outgoingClears = asker.Listener.Count(line => line == "outgoing clear");
        var declined = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        occupant.Actions.DeclineSeatChange(asker.Id, declined.SetResult, declined.SetException);
        await declined.Task.Within();

        // The occupant heard "requests none" on joining as well, so the last line about requests
        // decides, not the presence of one.
        await Eventually.True(() => occupant.Listener.Heard.Last(line => line.StartsWith("requests", StringComparison.Ordinal)) == "requests none", "no request left");
        await Eventually.True(() => asker.Listener.Count(line => line == "outgoing clear") > outgoingClears, "the asker's request cleared");
    }

    [Fact]
    public async Task A_player_is_fetched_once_then_answered_from_the_cache_at_once_until_the_table_is_left()
    {
        var seat = await Seat();
        var other = await Seat();
        var fetched = new TaskCompletionSource<(ParticipantDetails, byte)>(TaskCreationOptions.RunContinuationsAsynchronously);
        seat.Actions.GetPlayerById(other.Id, 2, (details, at) => fetched.TrySetResult((details, at)));
        // The first await has the time limit; the second reads the same finished task.
        Assert.Equal((other.Id, (byte)2), ((await fetched.Task.Within()).Item1.Id, (await fetched.Task).Item2));
        var mark = _standIn.Calls.Count;

        (ParticipantDetails, byte)? cached = null;
        // The callback sets a local that is read on the next line with no wait, so a cached answer
        // must arrive before GetPlayerById returns. Seat 4 must come back, not the 2 of the first
        // request: the details are cached, the seat is the caller's.
        seat.Actions.GetPlayerById(other.Id, 4, (details, at) => cached = (details, at));
        Assert.Equal((byte)4, cached!.Value.Item2);
        Assert.Equal(mark, _standIn.Calls.Count);

        await seat.Actions.ExitTable().Within();
        seat.Actions.GetPlayerById(other.Id, 4, (_, _) => { });
        // DataOf counts only the participant function from the mark on, so the call made by
        // leaving does not disturb the expected 1.
        await Eventually.True(() => _standIn.DataOf(GetParticipantCloudFunction.FunctionName, mark).Count == 1, "a fresh fetch after leaving");
    }

    [Fact]
    public async Task After_a_sign_out_and_a_sign_in_as_another_account_a_player_is_asked_of_the_backend_again()
    {
        var backend = await _standIn.SignedIn();
        var other = (await _standIn.SignedIn()).Auth.CurrentUser!.UserId;
        var actions = new BackendTableActions(backend);
        // Fills the cache under the first account, and the mark is taken afterwards so that this
        // fetch is not counted.
        await Fetched(actions, other);
        var mark = _standIn.Calls.Count;

        await backend.Auth.SignOutAsync().Within();
        await backend.Auth.SignInAnonymouslyAsync().Within();
        // The same actions object is used under the new account, so an answer from the old cache
        // would leave no call after the mark.
        await Fetched(actions, other);

        Assert.Single(_standIn.DataOf(GetParticipantCloudFunction.FunctionName, mark));
    }

    [Fact]
    public async Task Leaving_before_any_join_still_asks_the_backend_and_a_refused_exit_fails_with_the_apps_text()
    {
        var backend = await _standIn.SignedIn();
        var actions = new BackendTableActions(backend);

        await actions.ExitTable().Within();
        await backend.Auth.SignOutAsync().Within();
        // Any exception type is accepted and the text is compared instead, so a timeout from
        // Within would still fail the test.
        var failure = await Assert.ThrowsAnyAsync<Exception>(() => actions.ExitTable().Within());

        Assert.Equal(ExitTableCloudFunction.ExitFailedText, failure.Message);
        // The signed-out call is refused before it reaches a function, so only the first one is recorded there.
        Assert.Single(_standIn.DataOf(ExitTableCloudFunction.FunctionName));
    }

    private int ListenersAt(SeatAtTable seat) => ListenersAt(seat.Listener.Joined!.tableId!);

    /// <summary>
    /// Counts the listeners of every client on the table's node and all nodes below it, so games
    /// and rounds are included.
    /// </summary>
    private int ListenersAt(string tableId) => _standIn.App.Services.GetRequiredService<RealtimeTree>().ListenersAtOrUnder("tables/" + tableId);

    /// <summary>
    /// Each call signs in a new player with its own backend, actions and recorder. Callers that
    /// want players at one table must use the same score, which the default does.
    /// </summary>
    private async Task<SeatAtTable> Seat(GameScore score = GameScore.S1)
    {
        var backend = await _standIn.SignedIn();
        var seat = new SeatAtTable(backend, new BackendTableActions(backend), new RecordingSeat(), backend.Auth.CurrentUser!.UserId);
        await JoinAndWait(seat.Actions, seat.Id, new GameConfig(score), seat.Listener);
        return seat;
    }

    /// <summary>
    /// Seats the players one after another, so that the order of the list is the order of joining.
    /// </summary>
    private async Task<List<SeatAtTable>> FullTable()
    {
        var seats = new List<SeatAtTable>();
        for (var i = 0; i < 4; i++)
        {
            seats.Add(await Seat());
        }

        return seats;
    }

    /// <summary>
    /// Joined is null until the join is answered, so it is read again at each poll. Pass a recorder
    /// that has not joined before: an earlier seat line would satisfy the wait at once.
    /// </summary>
    private static async Task JoinAndWait(BackendTableActions actions, string userId, GameConfig config, RecordingSeat listener)
    {
        actions.JoinTable(userId, config, listener);
        await Eventually.True(() => listener.HasHeard("my seat " + listener.Joined?.seat), "the seat");
    }

    /// <summary>
    /// Returns once the details have arrived, whether they came from the backend or from the cache.
    /// </summary>
    private static async Task Fetched(BackendTableActions actions, string userId)
    {
        var fetched = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        actions.GetPlayerById(userId, 2, (_, _) => fetched.TrySetResult());
        await fetched.Task.Within();
    }

    /// <summary>
    /// Turns the two callbacks of a send into a task: an answer completes it, and a refusal makes
    /// the await throw with the message type and the error. Continuations run asynchronously so
    /// that the test does not go on inside the callback.
    /// </summary>
    private static async Task<ServerResponse> Sent(SeatAtTable seat, MessageType type)
    {
        var answer = new TaskCompletionSource<ServerResponse>(TaskCreationOptions.RunContinuationsAsynchronously);
        seat.Actions.SendMessageToAll(type, answer.SetResult, error => answer.SetException(new InvalidOperationException(type + " refused " + error)));
        return await answer.Task.Within();
    }

    private sealed record SeatAtTable(BackendService Backend, BackendTableActions Actions, RecordingSeat Listener, string Id);
}
