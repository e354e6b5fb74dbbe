using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Evaluators;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Leaves a play of my partner alone once the unseen cards rate it at least a given grade.</summary>
public abstract class GradedPlayPassRule(IPlayEvaluator playEvaluator, PlayEvaluation grade) : PassWhenRule
{
    public IPlayEvaluator PlayEvaluator { get; } = playEvaluator;

    protected override bool Applies<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) =>
        PlayEvaluator.RatesTablePlayAtLeast(gameInterpreter, grade);
}
