using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;
using Tovrin.DelvoraCore.Evaluators;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Leaves a high play of my partner alone.</summary>
public class IfOpPlayedHighPassRule(IPlayEvaluator playEvaluator) : PassWhenRule
{
    public IPlayEvaluator PlayEvaluator { get; } = playEvaluator;

    protected override bool Applies<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) =>
        PlayEvaluator.IsHigh(gameInterpreter);
}
