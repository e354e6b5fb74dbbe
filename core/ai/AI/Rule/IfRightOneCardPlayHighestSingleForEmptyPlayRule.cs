using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;
using Tovrin.DelvoraCore.Analyzers;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Against an opponent with one card, leads a single that no unseen card beats.</summary>
public class IfRightOneCardPlayHighestSingleForEmptyPlayRule(IBestPlaysBreaker bestPlaysBreaker) : IAiRule
{
    public IBestPlaysBreaker BestPlaysBreaker { get; } = bestPlaysBreaker;

    public Optional<AiAdvise> Advise<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player
    {
        if (gameInterpreter.Right.NumOfCards != 1)
        {
            return RuleAdvice.None();
        }

        // Every card may have been seen late in a round; then there is nothing to measure against.
        var highestUnseen = HighestUnseenValueAnalyzer.Instance.FindHighestValue(gameInterpreter.CardsLeft);
        return highestUnseen.MapOr(highest => HighestSingle(myCards, highest), RuleAdvice.None());
    }

    private Optional<AiAdvise> HighestSingle(IReadOnlyList<ICard> myCards, int highestUnseen)
    {
        var single = BestPlaysBreaker.Break(myCards)
            .FirstOrDefault(play => play.Cards.Count == 1 && play.PlayInfo.MaxFloored >= highestUnseen);
        if (single is not null)
        {
            return RuleAdvice.Play(single);
        }

        var card = myCards.FirstOrDefault(card => card.Value >= highestUnseen);
        return card is null ? RuleAdvice.None() : RuleAdvice.Play(card);
    }
}
