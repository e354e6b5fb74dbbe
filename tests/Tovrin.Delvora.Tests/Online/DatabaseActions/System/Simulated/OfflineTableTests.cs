/*
 * Plays whole games at the offline table, with a scripted user on the test's thread and three
 * computer players on workers of their own. After a computer player applies a message, Check holds
 * the table's gate and Disagreement compares that player's model with the server's state.
 * Differences, refusals and logged errors are gathered in queues while the games run and asserted
 * at the end. A second test checks that workers end when their table is replaced or left.
 */
using System.Collections.Concurrent;
using Tovrin.Delvora.Ai;
using Tovrin.Delvora.DatabaseActions.System.Simulated;
using Tovrin.Delvora.Log;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Server;
using Tovrin.DelvoraCore.Server.State;
using Tovrin.Engine.Logging;

namespace Tovrin.Delvora.Tests.Online.DatabaseActions.System.Simulated;

/// <summary>
/// The first test swaps the process-wide logger and adds a log sink. Tests of one xUnit collection
/// do not run in parallel with each other, so those sharing this one do not see the swap.
/// </summary>
[Collection(GlobalLogCollection.Name)]
public class OfflineTableTests
{
    /// <summary>
    /// Two milliseconds for both timings keep whole games short enough for a test.
    /// </summary>
    private static readonly AiSeatTiming Quick = new(TimeSpan.FromMilliseconds(2), TimeSpan.FromMilliseconds(2));

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void A_user_and_three_computer_players_finish_games_to_1000_with_every_model_in_step_with_the_table(int seed, int games)
    {
        var errors = new ErrorLinesLog();
        var disagreements = new ConcurrentQueue<string>();
        var checks = 0;
        var originalLogger = Logger.DefaultLoggingService;
        EngineLog.AddSink(errors);
        Logger.SetLoggingService(NoOpLoggingService.Instance);
        // Filled when the factory below runs. The handlers capture the variable itself, so they
        // read the table that the join created.
        CheckedGameServer? table = null;
        // One seeded source supplies every deal, so the two cases play from different sequences of
        // cards.
        var random = new Random(seed);
        var tableActions = new SimulatedTableActions(
            () => table = new CheckedGameServer(new GameServer(NoOpLoggingService.Instance, () => CardDisctributor.DistributeCards(random))),
            Quick);
        var user = new ScriptedUser(tableActions);
        try
        {
            user.Join();
            Assert.Equal(3, tableActions.AiPlayers.Count);
            // The computer players exist only after the join, so the handlers cannot be attached
            // earlier.
            foreach (var aiPlayer in tableActions.AiPlayers)
            {
                aiPlayer.MessageApplied += (seat, _) =>
                {
                    if (Check(seat, table!, disagreements))
                    {
                        // Atomic, because the seats' workers can raise the event at the same time.
                        Interlocked.Increment(ref checks);
                    }
                };
            }

            user.SetTargetScore(1000);
            for (var game = 0; game < games; game++)
            {
                // The next game at the table keeps its target: the computer players' fresh models must too.
                user.PlayOneGame(TimeSpan.FromMinutes(5));
            }
        }
        finally
        {
            // Leaving comes first, and all of this runs even when a game times out, so no later
            // test inherits the sink or the silent logger.
            tableActions.ExitTable();
            EngineLog.RemoveSink(errors);
            Logger.SetLoggingService(originalLogger);
        }

        Assert.Empty(user.Refusals);
        Assert.Empty(table!.Refusals);
        Assert.Empty(errors.Errors);
        Assert.Empty(disagreements);
        Assert.True(user.Game.IsGameOver);
        // Check skips moments that cannot be compared, so without this lower bound an empty list
        // of disagreements could mean that nothing was compared.
        Assert.True(checks > 100, checks + " checks");
        Assert.All(tableActions.AiPlayers, aiPlayer => Assert.True(aiPlayer.Worker!.Wait(TimeSpan.FromSeconds(5))));
    }

    [Fact]
    public async Task A_new_offline_table_ends_the_workers_of_the_last_one()
    {
        var tableActions = new SimulatedTableActions(() => new GameServer(NoOpLoggingService.Instance), Quick);
        new ScriptedUser(tableActions).Join();
        // A copy, so that the first table's players can still be reached after the second join.
        var lastTable = tableActions.AiPlayers.ToList();

        // Joins through the same table actions without leaving first, so the join itself has to
        // end the old workers.
        new ScriptedUser(tableActions).Join();

        await Task.WhenAll(lastTable.Select(aiPlayer => aiPlayer.Worker!)).WaitAsync(TimeSpan.FromSeconds(5));
        Assert.Equal(3, tableActions.AiPlayers.Count);
        Assert.DoesNotContain(tableActions.AiPlayers, lastTable.Contains);
        await tableActions.ExitTable();
        await Task.WhenAll(tableActions.AiPlayers.Select(aiPlayer => aiPlayer.Worker!)).WaitAsync(TimeSpan.FromSeconds(5));
    }

    /// <summary>With the table still and nothing left in the seat's queue, its model must show what the server holds.</summary>
    private static bool Check(AiPlayer seat, CheckedGameServer table, ConcurrentQueue<string> disagreements)
    {
        lock (table.Gate)
        {
            // A message still waiting means that the model is rightly behind the server, so this
            // moment is skipped and not counted. Entries without a message do not matter here.
            if (seat.MessageBlockingQueue.Any(item => item.Message is not null))
            {
                return false;
            }

            var disagreement = Disagreement(seat.Game, table.Server.State, out var compared);
            if (disagreement is not null)
            {
                disagreements.Enqueue(seat.UserId + ": " + disagreement);
            }

            // True even when a disagreement was found: it says that a comparison took place, not
            // that it succeeded.
            return compared;
        }
    }

    private static string? Disagreement(Game<Player> game, ServerGameState state, out bool compared)
    {
        // Both sides must be inside a running round: the server has notified the first player, and
        // the model has a started game with a current round that is not over. Otherwise the hands
        // may differ for good reason.
        compared = state.round.notifiedFirstPlayer && game.GameHasStarted && !game.IsRoundOver && game.CurrentRound is not null;
        if (!compared)
        {
            return null;
        }

        foreach (var player in game.Players)
        {
            // For other players the number of cards is compared; the cards themselves are compared
            // below for the seat's own hand.
            var held = state.players[player.Id].NumOfCards;
            if (player.NumOfCards != held)
            {
                return player.Id + " holds " + player.NumOfCards + " in the model, " + held + " at the table";
            }
        }

        // Ids are sorted before joining, so only the content counts: a model holding b,a and a
        // table holding a,b both give "a,b".
        var modelHand = string.Join(",", game.MyCards.Select(card => card.Id).Order(StringComparer.Ordinal));
        // The server keeps cards as value and color, so the factory turns them into the same ids
        // that the model uses.
        var tableHand = string.Join(",", state.players[game.Me.Id].roundDetails.cards!
            .Select(card => Card.CardFactory.Id(card.value, card.color)).Order(StringComparer.Ordinal));
        return modelHand == tableHand ? null : "hand " + modelHand + " in the model, " + tableHand + " at the table";
    }
}
