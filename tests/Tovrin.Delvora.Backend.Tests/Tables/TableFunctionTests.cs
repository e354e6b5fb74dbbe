/*
 * Exercises joining, leaving, seat changes and message refusals at a table, as a signed-in client
 * sees them. AtOneTable seats the bots, the tests act through callables, and Seats reads the
 * outcome back from the realtime database. The tests share one running backend, so those that
 * reuse a score take their bots off the table at the end, or let a game end, before another test
 * joins with that score.
 */
using System.Collections.Concurrent;
using Tovrin.Common;
using Tovrin.Delvora.Backend.Tests.Support;
using Tovrin.Delvora.Services.Database;
using Tovrin.Delvora.Services.Functions;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.Delvora.Backend.Tests.Tables;

public sealed class TableFunctionTests : IClassFixture<RunningBackend>
{
    private readonly RunningBackend _backend;

    public TableFunctionTests(RunningBackend backend)
    {
        _backend = backend;
    }

    /// <summary>
    /// Signs the bots in and joins them one by one, so they fill the table in list order. The
    /// assertion on a single table id stops a test early if matchmaking spread them over several
    /// tables.
    /// </summary>
    private async Task<List<OnlineBot>> AtOneTable(int count, int score)
    {
        var bots = new List<OnlineBot>();
        for (var i = 0; i < count; i++)
        {
            var bot = await OnlineBot.SignIn(_backend);
            await bot.Join(score);
            bots.Add(bot);
        }

        Assert.Single(bots.Select(bot => bot.Joined!.tableId).Distinct());
        return bots;
    }

    /// <summary>
    /// Maps player id to seat data, read through the bot's own client, and blocks until the read is
    /// done. The bot must have joined, and it should still be at the table: after an exit the same
    /// read throws, as the first test shows.
    /// </summary>
    private static Dictionary<string, TablePlayerBody> Seats(OnlineBot bot) => Json.FromJson<Dictionary<string, TablePlayerBody>>(
        bot.Client.GetDatabaseRootReference("any").Child("tables/" + bot.Joined!.tableId + "/players").GetValueAsync().Result.GetRawJsonValue()!);

    [Fact]
    public async Task A_join_writes_the_seat_and_the_users_table_before_it_answers_and_exit_undoes_both()
    {
        var bot = (await AtOneTable(1, 1000))[0];
        // Read before the exit, because afterwards the players node can no longer be read by this
        // bot.
        var seat = Seats(bot)[bot.Id].seat;
        var joined = await bot.Call<CurrentUserElement>("getCurrentUserCallable");

        await bot.Call<object>("exitTableCallable");
        // The repeated exit must also succeed; a refusal would surface as an exception and fail
        // the test here.
        await bot.Call<object>("exitTableCallable");
        var left = await bot.Call<CurrentUserElement>("getCurrentUserCallable");

        Assert.Equal(bot.Joined!.seat, seat);
        Assert.Equal(bot.Joined.tableId, joined.currentTable?.id);
        Assert.Null(left.currentTable);
        await Assert.ThrowsAsync<DatabaseException>(() =>
            bot.Client.GetDatabaseRootReference("any").Child("tables/" + bot.Joined.tableId + "/players").GetValueAsync());
    }

    [Fact]
    public async Task Deleting_a_seated_account_takes_it_off_its_table()
    {
        // The one-armed switch only gives the awaited list a name, so that its elements can be
        // taken apart into a tuple.
        var (leaving, staying) = (await AtOneTable(2, 500)) switch { var bots => (bots[0], bots[1]) };

        await leaving.Client.Auth.DeleteUserAsync().Within();

        Assert.Equal([staying.Id], Seats(staying).Keys);
        Assert.Null(leaving.Client.Auth.CurrentUser);
        await staying.Call<object>("exitTableCallable");
    }

    /// <summary>
    /// The text $me stands for the bot's id, which is known only once it has signed in. The type is
    /// a plain number cast to MessageType, so a row can send any value, named by the enum or not.
    /// </summary>
    [Theory]
    [InlineData("someone-else", 0, GameServerErrorCode.UnknownSender)]
    [InlineData("$me", 16, GameServerErrorCode.UnexpectedInternalError)]
    [InlineData("$me", 10, GameServerErrorCode.GameNotStarted)]
    public async Task A_table_message_is_refused_with_its_numbered_error(string sender, int type, GameServerErrorCode code)
    {
        var bot = (await AtOneTable(1, 500))[0];
        var message = new Message { type = (MessageType)type, senderId = sender.Replace("$me", bot.Id) };

        var refusal = await Assert.ThrowsAsync<FunctionsException>(() => bot.Call<ServerResponse>("messages", message));

        // The exception's message is itself JSON, a serialized GameServerError, and the code is
        // taken from there.
        Assert.Equal(code, Json.FromJson<GameServerError>(refusal.Message).code);
        await bot.Call<object>("exitTableCallable");
    }

    [Fact]
    public async Task A_free_seat_is_taken_in_place_and_an_occupied_one_is_asked_for_and_swapped_in_one_change()
    {
        var (first, second) = (await AtOneTable(2, 1)) switch { var bots => (bots[0], bots[1]) };
        var players = first.Client.GetDatabaseRootReference("any").Child("tables/" + first.Joined!.tableId + "/players");
        // Database events can arrive on another thread while the test awaits its calls, hence the
        // concurrent queues.
        var removed = new ConcurrentQueue<string>();
        var seatMaps = new ConcurrentQueue<string>();
        players.ChildRemoved += (_, e) => removed.Enqueue(e.Snapshot!.Key);
        // Each snapshot becomes a list of seats ordered by player id, so a position in the text
        // belongs to the same player every time: seats 1 and 2 give "1,2" or "2,1", depending on
        // the ids.
        players.ValueChanged += (_, e) => seatMaps.Enqueue(string.Join(",",
            Json.FromJson<Dictionary<string, TablePlayerBody>>(e.Snapshot!.GetRawJsonValue()!).OrderBy(p => p.Key).Select(p => p.Value.seat)));
        // The listener first reports the current state. Waiting for it here makes the maps counted
        // later stem from the calls below.
        await Eventually.True(() => seatMaps.Count == 1, "the first seat map");

        // Seat 3 is free with two players seated, so this call moves the first bot at once. The
        // second bot's identical call then meets an occupied seat and is stored under the
        // occupant's incoming requests, keyed by the requester's id.
        await first.Call<object>("requestSeatChangeCallable", new Dictionary<string, object> { ["seat"] = 3 });
        await second.Call<object>("requestSeatChangeCallable", new Dictionary<string, object> { ["seat"] = 3 });
        var asked = Json.FromJson<Dictionary<string, IncomingSeatRequest>>(
            (await players.Child(first.Id + "/changeSeatRequests/in").GetValueAsync()).GetRawJsonValue()!);
        await first.Call<object>("acceptSeatChangeCallable", new Dictionary<string, object> { ["accept"] = true, ["requesterId"] = second.Id });

        Assert.Equal(3, asked[second.Id].requestedSeat);
        Assert.Empty(removed);
        Assert.Equal(3, Seats(first)[second.Id].seat);
        // The second bot has not moved since joining, so its join seat is the one the first bot
        // receives in the swap.
        Assert.Equal(second.Joined!.seat, Seats(first)[first.Id].seat);
        Assert.False((await players.Child(second.Id + "/changeSeatRequests/out").GetValueAsync()).Exists);
        await Eventually.True(() => seatMaps.Count >= 4, "the seat maps");
        // With the bots on 3 and 2, a swap in one write turns "3,2" into "2,3", which sort alike.
        // A swap in two writes would put both on one seat in between, such as "3,3", and the
        // sorted maps would differ.
        Assert.Equal(seatMaps.ElementAt(seatMaps.Count - 2).Split(',').Order(), seatMaps.Last().Split(',').Order());
    }

    [Theory]
    [InlineData("the requester took the free seat")]
    [InlineData("the occupant took the free seat")]
    [InlineData("the occupant swapped with another")]
    [InlineData("the requester asked for another seat")]
    public async Task A_seat_change_request_is_void_once_the_requesters_or_the_occupants_seat_changed(string change)
    {
        var (requester, occupant, other) = (await AtOneTable(3, 500)) switch { var bots => (bots[0], bots[1], bots[2]) };
        // Three of the seats 1 to 4 are taken, so exactly one is left, for example 4 when 1, 2 and
        // 3 are occupied. Single throws if that does not hold.
        var free = (byte)Enumerable.Range(1, 4).Except(Seats(requester).Values.Select(player => (int)player.seat)).Single();
        await requester.Call<object>("requestSeatChangeCallable", new Dictionary<string, object> { ["seat"] = occupant.Joined!.seat });

        switch (change)
        {
            case "the requester took the free seat":
                await requester.Call<object>("requestSeatChangeCallable", new Dictionary<string, object> { ["seat"] = free });
                break;
            case "the occupant took the free seat":
                await occupant.Call<object>("requestSeatChangeCallable", new Dictionary<string, object> { ["seat"] = free });
                break;
            case "the occupant swapped with another":
                // The occupant has not moved yet in this case, so its join seat is still the right
                // one to ask for.
                await other.Call<object>("requestSeatChangeCallable", new Dictionary<string, object> { ["seat"] = occupant.Joined.seat });
                await occupant.Call<object>("acceptSeatChangeCallable", new Dictionary<string, object> { ["accept"] = true, ["requesterId"] = other.Id });
                break;
            // This covers the row in which the requester asks again, now for the third bot's seat;
            // its earlier request to the occupant must then be gone.
            default:
                await requester.Call<object>("requestSeatChangeCallable", new Dictionary<string, object> { ["seat"] = other.Joined!.seat });
                break;
        }

        // Taken after the change and before the refused acceptance, so the comparison below shows
        // that the refusal moved nobody.
        var seats = Seats(occupant).ToDictionary(player => player.Key, player => player.Value.seat);
        var refusal = await Assert.ThrowsAsync<FunctionsException>(() =>
            occupant.Call<object>("acceptSeatChangeCallable", new Dictionary<string, object> { ["accept"] = true, ["requesterId"] = requester.Id }));

        Assert.Equal("There is no seat change request from " + requester.Id, refusal.Message);
        Assert.Equal(seats, Seats(occupant).ToDictionary(player => player.Key, player => player.Value.seat));
        await Task.WhenAll(new[] { requester, occupant, other }.Select(bot => bot.Call<object>("exitTableCallable")));
    }

    [Fact]
    public async Task Leaving_during_a_game_ends_it_for_everyone_and_costs_the_leaver_the_penalty()
    {
        var bots = await AtOneTable(4, 1000);
        // The bots go idle from the deal on, so the game is still running when the first one
        // leaves.
        bots.ForEach(bot => bot.Idle = seat => seat.Model?.CurrentRound is not null);
        // ToList starts the four tasks right away. Without it the lazy query would not run until
        // WhenAll, and the wait for the deal would time out.
        var playing = bots.Select(bot => Task.Run(() => bot.Play(TimeSpan.FromSeconds(30)))).ToList();
        await Eventually.True(() => bots.All(bot => bot.Model?.CurrentRound is not null), "the deal");

        await bots[0].Call<object>("exitTableCallable");
        await Task.WhenAll(playing);

        Assert.All(bots, bot => Assert.Equal(GameEndInfo.GameEndCause.PlayerQuit, bot.EndRecord!.cause));
        var details = bots[1].EndRecord!.teams.SelectMany(team => team.gameEndPlayerDetailsById.Values).ToDictionary(player => player.id!);
        Assert.Equal(-32, details[bots[0].Id].powerUpgrade);
        Assert.Equal(0, details[bots[1].Id].powerUpgrade);
        var leaver = await bots[0].Call<CurrentUserElement>("getCurrentUserCallable");
        // The power 968 is 1000 less the penalty of 32, and the abandoned game counts both as a
        // quit and as a game played.
        Assert.Equal((968L, 1UL, 1UL), (leaver.power, leaver.stats!.quits, leaver.stats.games));
        Assert.DoesNotContain(bots[0].Id, Seats(bots[1]).Keys);
    }
}
