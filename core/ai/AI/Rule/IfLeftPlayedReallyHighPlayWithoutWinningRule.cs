using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Evaluators;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Beats a high play while keeping at least two cards, so as not to go out ahead of a calling partner.</summary>
public class IfLeftPlayedReallyHighPlayWithoutWinningRule(IPlayEvaluator playEvaluator, IPlayBeater playBeater) : IAiRule
{
    private const int CardsToKeep = 2;

    public IPlayEvaluator PlayEvaluator { get; } = playEvaluator;

    public IPlayBeater PlayBeater { get; } = playBeater;

    public Optional<AiAdvise> Advise<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player
    {
        if (!PlayEvaluator.IsHigh(gameInterpreter))
        {
            return RuleAdvice.None();
        }

        var beating = RuleAdvice.FirstBeating(PlayBeater, myCards, gameInterpreter.CurrentPlayInfo);
        return beating is not null && RuleAdvice.CardsLeftAfter(myCards, beating) >= CardsToKeep
            ? RuleAdvice.Play(beating)
            : RuleAdvice.None();
    }
}
