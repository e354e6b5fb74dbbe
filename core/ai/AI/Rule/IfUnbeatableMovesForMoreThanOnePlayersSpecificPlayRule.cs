using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;
using Tovrin.DelvoraCore.AI.WinAnalyzing;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Answers with the first play of a way out of cards that nobody can stop.</summary>
public class IfUnbeatableMovesForMoreThanOnePlayersSpecificPlayRule(IMoreThanOneOpponentsSpecificPlayWinAnalyzer winAnalyzer)
    : IAiRule
{
    public IMoreThanOneOpponentsSpecificPlayWinAnalyzer WinAnalyzer { get; } = winAnalyzer;

    public Optional<AiAdvise> Advise<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player =>
        WinningPlay.Of(WinAnalyzer.Analyze(myCards, gameInterpreter.CardsLeft, gameInterpreter.CurrentPlayInfo));
}
