using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Evaluators;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Beats a play that the unseen cards rate high, before it takes the trick.</summary>
public class IfCurrentPlayIsReallyHighBeatRule(IPlayEvaluator playEvaluator, IPlayBeater playBeater) : IAiRule
{
    public IPlayEvaluator PlayEvaluator { get; } = playEvaluator;

    public IPlayBeater PlayBeater { get; } = playBeater;

    public Optional<AiAdvise> Advise<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player =>
        PlayEvaluator.IsHigh(gameInterpreter)
            ? RuleAdvice.Play(RuleAdvice.FirstBeating(PlayBeater, myCards, gameInterpreter.CurrentPlayInfo))
            : RuleAdvice.None();
}
