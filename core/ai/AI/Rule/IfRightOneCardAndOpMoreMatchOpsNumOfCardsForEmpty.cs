/*
 * Looks in the hand's breakdown for a play of exactly the partner's card count, so that he might
 * go out by answering it while the right opponent holds one card.
 */
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;
using Tovrin.DelvoraCore.Analyzers;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Against an opponent with one card, leads a play as large as my partner's hand.</summary>
public class IfRightOneCardAndOpMoreMatchOpsNumOfCardsForEmpty(IBestPlaysBreaker bestPlaysBreaker) : IAiRule
{
    public IBestPlaysBreaker BestPlaysBreaker { get; } = bestPlaysBreaker;

    public Optional<AiAdvise> Advise<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player
    {
        var opCards = gameInterpreter.Op.NumOfCards;
        // A partner with one card is excluded, as matching him would mean leading a single.
        if (opCards < 2 || gameInterpreter.Right.NumOfCards != 1)
        {
            return RuleAdvice.None();
        }

        // Only whole plays of the breakdown count: for 3 partner cards and plays of 1, 2 and 3
        // cards, the last is taken.
        return RuleAdvice.Play(BestPlaysBreaker.Break(myCards).FirstOrDefault(play => play.Cards.Count == opCards));
    }
}
