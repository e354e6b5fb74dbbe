using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Evaluators;
using Tovrin.DelvoraCore.Play;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Beats a high play while keeping at least two cards, so as not to go out ahead of a calling partner.</summary>
public class IfLeftPlayedReallyHighPlayWithoutWinningRule(IPlayEvaluator playEvaluator, IPlayBeater playBeater) : FirstBeatingRule(playBeater)
{
    private const int CardsToKeep = 2;

    public IPlayEvaluator PlayEvaluator { get; } = playEvaluator;

    protected override bool Applies<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) =>
        PlayEvaluator.RatesTablePlayAtLeast(gameInterpreter, PlayEvaluation.HIGH);

    protected override bool Accepts<TP>(PlayInfoCards play, IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) =>
        RuleAdvice.CardsLeftAfter(myCards, play) >= CardsToKeep;
}
