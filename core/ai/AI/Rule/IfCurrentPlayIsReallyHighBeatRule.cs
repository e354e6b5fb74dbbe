using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Evaluators;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Beats a play that the unseen cards rate high, before it takes the trick.</summary>
public class IfCurrentPlayIsReallyHighBeatRule(IPlayEvaluator playEvaluator, IPlayBeater playBeater) : FirstBeatingRule(playBeater)
{
    public IPlayEvaluator PlayEvaluator { get; } = playEvaluator;

    protected override bool Applies<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) =>
        PlayEvaluator.RatesTablePlayAtLeast(gameInterpreter, PlayEvaluation.HIGH);
}
