/*
 * Plays whole games between four scripted seats and one server and checks that the seats' own
 * models match the server's state. One test drives the table step by step and compares after each
 * reported act; the other gives each seat its own thread and compares the end result and the order
 * of deliveries. Seeds are fixed, so the scripted choices start from the same point at each run.
 */
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Tests.Game.Server;

/// <summary>Four scripted seats, each with its own game model, play a whole game to 500 against one server.</summary>
public class WholeGameTests
{
    /// <summary>
    /// A team must pass this number, not just reach it, as AssertGameEndAgrees checks.
    /// </summary>
    private const int Target = 500;
    /// <summary>
    /// Thirteen values in four colours make 52, and the four special cards bring it to 56.
    /// </summary>
    private const int DeckSize = 56;
    /// <summary>
    /// Bounds the turns of each seat's loop, so that a thread cannot run on for ever.
    /// </summary>
    private const int MaxActs = 20_000;

    [Theory]
    [InlineData(11)]
    [InlineData(2026)]
    public void Every_seat_model_agrees_with_the_server_after_every_accepted_message(int seed)
    {
        var table = new ScriptedTable(seed, Target);
        var (server, seats) = (table.Server, table.Seats);
        var played = new List<CardElement>();
        // Kept to notice when the server moves on to another round.
        var round = server.State.round;
        var rounds = 0;
        var kinds = new HashSet<MessageType>();

        table.PlayToEnd(act =>
        {
            kinds.Add(act.type);
            if (act.type == MessageType.Play)
            {
                // Played cards leave the hands, so they are gathered here to let the whole deck be
                // counted later.
                played.AddRange(act.GetValueAs<PlayMessage>().cardsPlayed!);
            }

            if (server.State.round != round)
            {
                (round, rounds) = (server.State.round, rounds + 1);
                // Must happen before the check below, or the last round's cards would be counted
                // on top of the newly dealt ones.
                played.Clear();
            }

            AssertModelsAgree(server.State, seats, played);
        });

        Assert.True(rounds > 1, "a game to 500 takes more than one round");
        // Guards the test itself: a seed whose game never reached these messages would leave their
        // handling unchecked.
        Assert.Superset(new HashSet<MessageType> { MessageType.GrandPressed, MessageType.TichuPressed, MessageType.Dragon }, kinds);
        AssertGameEndAgrees(server.State, seats);
    }

    [Fact]
    public async Task Four_threads_sending_at_once_finish_the_game_and_every_seat_sees_one_delivery_order()
    {
        var table = new ScriptedTable(7, Target);
        var (server, seats) = (table.Server, table.Seats);

        var threads = seats.Select(seat => Task.Factory.StartNew(() =>
        {
            for (var acts = 0; acts < MaxActs; acts++)
            {
                // Deliveries are taken in first, so that both the end check and the next act rest
                // on the latest known state.
                seat.Drain();
                if (seat.IsDone)
                {
                    return;
                }

                if (seat.ActOnce() == null)
                {
                    // With nothing to do the seat waits for a delivery, but looks again after 20
                    // ms. Idle turns alone would need 400 seconds to use up MaxActs, so the
                    // 60-second limit below strikes first.
                    seat.Arrivals.Wait(TimeSpan.FromMilliseconds(20));
                }
            }
        }, TaskCreationOptions.LongRunning)).ToArray();

        // A deadlock or a stuck game shows as a time-out here.
        await Task.WhenAll(threads).WaitAsync(TimeSpan.FromSeconds(60));
        Assert.All(seats, seat => Assert.Empty(seat.Errors));
        AssertGameEndAgrees(server.State, seats);
        foreach (var first in seats)
        {
            foreach (var second in seats.Where(seat => seat != first))
            {
                // Compares by object identity, so two messages with equal content still count as
                // two deliveries.
                var seenByFirst = first.Delivered.ToHashSet(ReferenceEqualityComparer.Instance);
                var seenBySecond = second.Delivered.ToHashSet(ReferenceEqualityComparer.Instance);
                // Seats need not receive the same messages, so only the shared ones are compared,
                // in order. If one seat saw A B C and the other A C D, both sides reduce to A C.
                Assert.Equal(first.Delivered.Where(seenBySecond.Contains), second.Delivered.Where(seenByFirst.Contains));
            }
        }
    }

    private static void AssertModelsAgree(ServerGameState state, List<ScriptedSeat> seats, List<CardElement> played)
    {
        // Hands and table are only compared during trick play; while cards are being dealt or
        // exchanged, or once the round is over, the check is skipped.
        if (!state.gameStarted || !state.round.notifiedFirstPlayer || state.HasRoundEnded())
        {
            return;
        }

        foreach (var seat in seats)
        {
            var model = seat.Model!;
            Assert.Equal(state.round.currentPlayerId, model.CurrentPlayer?.Id);
            Assert.All(model.Players, player => Assert.Equal(state.players[player.Id].NumOfCards, player.NumOfCards));
            Assert.Equal(Sorted(state.players[seat.Id].roundDetails.cards!), Sorted(model.MyCards.Select(CardElement.FromCard)));
            // The cards a seat has not seen are exactly those in the other hands, exchanged ones included.
            var otherHands = state.players.Where(entry => entry.Key != seat.Id).SelectMany(entry => entry.Value.roundDetails.cards!);
            Assert.Equal(Sorted(otherHands), Sorted(model.CardsLeftWithoutMine.Select(CardElement.FromCard)));
            var onTable = model.CurrentRound!.CurrentPlayInfo;
            Assert.Equal((state.round.currentPlay.type, state.round.currentPlay.numOfCards, state.round.currentPlay.max),
                (onTable.Type, onTable.NumOfCards, onTable.Max));
        }

        // Hands and played cards together must be the full deck. The distinct count is needed as
        // well, since one lost card and one doubled card would still add up to 56.
        var everyCard = state.players.Values.SelectMany(player => player.roundDetails.cards!).Concat(played).ToList();
        Assert.Equal(DeckSize, everyCard.Count);
        Assert.Equal(DeckSize, everyCard.Distinct(CardElement.ValueColorComparer).Count());
    }

    private static void AssertGameEndAgrees(ServerGameState state, List<ScriptedSeat> seats)
    {
        Assert.NotNull(state.gameEndInfo);
        Assert.False(state.gameStarted);
        Assert.Contains(state.teams, team => team.gamePoints > Target);
        foreach (var seat in seats)
        {
            var model = seat.Model!;
            var myTeam = state.teams[state.players[seat.Id].teamId];
            Assert.Equal(myTeam.gamePoints, model.MyGamePoints!.Value);
            // Single also fails if there are not exactly two teams.
            Assert.Equal(state.teams.Single(team => team != myTeam).gamePoints, model.OtherTeamGamePoints!.Value);
        }
    }

    /// <summary>
    /// Sorts by value, then colour, so that lists compare regardless of hand order while repeated
    /// cards still count.
    /// </summary>
    private static List<(int, CardColor)> Sorted(IEnumerable<CardElement> cards) =>
        [.. cards.Select(card => (card.value, card.color)).Order()];
}
