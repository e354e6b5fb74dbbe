/*
 * Turns the supplier's choice, a play of the breakdown or else a beating, into advice, but only
 * while the right opponent's hand is small.
 */
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;
using Tovrin.DelvoraCore.Analyzers;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Answers whenever the opponent after me is close to going out.</summary>
public class IfRightHasFewCardsLeftBeat(FirstBestOrFirstBeatingSupplier firstBestOrFirstBeatingSupplier) : IAiRule
{
    private const int FewCards = 3;

    public FirstBestOrFirstBeatingSupplier FirstBestOrFirstBeatingSupplier { get; } = firstBestOrFirstBeatingSupplier;

    /// <summary>
    /// The limit is inclusive: with 3 cards on the right the rule answers, with 4 it does not. An
    /// empty result from the supplier becomes an empty answer through MapOr.
    /// </summary>
    public Optional<AiAdvise> Advise<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player =>
        gameInterpreter.Right.NumOfCards > FewCards
            ? RuleAdvice.None()
            : FirstBestOrFirstBeatingSupplier.GetFirstBestOrFirstBeating(myCards, gameInterpreter.CurrentPlayInfo)
                .MapOr(RuleAdvice.Play, RuleAdvice.None());
}
