/*
 * Serves the lead, where no play lies on the table, by passing the hand and the unseen cards to a
 * depth-limited win search.
 */
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;
using Tovrin.DelvoraCore.AI.WinAnalyzing;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>With one opponent left, leads what a bounded search finds to win.</summary>
public class IfUnbeatableMovesForOneOpponentsAndEmptyPlayRule(ITwoPlayersEmptyPlayWinAnalyzer winAnalyzer) : IAiRule
{
    public ITwoPlayersEmptyPlayWinAnalyzer WinAnalyzer { get; } = winAnalyzer;

    /// <summary>
    /// The depth is shared with the rule that answers a table play, so changing it affects both
    /// searches.
    /// </summary>
    public Optional<AiAdvise> Advise<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player =>
        WinningPlay.Of(WinAnalyzer.Analyze(myCards, gameInterpreter.CardsLeft, false, OneOpponentWinAnalysisDepth.Depth));
}
