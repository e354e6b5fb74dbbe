using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Play;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Leads the lowest play of the hand's breakdown; one instance also wishes when that play is the Mahjong.</summary>
public class PlayLowestBestForEmptyPlayRule(IBestPlaysBreaker bestPlaysBreaker, bool demandCardOnMahjong) : IAiRule
{
    private static readonly int[] WishableValues = [2, 3, 4, 5, 6, 7, 8];

    public IBestPlaysBreaker BestPlaysBreaker { get; } = bestPlaysBreaker;

    public bool DemandCardOnMahjong { get; } = demandCardOnMahjong;

    public Optional<AiAdvise> Advise<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player
    {
        var lowest = BestPlaysBreaker.Break(myCards)[0];
        if (!DemandCardOnMahjong || lowest.Cards.Count != 1 || !lowest.Cards[0].IsMahjong)
        {
            return RuleAdvice.Play(lowest);
        }

        // Wish a low value I lack but someone holds, so an opponent may have to spend it.
        var cardsLeft = gameInterpreter.CardsLeft;
        var wish = WishableValues.FirstOrDefault(value =>
            myCards.All(card => card.Value != value) && cardsLeft.Any(card => card.Value == value));
        return Optional.Of(AiAdvise.ShouldPlay(lowest.Cards.ToList(), (byte)wish));
    }
}
