using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Analyzers;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Answers from the breakdown when the opponent after me could go out by answering the play on the table.</summary>
public class IfRightPlayerSameCardsAsCurrentPlayPlayLowestBestRule(IBestPlaysBreaker bestPlaysBreaker, IPlayBeater playBeater)
    : IAiRule
{
    public IBestPlaysBreaker BestPlaysBreaker { get; } = bestPlaysBreaker;

    public IPlayBeater PlayBeater { get; } = playBeater;

    public Optional<AiAdvise> Advise<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player =>
        gameInterpreter.Right.NumOfCards == gameInterpreter.CurrentPlayInfo.NumOfCards
            ? RuleAdvice.Play(RuleAdvice.FirstBestThatBeats(BestPlaysBreaker, PlayBeater, myCards, gameInterpreter.CurrentPlayInfo))
            : RuleAdvice.None();
}
