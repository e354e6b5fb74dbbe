/*
 * Plays a seat at random as a baseline for other policies. Decide asks the adviser first, only to
 * learn which kind of act is due, then replaces the choice with a random one. Turns draw from the
 * plays that LegalTurns lists, and all randomness comes from the injected generator, so the order
 * of draws shapes the game.
 */
using Tovrin.DelvoraCore.AI;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.Bench.SelfPlay;

/// <summary>
/// The yardstick: never calls, gives three random cards, and on its turn makes a uniformly random legal act,
/// the wish respected. It follows the adviser only for what has a single answer (taking cards, readiness).
/// </summary>
public sealed class RandomPolicy(Random random) : ISeatPolicy
{
    private const int LowestWish = 2;
    private const int HighestWish = 14;

    public AiAdvise Decide(Game<Player> game)
    {
        var advice = game.Advise();
        return advice.Type switch
        {
            AdviseType.SayGrandTichu => AiAdvise.ShouldCollectNext6Cards(),
            AdviseType.Send3Cards => RandomGifts(game),
            AdviseType.GiveDragon => AiAdvise.ShouldGiveDragon(random.Next(2) == 0 ? game.Right.Id : game.Left.Id),
            AdviseType.SayTichu or AdviseType.Play or AdviseType.Pass => RandomTurn(game, advice),
            _ => advice,
        };
    }

    private AiAdvise RandomGifts(Game<Player> game)
    {
        // Sorting by a random key shuffles the hand, so the three cards are distinct.
        var cards = game.MyCards.OrderBy(_ => random.Next()).Take(3).ToList();
        return AiAdvise.ShouldGiveCards(
        [
            new(game.Op.Id, cards[0]),
            new(game.Left.Id, cards[1]),
            new(game.Right.Id, cards[2]),
        ]);
    }

    private AiAdvise RandomTurn(Game<Player> game, AiAdvise advice)
    {
        // A call offered while the seat may not play is declined without looking for legal turns.
        if (advice.Type == AdviseType.SayTichu && !game.Me.CanPlay)
        {
            return AiAdvise.DoNothing();
        }

        var turns = new LegalTurns(game);
        // Passing counts as one more choice after the plays: with 5 plays and a pass allowed, 0 to
        // 4 pick a play and 5 passes.
        var choice = random.Next(turns.Plays.Count + (turns.MayPass ? 1 : 0));
        if (choice == turns.Plays.Count)
        {
            return AiAdvise.ShouldPass();
        }

        var cards = turns.Plays[choice].Cards.ToList();
        return cards.Any(card => card.IsMahjong) ? AiAdvise.ShouldPlay(cards, RandomWish()) : AiAdvise.ShouldPlay(cards);
    }

    private byte RandomWish()
    {
        // Draws 1 to 14, as the upper bound is exclusive; 1 becomes 0, no wish, which is thus as
        // likely as each number.
        var wish = random.Next(LowestWish - 1, HighestWish + 1);
        return wish < LowestWish ? (byte)0 : (byte)wish;
    }
}
