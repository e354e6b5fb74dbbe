/*
 * Compares two independent scorings of the same rounds: the server's team totals and what each of
 * four seat models worked out from its messages. PlayGame runs a seeded ScriptedTable with
 * RandomTrickActs choosing the trick plays, while a RoundEnds listener on each model notes the
 * result when a round or the game ends. After the act that ends a round the notes are checked
 * against the server's state and cleared for the next round. Each round is also sorted by how it
 * ended, so that the test can demand that every kind of ending came up.
 */
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Gaming.Listeners;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Tests.Game.Server;

/// <summary>
/// Seeded whole games of legal random acts: after every round each seat's model must score it as the server does,
/// and the card points must add up to the deck's 100 (200 for a one-two).
/// </summary>
public class RoundScoringCrossCheckTests
{
    private const int Target = 500;
    private const int Rounds = 200;
    private const int DeckPoints = 100;
    private const int OneTwoPoints = 200;

    /// <summary>
    /// The kinds of ending that send leftover cards or tricks different ways when a round is
    /// scored; Other takes whatever fits none of them.
    /// </summary>
    private enum Ending
    {
        OneTwo,
        DragonOnTable,
        DragonTakenByTheLastPlayer,
        TrickOnTableOfTheFirstOutsPartner,
        Other,
    }

    [Fact]
    public void Every_model_scores_every_round_as_the_server_does()
    {
        var endings = new List<Ending>();
        // Seeds count up from 1, so a run is repeatable. Games are always played out, so the list
        // can end with more than 200 rounds.
        for (var seed = 1; endings.Count < Rounds; seed++)
        {
            PlayGame(seed, endings);
        }

        // Agreement means little for an ending that never occurred, so a missing kind fails the
        // test.
        Assert.All(Enum.GetValues<Ending>(), ending => Assert.Contains(ending, endings));
    }

    private static void PlayGame(int seed, List<Ending> endings)
    {
        // All four seats draw from this one generator, so the order in which they act is part of
        // what the seed reproduces. The table deals from a second generator with the same seed.
        var random = new Random(seed);
        var table = new ScriptedTable(seed, Target, id => new RandomTrickActs(id, random).Act);
        // The models already exist here because the table's constructor joins and drains every
        // seat; listening must start before the first act or a round end could be missed.
        var ends = table.Seats.ToDictionary(seat => seat.Id, seat => new RoundEnds(seat.Model!));
        foreach (var seat in table.Seats)
        {
            seat.Model!.RegisterGameEventListener(ends[seat.Id]);
        }

        var serverPointsBefore = new[] { 0, 0 };
        table.PlayToEnd(_ =>
        {
            // This runs after every act, and most acts end no round. Once one model reports an
            // end, the checks below require exactly one from each seat.
            if (ends.Values.All(seen => seen.Ends.Count == 0))
            {
                return;
            }

            var state = table.Server.State;
            endings.Add(Assert.Single(ends["p1"].Ends).Ending);
            foreach (var (id, seen) in ends)
            {
                var end = Assert.Single(seen.Ends);
                // Team ids serve as indexes 0 and 1, so 1 - mine is the other team, and each pair
                // is put in the seat's own view.
                var mine = state.players[id].teamId;
                var (myTeam, otherTeam) = (state.teams[mine].gamePoints, state.teams[1 - mine].gamePoints);
                Assert.Equal((myTeam, otherTeam), (end.MyGame, end.OtherGame));
                // The server's state gives running totals, so the round's score is the difference:
                // from 100 to 160 means the model must report 60.
                Assert.Equal((myTeam - serverPointsBefore[mine], otherTeam - serverPointsBefore[1 - mine]), (end.MyRound, end.OtherRound));
                // Calls are taken out before the sum is checked. Scores of 60 and 140 with a
                // successful call of 100 leave 100; a one-two of 300 and 0 with the same call
                // leaves 200.
                Assert.Equal(end.Ending == Ending.OneTwo ? OneTwoPoints : DeckPoints, end.MyRound + end.OtherRound - end.Calls);
                seen.Ends.Clear();
            }

            // Copies the numbers into a new array, so that later changes to the teams do not move
            // the baseline for the next round.
            serverPointsBefore = [.. state.teams.Select(team => team.gamePoints)];
        });
    }

    private sealed record RoundEnd(int MyRound, int OtherRound, int MyGame, int OtherGame, int Calls, Ending Ending);

    /// <summary>What one seat's model made of each round as it ended.</summary>
    private sealed class RoundEnds(Game<Player> model) : OnRoundOverListener
    {
        private const int TichuPoints = 100;
        private const int GrandTichuPoints = 200;

        public List<RoundEnd> Ends { get; } = [];

        /// <summary>
        /// The last round may be reported as the game's end, so both events record. A model that
        /// raised both for one round would fail the single-entry check.
        /// </summary>
        public override void OnRoundOver() => Record();

        public override void OnGameOver(GameEndedInfo gameEndInfo) => Record();

        private void Record()
        {
            var round = model.CurrentRound!;
            var first = round.PlayersRowThatCameOut[0];
            // Sums over both teams: a Grand by the first player out and a Tichu by someone else
            // give 200 - 100 = 100. Grand is looked at first, so a player counts for one call at
            // most.
            var calls = round.Players.Sum(player =>
                (player.GrandTichuSaid ? GrandTichuPoints : player.TichuSaid ? TichuPoints : 0) * (player == first ? 1 : -1));
            Ends.Add(new RoundEnd(round.MyTeamPoints.Value, round.OtherTeamPoints.Value, model.MyGamePoints!.Value,
                model.OtherTeamGamePoints!.Value, calls, EndingOf(round)));
        }

        private static Ending EndingOf(IRound<Player> round)
        {
            // Exactly two empty hands mark a one-two; when three players are out the checks below
            // decide.
            if (round.Players.Count(player => player.NumOfCards == 0) == 2)
            {
                return Ending.OneTwo;
            }

            if (round.CurrentSubRound.GamePlayEvents.Any(act => act.Type == GamePlayEventType.Played))
            {
                // Here the last trick still lies on the table. The Dragon is tested first, and a
                // trick of the first player's partner counts only if it holds points, since an
                // empty one would not show where the points go.
                return round.CurrentPlayInfo.IsValidDragonPlay ? Ending.DragonOnTable
                    : round.StartedPlayer!.TeamPlayer == round.PlayersRowThatCameOut[0] && round.CurrentSubRound.Points != 0
                        ? Ending.TrickOnTableOfTheFirstOutsPartner
                        : Ending.Other;
            }

            // Otherwise the round's last play took its own trick, the one before the new, empty one.
            var lastTrick = round.SubRounds[^2].GamePlayEvents[^1];
            return lastTrick.Type == GamePlayEventType.Played && lastTrick.PlayInfo!.IsValidDragonPlay
                ? Ending.DragonTakenByTheLastPlayer
                : Ending.Other;
        }
    }

    /// <summary>
    /// Legal random acts in the tricks: a seat goes out when its whole hand is one play, mostly keeps the Dragon for
    /// its last card, passes now and then, gives a Dragon trick to either opponent and wishes at random.
    /// </summary>
    private sealed class RandomTrickActs(string id, Random random)
    {
        private const int LowestWish = 2;
        private const int HighestWish = 14;

        private static readonly BestPlaysBreaker Breaker = new();

        public Message Act(Game<Player> model, IRound<Player> round)
        {
            var onTable = round.CurrentPlayInfo;
            // The Dragon being on the table under this seat's own name means that it has won the
            // trick and owes a gift before anything else.
            if (onTable.IsValidDragonPlay && round.StartedPlayer == model.Me)
            {
                return TableMessages.Dragon(id, (random.Next(2) == 0 ? model.Right : model.Left).Id);
            }

            var hand = model.MyCards;
            // Next excludes its upper bound, hence the + 1 to reach 14. ToList matters: running
            // the query again would draw different wishes from those that were checked.
            var plays = Candidates(hand, onTable)
                .Select(cards => (Cards: cards, Wish: cards.Any(card => card.IsMahjong) ? random.Next(LowestWish, HighestWish + 1) : (int?)null))
                .Where(play => IsLegal(hand, play.Cards, play.Wish, onTable))
                .ToList();
            // Going out beats both the holding back of the Dragon and the random pass; -1 means
            // that no legal play empties the hand.
            var goingOut = plays.FindIndex(play => play.Cards.Count == hand.Count);
            // A play with the Dragon stays in the choice about one time in twenty.
            var heldBack = plays.Where(play => !play.Cards.Any(card => card.IsDragon) || random.Next(20) == 0).ToList();
            // A leader must play, and so must a seat that can fulfil the standing wish, so neither
            // may pass by chance.
            var mayPass = !onTable.IsEmpty && !onTable.IsDogs && !MustPlayTheWish(hand, onTable);
            if (goingOut < 0 && (heldBack.Count == 0 || (mayPass && random.Next(2) == 0)))
            {
                return TableMessages.Of(MessageType.Pass, id);
            }

            var (chosen, wish) = goingOut >= 0 ? plays[goingOut] : heldBack[random.Next(heldBack.Count)];
            return TableMessages.Of(MessageType.Play, id, new PlayMessage([.. chosen.Select(CardElement.FromCard)], wish));
        }

        /// <summary>A lead offers every single, the hand's own breakdown and the whole hand; an answer every beating play.</summary>
        private static IEnumerable<IReadOnlyList<ICard>> Candidates(IReadOnlyList<ICard> hand, IPlayInfo onTable) =>
            onTable.IsEmpty || onTable.IsDogs
                ? hand.Select(card => (IReadOnlyList<ICard>)[card])
                    .Concat(Breaker.Break(hand).Select(play => play.Cards))
                    .Append(hand)
                : PlayBeater.Instance.GetAllBeatings(hand, onTable).Select(play => play.Cards);

        /// <summary>
        /// Without a new wish the one already standing is handed on, so that the check still
        /// enforces it.
        /// </summary>
        private static bool IsLegal(IReadOnlyList<ICard> hand, IReadOnlyList<ICard> cards, int? wish, IPlayInfo onTable) =>
            TurnTypeValidationAnalyzer.ValidateTurnPlay(hand, PlayInfoCards.From(cards, (byte)(wish ?? onTable.MustNumber), onTable), onTable, false).IsValid;

        /// <summary>
        /// A number of 0 means that no wish stands. The analyzer is asked only when the hand holds
        /// the wished number, to see whether it can be played on this table.
        /// </summary>
        private static bool MustPlayTheWish(IReadOnlyList<ICard> hand, IPlayInfo onTable) =>
            onTable.MustNumber != 0 && hand.Any(card => card.Value == onTable.MustNumber)
                                    && MustNumberAnalyzer.Instance.CheckPossiblePlaysWithWishedNumber(hand, onTable);
    }
}
