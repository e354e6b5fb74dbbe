/*
 * Leads the first play of the breakdown with more than one card, which an opponent holding a
 * single card lacks the cards to follow.
 */
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;
using Tovrin.DelvoraCore.Analyzers;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Against an opponent with one card, leads anything but a single.</summary>
public class IfRightOneCardThrowMoreThanOneForEmptyPlayRule(IBestPlaysBreaker bestPlaysBreaker) : IAiRule
{
    public IBestPlaysBreaker BestPlaysBreaker { get; } = bestPlaysBreaker;

    /// <summary>
    /// The breakdown's order decides, not size: from plays of 1, 2 and 5 cards in that order, the
    /// pair is led.
    /// </summary>
    public Optional<AiAdvise> Advise<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player =>
        gameInterpreter.Right.NumOfCards != 1
            ? RuleAdvice.None()
            : RuleAdvice.Play(BestPlaysBreaker.Break(myCards).FirstOrDefault(play => play.Cards.Count > 1));
}
