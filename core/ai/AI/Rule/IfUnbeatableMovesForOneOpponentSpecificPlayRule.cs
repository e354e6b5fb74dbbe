/*
 * Hands the hand, the unseen cards and the table play to a depth-limited win search, and turns its
 * result into a play, a pass or no advice.
 */
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;
using Tovrin.DelvoraCore.AI.WinAnalyzing;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>With one opponent left, answers or passes as a bounded search finds to win.</summary>
public class IfUnbeatableMovesForOneOpponentSpecificPlayRule(ITwoPlayersSpecificPlayWinAnalyzer winAnalyzer) : IAiRule
{
    public ITwoPlayersSpecificPlayWinAnalyzer WinAnalyzer { get; } = winAnalyzer;

    public Optional<AiAdvise> Advise<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player
    {
        // An empty left hand means the remaining opponent sits to my right.
        var withDogsYouPlayAgain = gameInterpreter.Left.NumOfCards == 0;
        var analysis = WinAnalyzer.Analyze(
            myCards, gameInterpreter.CardsLeft, gameInterpreter.CurrentPlayInfo, withDogsYouPlayAgain, OneOpponentWinAnalysisDepth.Depth);
        // Passing can itself be the winning move against a table play, so it has to be asked for
        // explicitly.
        return WinningPlay.Of(analysis, passWhenPassingWins: true);
    }
}
