/*
 * Builds the exchange advice in a fixed order: the partner's card is taken out first, so the
 * opponents' cards come only from what remains. The opponents' cards then depend on whether one of
 * them has called. The plays breaker shows which cards stand alone, so that pairs and longer plays
 * are kept where possible.
 */
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.DelvoraCore.AI.Advisers;

/// <summary>
/// Chooses the three exchange cards: the highest to my partner; against a caller, the lowest cards to the
/// opponents; otherwise low singles that I would rather be rid of.
/// </summary>
public class ThreeCardsToGiveAdviser
{
    /// <summary>
    /// Inclusive limit, compared with the floored value: a single of 10 may go, a single of 11 may
    /// not.
    /// </summary>
    private const int LowSingleAtMost = 10;

    public ThreeCardsToGiveAdviser()
        : this(new BestPlaysBreaker())
    {
    }

    public ThreeCardsToGiveAdviser(IBestPlaysBreaker bestPlaysBreaker) => BestPlaysBreaker = bestPlaysBreaker;

    public IBestPlaysBreaker BestPlaysBreaker { get; }

    /// <summary>
    /// Needs a round in play and at least three cards, since each gift is removed from or picked
    /// out of the same hand.
    /// </summary>
    public AiAdvise Advise<TP>(IReadOnlyList<ICard> myCards, IGame<TP> game) where TP : Player
    {
        // Ascending order puts the partner's card last and lets LowSingles take the lowest cards
        // from the front.
        var rest = myCards.OrderBy(card => card.Value).ToList();
        var toOp = rest[^1];
        rest.RemoveAt(rest.Count - 1);
        var gifts = new List<KeyValuePair<string, ICard>> { new(game.Op.Id, toOp) };

        var caller = game.CurrentRound!.GetOppositeTeam(game.Me).Players.FirstOrDefault(player => player.TichuSaid || player.GrandTichuSaid);
        if (caller is not null)
        {
            var lowest = Lowest(rest);
            rest.Remove(lowest);
            // The hand is broken up only after the lowest card is gone, so the single is chosen
            // from cards still available.
            var single = Singles(rest).OrderBy(play => play.PlayInfo.Max).FirstOrDefault();
            gifts.Add(new(caller.Id, lowest));
            // The caller's partner gets the lowest single, or the lowest remaining card if the
            // breaker leaves no single.
            gifts.Add(new(caller.TeamPlayer.Id, single?.Cards[0] ?? Lowest(rest)));
        }
        else
        {
            // The list may hold more than two cards; only the first two are given, the lower one
            // to Left.
            var candidates = LowSingles(rest);
            gifts.Add(new(game.Left.Id, candidates[0]));
            gifts.Add(new(game.Right.Id, candidates[1]));
        }

        return AiAdvise.ShouldGiveCards(gifts);
    }

    private static ICard Lowest(List<ICard> cards) => cards.Min()!;

    private IEnumerable<Play.PlayInfoCards> Singles(List<ICard> cards) =>
        BestPlaysBreaker.Break(cards).Where(play => play.Cards.Count == 1);

    /// <summary>Two cards for the opponents, lowest value first, topped up with the lowest of the rest.</summary>
    private List<ICard> LowSingles(List<ICard> rest)
    {
        var candidates = Singles(rest)
            .Where(play => play.PlayInfo.MaxFloored <= LowSingleAtMost)
            .OrderBy(play => play.PlayInfo.Max)
            .Select(play => play.Cards[0])
            .ToList();
        // No low single: rest is already sorted, so the first two are its lowest, even if that
        // splits a pair.
        if (candidates.Count == 0)
        {
            candidates = rest.Take(2).ToList();
        }
        else if (candidates.Count == 1)
        {
            // The chosen single is excluded so that it is not given twice. With a single 9 and
            // rest 3, 3, 9, Q, the 3 is added.
            var remaining = rest.Where(card => !card.ValueColorEquals(candidates[0])).ToList();
            candidates.Add(remaining[0]);
        }

        // Sorting again matters after a top-up: 9 then 3 becomes 3, 9, so Left gets the 3 and
        // Right the 9.
        return candidates.OrderBy(card => card.Value).ToList();
    }
}
