/*
 * Restarts the backend in the middle of a game played by four bots and checks how that game goes
 * on. The bots play in background tasks while the test steers them through an idle predicate: they
 * hold still at a chosen point, the backend restarts, and then they are let go. One test expects
 * the journal kept under the table to carry the game over two restarts to a normal end. The other
 * spoils the journal and expects the game to be closed with a record and followed by a new one.
 * Server state is read straight from the tree, and the players' view through their clients.
 */
using Microsoft.Extensions.DependencyInjection;
using Tovrin.Common;
using Tovrin.Delvora.Backend.Functions;
using Tovrin.Delvora.Backend.Hosting;
using Tovrin.Delvora.Backend.Realtime;
using Tovrin.Delvora.Backend.Tests.Support;
using Tovrin.Delvora.Services.Database;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.Delvora.Backend.Tests.Hosting;

/// <summary>A stand-in whose first deal has a seat call Tichu, so that the calls are counted through a replay.</summary>
public sealed class CalledTichuBackend : RunningBackend
{
    /// <summary>
    /// Tied to the deal it produces: the resume test asserts that at least one call was heard, so
    /// another seed must also lead to a call.
    /// </summary>
    public const int Seed = 11;

    protected override BackendSettings Adjust(BackendSettings settings) => settings with { DealSeed = Seed };
}

public sealed class RestartTests : IClassFixture<CalledTichuBackend>
{
    /// <summary>
    /// Bounds the bots' whole play and also each wait for a round, so the play must get through its
    /// rounds and both restarts within it.
    /// </summary>
    private static readonly TimeSpan GameLimit = TimeSpan.FromSeconds(90);

    private readonly CalledTichuBackend _backend;

    public RestartTests(CalledTichuBackend backend)
    {
        _backend = backend;
    }

    /// <summary>
    /// Looked up at each use and not kept in a field, because the tests restart the backend between
    /// reads.
    /// </summary>
    private RealtimeTree Tree => _backend.App.Services.GetRequiredService<RealtimeTree>();

    private async Task<List<OnlineBot>> FourAtOneTable(Func<OnlineBot, bool> idle)
    {
        var bots = new List<OnlineBot>();
        for (var i = 0; i < 4; i++)
        {
            var bot = await OnlineBot.SignIn(_backend);
            await bot.Join(500);
            // Set before PlayAll starts the bot, so the predicate is in force from its first move.
            bot.Idle = idle;
            bots.Add(bot);
        }

        return bots;
    }

    /// <summary>
    /// All four must run at once, since a game advances only when each seat does its part. A bot
    /// that fails makes the combined task fail when it is awaited.
    /// </summary>
    private static Task PlayAll(List<OnlineBot> bots, TimeSpan limit) => Task.WhenAll(bots.Select(bot => Task.Run(() => bot.Play(limit))));

    /// <summary>Whether the seat has collected the cards passed to it in that round (the first is round 1).</summary>
    private static bool CollectedExchange(OnlineBot bot, int round) => bot.RoundsDealt == round && bot.Model!.Me.Collected3Cards;

    /// <summary>
    /// Needs a bot that has joined, as the path is built from its table id.
    /// </summary>
    private static TreePath TableNode(OnlineBot bot, string child) => TreePath.Of("tables", bot.Joined!.tableId!, child);

    [Fact]
    public async Task A_game_resumes_after_each_restart_from_where_it_was_and_ends_normally_with_the_documents_right()
    {
        // The idle predicate captures this variable, not its value, so assigning it steers bots
        // that are already playing. At 2 a seat stops once it has its cards in round 2, at 3 that
        // same seat moves on until round 3, and null stops nobody.
        int? pauseIn = 2;
        var bots = await FourAtOneTable(seat => pauseIn is { } round && CollectedExchange(seat, round));
        var playing = PlayAll(bots, GameLimit);
        var root = bots[0].Client.GetDatabaseRootReference("any");
        var journal = TableNode(bots[0], "journal");

        // Each time once the round's exchange is collected: the deals, calls and exchanges of the rounds before are
        // behind the first restart, and the second needs what the resumed game journaled itself. Each restart deals
        // from another seed, as a new process does, so that only the journal's deals can rebuild the hands.
        foreach (var round in new[] { 2, 3 })
        {
            pauseIn = round;
            // A finished bot also ends the wait, so a game that is over too early fails at the
            // next assertion and not after the full time limit.
            await Eventually.True(() => bots.Any(bot => bot.IsDone) || bots.All(bot => CollectedExchange(bot, round)),
                "every seat collected its exchange in round " + round, GameLimit);
            Assert.DoesNotContain(bots, bot => bot.IsDone);
            Assert.NotNull(Tree.Read(journal));
            // The journal is there for the server, yet a seated player is refused when reading it.
            var denied = await Assert.ThrowsAsync<DatabaseException>(() => root.Child(journal.Text).GetValueAsync());
            Assert.Equal("Permission denied", denied.Message);
            // The seeds are 13 and 14 here, after 11 for the first deal. The seats are still idle,
            // so no move is under way during the restart.
            await _backend.Restart(_backend.Settings with { DealSeed = CalledTichuBackend.Seed + round });
        }

        pauseIn = null;
        await playing;

        Assert.Empty(bots.SelectMany(bot => bot.Refusals));
        Assert.All(bots, bot => Assert.True(bot.Model!.IsGameOver));
        // The end record reaches a bot as a report of its own, which may come after its play has
        // finished.
        await Eventually.True(() => bots.All(bot => bot.EndRecord is not null), "every seat saw the end record");
        var record = bots[0].EndRecord!;
        Assert.Equal(GameEndInfo.GameEndCause.Normal, record.cause);
        Assert.Equal(bots.Select(bot => bot.Id).Order(), record.teams.SelectMany(team => team.gameEndPlayerDetailsById.Keys).Order());
        var documents = await Task.WhenAll(bots.Select(bot => bot.Call<CurrentUserElement>("getCurrentUserCallable")));
        // One game, not three: the restarts must not count it again, and the players stay at their
        // table.
        Assert.All(documents, document => Assert.Equal((1UL, bots[0].Joined!.tableId), (document.stats!.games, document.currentTable?.id)));
        // Two winners among four players, which is one team.
        Assert.Equal(2, documents.Count(document => document.stats!.wins500 == 1));
        var calls = CallsHeard(bots[0]);
        // Without a call, the comparison below would only match zeros with zeros.
        Assert.NotEmpty(calls);
        // Task.WhenAll keeps the order of its tasks, so Zip pairs each document with its own bot.
        // A call counts as either made or lost: a seat that called Tichu once has 1 and 0 or 0 and
        // 1, and the sum is 1 both ways. A seat without calls is missing from the dictionary and
        // reads as 0.
        Assert.All(documents.Zip(bots), pair => Assert.Equal(
            (calls.GetValueOrDefault((pair.Second.Id, MessageType.TichuPressed)), calls.GetValueOrDefault((pair.Second.Id, MessageType.GrandPressed))),
            (pair.First.stats!.tichus + pair.First.stats.tichusLost, pair.First.stats.grands + pair.First.stats.grandsLost)));
        // The journal goes with the end of the game.
        Assert.Null(Tree.Read(journal));
    }

    /// <summary>The Tichu and Grand Tichu calls of the bot's game, as its round nodes hold them.</summary>
    private Dictionary<(string Sender, MessageType Type), ulong> CallsHeard(OnlineBot bot)
    {
        // Reads the server's tree directly, and expects a messages object in each round node.
        var rounds = Tree.Read(TableNode(bot, "games").Child(bot.Joined!.gameId + "/rounds"))!.AsObject();
        return rounds.SelectMany(round => round.Value!["messages"]!.AsObject().Select(entry => Records.From<Message>(entry.Value!)))
            .Where(message => message.type is MessageType.TichuPressed or MessageType.GrandPressed)
            .GroupBy(message => (message.senderId!, message.type))
            .ToDictionary(calls => calls.Key, calls => (ulong)calls.Count());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_started_game_that_cannot_be_rebuilt_ends_after_a_restart_with_a_record_that_blames_nobody(bool journalKept)
    {
        // Seats go idle as soon as they see a round, so the game has started but makes no progress
        // by itself.
        var bots = await FourAtOneTable(seat => seat.Model?.CurrentRound is not null);
        var playing = PlayAll(bots, TimeSpan.FromSeconds(30));
        await Eventually.True(() => bots.All(bot => bot.Model?.CurrentRound is not null), "the deal");
        // Remembered before the restart, because the table is expected to point to another game
        // afterwards.
        var interrupted = bots[0].Joined!.gameId;
        var journal = TableNode(bots[0], "journal");
        // Either a table from before games kept a journal, or one whose journal ends in a pass nobody may make yet.
        Tree.Write(journalKept
            ? TreeWrite.Set(journal.Child("messages/999999"), Records.ToNode(new Message(MessageType.Pass, bots[0].Id)))
            : TreeWrite.Remove(journal));

        await _backend.Restart();
        // The bots can finish although they stay idle, since the game is ended for them.
        await playing;

        var root = bots[0].Client.GetDatabaseRootReference("any");
        var table = "tables/" + bots[0].Joined!.tableId;
        var record = Json.FromJson<GameEndInfo>((await root.Child(table + "/games/" + interrupted + "/state/gameEndInfo").GetValueAsync().Within()).GetRawJsonValue()!);
        var current = (await root.Child(table + "/gameRefs/current").GetValueAsync().Within()).Value;
        var seats = Json.FromJson<Dictionary<string, TablePlayerBody>>((await root.Child(table + "/players").GetValueAsync().Within()).GetRawJsonValue()!);
        var document = await bots[0].Call<CurrentUserElement>("getCurrentUserCallable");
        Assert.Equal(GameEndInfo.GameEndCause.TimeLimit, record.cause);
        // Nobody gains or loses power through a game the server could not carry on.
        Assert.All(record.teams.SelectMany(team => team.gameEndPlayerDetailsById.Values), player => Assert.Equal(0, player.powerUpgrade));
        Assert.NotEqual(interrupted, current);
        Assert.Equal(bots.Select(bot => bot.Id).Order(), seats.Keys.Order());
        Assert.Equal(bots[0].Joined!.tableId, document.currentTable?.id);
        Assert.All(bots, bot => Assert.Equal(GameEndInfo.GameEndCause.TimeLimit, bot.EndRecord?.cause));
        Assert.Null(Tree.Read(journal));
    }
}
